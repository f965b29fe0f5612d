namespace Quorvel.Contract;

/// <summary>A provider's id token under one of the <see cref="LoginNames"/>.</summary>
public sealed record CloudLogin(string LoginName, string Token)
{
    // The generated text would put the token into any log line that prints a login.
    public override string ToString() => LoginName;
}
