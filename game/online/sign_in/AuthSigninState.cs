namespace Quorvel.Online;

/// <summary>Where a sign-in client stands.</summary>
public enum AuthSigninState
{
    NotSignedIn,
    Canceled,
    Error,
    SignedIn,
}
