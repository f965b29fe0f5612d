namespace Quorvel.Online;

/// <summary>This device's standing with the identity pool: the login it presents and the identity it was given.</summary>
public sealed class IdentityCredentials(string identityPoolId, CloudRequestDispatcher dispatcher)
{
    /// <summary>Raised with the old and the new identity id.</summary>
    public event Action<string?, string>? IdentityChanged;

    public string IdentityPoolId { get; } = identityPoolId;

    public string? IdentityId => Identity.IdentityId;

    /// <summary>The provider's login; null for a guest.</summary>
    public CloudLogin? Login
    {
        get => Identity.Login;
        set => Identity.Login = value;
    }

    private static ICloudIdentity Identity => CloudLink.Cloud.Identity;

    /// <summary>Presents the login and returns the identity that the pool assigns to it.</summary>
    public async Task<string> SignInAsync(CancellationToken cancellationToken)
    {
        var oldId = IdentityId;
        var newId = await dispatcher.SendAsync(cloud => cloud.Identity.SignInAsync(), cancellationToken);
        if (newId != oldId)
            IdentityChanged?.Invoke(oldId, newId);
        return newId;
    }

    /// <summary>Drops the temporary session; the identity and the login stay.</summary>
    public void DropSession() => Identity.DropSession();

    /// <summary>Forgets the identity and the login, but not the device's guest.</summary>
    public void SignOut() => Identity.SignOut();

    /// <summary>Deletes the device's guest for good.</summary>
    public void ForgetGuest() => Identity.ForgetGuest();
}
