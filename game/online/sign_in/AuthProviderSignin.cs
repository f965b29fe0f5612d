namespace Quorvel.Online;

/// <summary>The registry of the sign-in client in use.</summary>
public static partial class AuthProviderSignin
{
    static AuthProviderSignin() => ProcessState.OnReset(() => SetSigninClient(AuthProvider.None));

    public static IAuthProviderSigninClient? Current { get; private set; }

    public static AuthProvider CurrentType { get; private set; }

    public static bool IsSignedIn => Current?.CurrentSignInState == AuthSigninState.SignedIn;

    /// <summary>Makes the provider's client current. Facebook has none, and leaves the current client as it is.</summary>
    public static void SetSigninClient(AuthProvider provider)
    {
        CurrentType = provider;
        Current = provider switch
        {
            AuthProvider.None => null,
            AuthProvider.Guest => GuestSigninClient.Instance,
            AuthProvider.Google => GoogleSigninClient.Instance,
            AuthProvider.Apple => AppleSigninClient.Instance,
            _ => Current,
        };
    }

    /// <summary>Destroys the current client; <see cref="CurrentType"/> stays.</summary>
    public static void RemoveSigninClient()
    {
        (Current as Component)?.Object.Destroy();
        Current = null;
    }
}
