namespace Quorvel.Contract;

/// <summary>The game's own accounts, which stand in for the sign-in providers named in <see cref="LoginNames"/>.</summary>
public interface ILoginIssuer
{
    const int MinPassphraseLength = 8;

    /// <summary>
    /// Signs in and remembers the account on this device; an unknown address makes a new account. A wrong passphrase
    /// is <see cref="CloudFailure.NotAuthorized"/>, a malformed address or a short passphrase
    /// <see cref="CloudFailure.Invalid"/>.
    /// </summary>
    Task<IssuedLogin> SignInAsync(string loginName, string email, string passphrase, string? nonce = null);

    /// <summary>Issues a fresh token for the remembered account; <see cref="CloudFailure.NotAuthorized"/> if none.</summary>
    Task<IssuedLogin> SignInSilentlyAsync(string loginName, string? nonce = null);

    /// <summary>Whether this device remembers an account, so that a silent sign-in is worth trying.</summary>
    bool Remembers(string loginName);

    /// <summary>Forgets the remembered account.</summary>
    void SignOut(string loginName);
}
