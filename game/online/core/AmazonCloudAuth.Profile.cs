/*
 * Keeps the player's name and email in a synchronised dataset and turns its events into tasks that
 * can be awaited. OpenUserProfileDataset must run first, as LoginAsync does, because the other
 * methods reach the dataset through Profile, which throws without one. Writers put their values
 * locally and call SynchronizeAsync, whose task is completed by the success or failure handler, or
 * cancelled by Logout.
 */
using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

public sealed partial class AmazonCloudAuth
{
    public const string UserProfileDatasetName = "UserProfile";
    public const string UserDatasetNameKey = "UserName";
    public const string UserDatasetEmailKey = "Email";

    private const string IdCharPool = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz1234567890";
    private const int GuestNameRandomCharacterLength = 6;

    private SyncedDataset? userProfileDataset;
    private TaskCompletionSource? syncUserProfileTaskSource;

    private SyncedDataset Profile => userProfileDataset ?? throw new InvalidOperationException("Nobody is logged in.");

    /// <summary>
    /// Gives "guest_" and six random letters or digits, for example guest_a7Qx0Z. Nothing here
    /// checks that the name is unique.
    /// </summary>
    public static string CreateGuestDisplayName() => "guest_" + string.Concat(
        Enumerable.Range(0, GuestNameRandomCharacterLength).Select(_ => IdCharPool[GameRandom.Range(0, IdCharPool.Length)]));

    /// <summary>Writes both keys, also when they are empty, and synchronises.</summary>
    public Task UpdateUserProfileAsync(AuthUserProfile profile, CancellationToken cancellationToken)
    {
        Profile.Put(UserDatasetNameKey, profile.displayName);
        Profile.Put(UserDatasetEmailKey, profile.email);
        return SynchronizeAsync(cancellationToken);
    }

    private void OpenUserProfileDataset()
    {
        // Drops the dataset of an earlier login, so that repeated logins do not leave several
        // open.
        userProfileDataset?.Dispose();
        userProfileDataset = new SyncedDataset(UserProfileDatasetName, AwsCredentials, CloudCore.Dispatcher);
        userProfileDataset.SyncSucceeded += HandleSyncSuccess;
        userProfileDataset.SyncFailed += HandleSyncFailure;
        userProfileDataset.SyncConflict += HandleSyncConflict;
        userProfileDataset.Merged += HandleDatasetMerged;
        userProfileDataset.Deleted += HandleDatasetDeleted;
    }

    /// <summary>
    /// Unlike UpdateUserProfileAsync, skips blank values, so a provider that gives no email does
    /// not erase the stored one. A name "Ann" with an empty email writes only the name.
    /// </summary>
    private Task SyncUserProfileAsync(AuthUserProfile profile, CancellationToken cancellationToken)
    {
        if (!string.IsNullOrWhiteSpace(profile.displayName))
            Profile.Put(UserDatasetNameKey, profile.displayName);
        if (!string.IsNullOrWhiteSpace(profile.email))
            Profile.Put(UserDatasetEmailKey, profile.email);
        return SynchronizeAsync(cancellationToken);
    }

    /// <summary>
    /// Does nothing for other providers. Runs after the first synchronisation, so that a name
    /// already stored in the cloud is found and kept, and a new one is made only when there is
    /// none.
    /// </summary>
    private Task SetGuestProfileDatasetAsync(CancellationToken cancellationToken)
    {
        if (authCredential?.AuthProvider != AuthProvider.Guest)
            return Task.CompletedTask;

        var name = Profile.Get(UserDatasetNameKey);
        var profile = new AuthUserProfile(string.IsNullOrEmpty(name) ? CreateGuestDisplayName() : name, null);
        return UpdateUserProfileAsync(profile, cancellationToken);
    }

    private Task SynchronizeAsync(CancellationToken cancellationToken)
    {
        // Created before Synchronize, so that a handler called during it already has a task to
        // complete.
        syncUserProfileTaskSource = new TaskCompletionSource();
        Profile.Synchronize(cancellationToken);
        // Cancelling the token ends this wait but does not complete the source itself.
        return syncUserProfileTaskSource.Task.WaitAsync(cancellationToken);
    }

    private void HandleSyncSuccess(IReadOnlyDictionary<string, string> values)
    {
        // The values are stored before the task completes, so whoever awaited it reads the new
        // ones.
        Profile.PutAll(values);
        syncUserProfileTaskSource?.TrySetResult();
    }

    private void HandleSyncFailure(Exception exception)
    {
        Log.Error($"Sync failed for dataset : {Profile.Name}\n{exception.Message}");
        // The Try form tolerates a result that comes after Logout has cancelled the task.
        syncUserProfileTaskSource?.TrySetException(exception);
    }

    private bool HandleSyncConflict(IReadOnlyDictionary<string, string> cloudValues)
    {
        Log.Warning($"Cognito Sync conflict {Profile.Name}");
        // The cloud wins: its values replace the local ones under the same keys.
        Profile.PutAll(cloudValues);
        return true;
    }

    private bool HandleDatasetMerged(IReadOnlyList<string> names)
    {
        Log.Info($"{Profile.Name} HandleDatasetMerged\n{string.Concat(names.Select(name => name + "\n"))}");
        return true;
    }

    private bool HandleDatasetDeleted()
    {
        Log.Info($"{Profile.Name} Dataset has been deleted");
        return true;
    }
}
