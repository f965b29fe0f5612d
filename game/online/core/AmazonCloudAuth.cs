/*
 * Turns a stored credential into a signed-in AuthUser. SetAuthCredential must come before
 * LoginAsync, which presents the login to the pool, synchronises the profile dataset, reads the
 * identity and builds User from the result. Logout clears the user and the dataset and cancels a
 * synchronisation still awaited. The profile and link steps are in the other parts of the class
 * and share its credential, dataset and AwsCredentials.
 */
using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

/// <summary>Logs the player in to the identity pool and builds the signed-in user from the profile dataset.</summary>
public sealed partial class AmazonCloudAuth(AmazonCloudCore cloudCore) : CloudServiceBase<AmazonCloudCore>(cloudCore), ICloudAuth
{
    private const string NoProviderMessage = "인증 제공자가 설정되지 않았습니다.";

    private AuthCredential? authCredential;

    /// <summary>Null before the first login and after <see cref="Logout"/>.</summary>
    public AuthUser? User { get; private set; }

    public bool LoggedIn { get; private set; }

    public IdentityCredentials AwsCredentials { get; } = new(cloudCore.Setting.identityPoolId, cloudCore.Dispatcher);

    /// <summary>Stores the credential and makes its token the only login presented to the pool.</summary>
    public void SetAuthCredential(AuthCredential? credential)
    {
        authCredential = credential;
        // Cleared first, so that a guest, who has no login name, or a provider that makes the
        // lookup throw leaves no earlier token behind.
        AwsCredentials.Login = null;
        if (credential is not null && GetLoginProviderName(credential) is { } loginName)
            AwsCredentials.Login = new CloudLogin(loginName, GetLoginProviderToken(credential) ?? "");
    }

    public async Task<AuthUser?> LoginAsync(CancellationToken cancellationToken)
    {
        var credential = authCredential ?? throw new NullReferenceException("AuthCredential 이 없습니다.");
        // Stays false until the very end, so a login that fails midway leaves LoggedIn false,
        // although User keeps its former value.
        LoggedIn = false;
        if (credential.AuthProvider == AuthProvider.None)
            throw new InvalidOperationException(NoProviderMessage);

        // Presents the login again, since a failed link sets it to null while the credential stays
        // stored.
        SetAuthCredential(credential);
        OpenUserProfileDataset();
        await SyncUserProfileAsync(credential.UserProfile, cancellationToken);
        // Read only after the synchronisation. A missing identity at this point is treated as a
        // logout during the wait, hence a cancellation and not a failure.
        var identityId = AwsCredentials.IdentityId ?? throw new OperationCanceledException("Logged out during the login.");
        await SetGuestProfileDatasetAsync(cancellationToken);

        // Name and email come from the dataset and not from the credential, so stored values fill
        // in what the provider left blank.
        User = AuthUser.Builder
            .SetAuthProvider(credential.AuthProvider)
            .SetUserId(identityId)
            .SetAuthProviderId(credential.AuthProviderId)
            .SetUserProfile(Profile.Get(UserDatasetNameKey), Profile.Get(UserDatasetEmailKey))
            .Build();
        LoggedIn = true;
        return User;
    }

    /// <summary>Drops the temporary session only; the identity and the login stay.</summary>
    public void ClearCredentials() => AwsCredentials.DropSession();

    /// <summary>
    /// Leaves authCredential in place, so LoginAsync can run again without a new one.
    /// </summary>
    public void Logout()
    {
        AwsCredentials.SignOut();
        SyncedDataset.WipeLocalCopy(UserProfileDatasetName);
        User = null;
        LoggedIn = false;
        userProfileDataset?.Dispose();
        userProfileDataset = null;
        // Releases a LoginAsync that is waiting for the dataset, which then ends as cancelled. If
        // the task has already finished, this does nothing.
        syncUserProfileTaskSource?.TrySetCanceled();
    }

    /// <summary>
    /// Null means that no login is presented, which is the guest's case. None and unlisted
    /// providers throw.
    /// </summary>
    private static string? GetLoginProviderName(AuthCredential credential) => credential.AuthProvider switch
    {
        AuthProvider.Guest => null,
        AuthProvider.Facebook => LoginNames.Facebook,
        AuthProvider.Google => LoginNames.Google,
        AuthProvider.Apple => LoginNames.Apple,
        var other => throw new NotSupportedException(
            $"'{other}' 로그인 제공자에 해당하는 로그인 제공자 url이 설정되지 않았습니다."),
    };

    /// <summary>
    /// Chooses by the credential's class, whereas the name is chosen by its AuthProvider value, so
    /// a new provider needs a case in both.
    /// </summary>
    private static string? GetLoginProviderToken(AuthCredential credential) => credential switch
    {
        GuestAuthCredential => null,
        FacebookAuthCredential facebook => facebook.AccessToken,
        GoogleAuthCredential google => google.IdToken,
        AppleAuthCredential apple => apple.IdToken,
        _ => throw new NotSupportedException(
            $"'{credential.AuthProvider}' 로그인 제공자에 해당하는 토큰을 찾을 수 없습니다."),
    };
}
