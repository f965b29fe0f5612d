namespace Quorvel.Contract;

/// <summary>Who this device is to the back end, and that identity's profile.</summary>
public interface ICloudIdentity
{
    /// <summary>The signed-in identity, which is also the account id; null when signed out.</summary>
    string? IdentityId { get; }

    /// <summary>
    /// The provider login that proves the identity, or null for this device's guest. A session that has run out is
    /// renewed with it, so it should be replaced whenever its token is refreshed.
    /// </summary>
    CloudLogin? Login { get; set; }

    /// <summary>Signs in with <see cref="Login"/> and returns the identity id, making the identity on first use.</summary>
    Task<string> SignInAsync();

    /// <summary>Drops the temporary session; the next request proves the same identity again.</summary>
    void DropSession();

    /// <summary>Forgets the identity and the login. The device's guest is kept for the next guest sign-in.</summary>
    void SignOut();

    /// <summary>Deletes the device's guest secret for good: after a reset or a successful link.</summary>
    void ForgetGuest();

    /// <summary>
    /// What was found damaged on this device and mended since the last call, such as the guest's secret restored from its
    /// copy, for the player to be told; null if nothing was.
    /// </summary>
    string? TakeRepairNotice();

    /// <summary>Reads the identity's profile, a small set of texts.</summary>
    Task<IReadOnlyDictionary<string, string>> ReadProfileAsync();

    /// <summary>Stores the given texts in the profile and keeps its other keys.</summary>
    Task WriteProfileAsync(IReadOnlyDictionary<string, string> values);
}
