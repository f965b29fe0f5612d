using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>
/// Small values that outlive the program, by key. Changes reach the disk together at <see cref="Save"/> and at quit.
/// A value read as another type than it was stored with counts as absent.
/// </summary>
/// <remarks>
/// A save is written on another thread, one after another in the order of the calls, so that the frame does not wait for
/// the disk; quitting waits for every save that is under way.
/// </remarks>
public static class StoredSettings
{
    private static readonly HashSet<string> UnsavedKeys = [];

    /// <summary>The keys of writes that failed, handed back from the writing thread to the next save.</summary>
    private static readonly ConcurrentQueue<string> FailedKeys = new();

    private static Dictionary<string, object> values = [];

    /// <summary>What the file holds, or would hold but for failed writes: the writing thread's own copy of the values.</summary>
    private static Dictionary<string, object> written = [];

    private static SettingsFile? file;
    private static string? setAside;
    private static string? readOnly;
    private static Task writing = Task.CompletedTask;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// Where the file was moved, if it was found damaged when it was opened and was reset, or when a save met the damage and
    /// a new file took every value; null after the first call, so that the player is told once.
    /// </summary>
    public static string? TakeSetAsideFile() => Interlocked.Exchange(ref setAside, null);

    /// <summary>
    /// The settings file, if it turned out to be read-only when it was opened: its values were read, and no change is kept
    /// past the end of the program. Null after the first call, so that the player is told once.
    /// </summary>
    public static string? TakeReadOnlyFile() => Interlocked.Exchange(ref readOnly, null);

    /// <summary>
    /// Why the file could not be opened at all, or null. The values are then the defaults, and no save reaches the disk; the
    /// file is left as it is.
    /// </summary>
    public static SettingsRefusal? Refusal { get; private set; }

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0.0 : value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (values.Remove(key))
            UnsavedKeys.Add(key);
    }

    public static void DeleteAll()
    {
        UnsavedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>
    /// Keeps a copy of a value that turned out to be damaged, under its key plus ".damaged", before it is replaced.
    /// </summary>
    public static void SetAside(string key)
    {
        if (values.TryGetValue(key, out var value))
            Set(key + ".damaged", value);
    }

    /// <summary>Writes all changes or none, durably. A failure is logged and the changes wait for the next save.</summary>
    public static void Save()
    {
        while (FailedKeys.TryDequeue(out var key))
            UnsavedKeys.Add(key);
        if (UnsavedKeys.Count == 0)
            return;
        if (file is not null)
        {
            var changes = UnsavedKeys.ToDictionary(key => key, key => values.GetValueOrDefault(key));
            writing = writing.ContinueWith(_ => Write(changes), TaskScheduler.Default);
        }
        UnsavedKeys.Clear();
    }

    /// <summary>Waits until every save that was asked for has reached the disk or failed.</summary>
    public static void Flush() => writing.Wait();

    internal static void Open(string? folder)
    {
        Flush();
        UnsavedKeys.Clear();
        (values, setAside, readOnly, Refusal, file) = ([], null, null, null, null);
        try
        {
            file = folder is null ? null : SettingsFile.Open(folder, out values, out setAside);
        }
        catch (SettingsRefusedException refused)
        {
            Refusal = refused.Refusal;
            Log.Error(refused.Message);
        }

        if (file is { IsReadOnly: true })
        {
            readOnly = file.FilePath;
            Log.Warning($"The settings file {readOnly} is read-only: its values are used, and no change to them is kept.");
            file.Dispose();
            file = null;
        }

        written = new(values);
    }

    internal static void Close()
    {
        Save();
        Flush();
        while (FailedKeys.TryDequeue(out _))
        {
        }
        file?.Dispose();
        Open(folder: null);
    }

    private static void Write(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                written.Remove(key);
            else
                written[key] = value;
        }

        // The file is gone when a damaged one could not be replaced.
        if (file is { } target && (target.TryWrite(changes, out var isDamaged) || (isDamaged && TryReplaceDamagedFile())))
            return;
        foreach (var key in changes.Keys)
            FailedKeys.Enqueue(key);
    }

    /// <summary>
    /// Sets the damaged file aside and writes every value into a new one, as the start does with a file that it finds
    /// damaged, except that nothing is lost: the values were read before the damage.
    /// </summary>
    private static bool TryReplaceDamagedFile()
    {
        try
        {
            file = file!.Replace(out var aside);
            Volatile.Write(ref setAside, aside);
        }
        catch (IOException failure)
        {
            Log.Error($"The damaged settings could not be replaced: {failure.Message}");
            file = null;
            return false;
        }

        if (file.TryWrite(written.ToDictionary(entry => entry.Key, entry => (object?)entry.Value), out _))
            return true;
        foreach (var key in written.Keys)
            FailedKeys.Enqueue(key);
        return false;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        UnsavedKeys.Add(key);
    }
}
