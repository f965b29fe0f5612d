using Newtonsoft.Json;

namespace Quorvel.Online;

/// <summary>
/// An identity's profile: a few texts that are changed on the device and then synchronised with the cloud.
/// The outcome of a synchronisation is reported through the events.
/// </summary>
public sealed class SyncedDataset(string name, IdentityCredentials credentials, CloudRequestDispatcher dispatcher) : IDisposable
{
    private readonly Dictionary<string, string> changes = [];
    private Dictionary<string, string> synced = [];

    public event Action<IReadOnlyDictionary<string, string>>? SyncSucceeded;

    public event Action<Exception>? SyncFailed;

    /// <summary>
    /// Gets the keys changed on both sides, with the cloud's values. Answering false stops the synchronisation.
    /// </summary>
    public event Func<IReadOnlyDictionary<string, string>, bool>? SyncConflict;

    /// <summary>The device's copy was made under another identity, and gives way to this one's.</summary>
    public event Func<IReadOnlyList<string>, bool>? Merged;

    /// <summary>The cloud no longer holds what the device last saw.</summary>
    public event Func<bool>? Deleted;

    public string Name { get; } = name;

    /// <summary>Deletes the device's copy of a dataset.</summary>
    public static void WipeLocalCopy(string name) => StoredSettings.Delete(StorageKey(name));

    public string? Get(string key) => changes.GetValueOrDefault(key) ?? synced.GetValueOrDefault(key);

    public void Put(string key, string? value) => changes[key] = value ?? "";

    public void PutAll(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values.Where(pair => pair.Value != Get(pair.Key)))
            Put(key, value);
    }

    /// <summary>Starts a synchronisation under the identity that the pool assigns to the current login.</summary>
    public void Synchronize(CancellationToken cancellationToken) => SynchronizeAsync(cancellationToken).Forget();

    /// <summary>Removes every handler.</summary>
    public void Dispose() => (SyncSucceeded, SyncFailed, SyncConflict, Merged, Deleted) = (null, null, null, null, null);

    private static string StorageKey(string name) => "Dataset-" + name;

    private async Task SynchronizeAsync(CancellationToken cancellationToken)
    {
        try
        {
            var identityId = await credentials.SignInAsync(cancellationToken);
            var remote = await dispatcher.SendAsync(cloud => cloud.Identity.ReadProfileAsync(), cancellationToken);
            if (!Reconcile(identityId, remote))
                throw new InvalidOperationException("The synchronisation was stopped.");

            var upload = changes.Where(change => change.Value != remote.GetValueOrDefault(change.Key)).ToDictionary();
            if (upload.Count > 0)
                await dispatcher.SendAsync(cloud => cloud.Identity.WriteProfileAsync(upload), cancellationToken);

            synced = remote.Where(pair => !upload.ContainsKey(pair.Key)).Concat(upload).ToDictionary();
            changes.Clear();
            StoredSettings.SetString(StorageKey(Name), JsonConvert.SerializeObject(new LocalCopy(identityId, synced)));
            SyncSucceeded?.Invoke(synced);
        }
        catch (Exception exception) when (!cancellationToken.IsCancellationRequested)
        {
            SyncFailed?.Invoke(exception);
        }
    }

    private bool Reconcile(string identityId, IReadOnlyDictionary<string, string> remote)
    {
        var copy = ReadLocalCopy();
        if (copy is not null && copy.IdentityId != identityId)
        {
            if (Merged?.Invoke([$"{Name}.{copy.IdentityId}"]) == false)
                return false;
            copy = null;
        }

        if (copy?.Values is { Count: > 0 } && remote.Count == 0 && Deleted?.Invoke() == false)
            return false;

        var conflicts = remote
            .Where(pair => changes.TryGetValue(pair.Key, out var local) && local != pair.Value)
            .Where(pair => pair.Value != copy?.Values?.GetValueOrDefault(pair.Key))
            .ToDictionary();
        return conflicts.Count == 0 || SyncConflict?.Invoke(conflicts) != false;
    }

    private LocalCopy? ReadLocalCopy()
    {
        try
        {
            return JsonConvert.DeserializeObject<LocalCopy>(StoredSettings.GetString(StorageKey(Name), ""));
        }
        catch (JsonException)
        {
            // The copy only tells a conflict from an ordinary change; without it the cloud's values win.
            return null;
        }
    }

    private sealed record LocalCopy(string? IdentityId, Dictionary<string, string>? Values);
}
