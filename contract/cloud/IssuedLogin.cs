namespace Quorvel.Contract;

/// <summary>A provider account with a freshly signed id token, whose payload holds "iat" and "exp".</summary>
public sealed record IssuedLogin(string UserId, string DisplayName, string Email, string IdToken, string AuthCode)
{
    // The generated text would put the token into any log line that prints a login.
    public override string ToString() => UserId;
}
