namespace Quorvel.Backend;

/// <summary>A login from our issuer, and the long-lived token with which the device can ask for the next one.</summary>
public sealed record RememberedLogin(IssuedLogin Login, string Reminder)
{
    public override string ToString() => Login.ToString();
}
