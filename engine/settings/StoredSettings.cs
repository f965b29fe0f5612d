namespace Quorvel.Engine;

/// <summary>
/// Small values that outlive the program, by key. Changes reach the disk together at <see cref="Save"/> and at quit.
/// A value read as another type than it was stored with counts as absent.
/// </summary>
public static class StoredSettings
{
    private static readonly HashSet<string> UnsavedKeys = [];
    private static Dictionary<string, object> values = [];
    private static SettingsFile? file;

    public static bool Has(string key) => values.ContainsKey(key);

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

    /// <summary>
    /// Writes all changes or none. They survive the program's crash at once; the machine's crash, from the next checkpoint on.
    /// A failure is logged and the changes wait for the next save.
    /// </summary>
    public static void Save()
    {
        if (UnsavedKeys.Count > 0 && (file?.TryWrite(UnsavedKeys, values) ?? true))
            UnsavedKeys.Clear();
    }

    internal static void Open(string? folder)
    {
        UnsavedKeys.Clear();
        values = [];
        file = folder is null ? null : SettingsFile.Open(folder, out values);
    }

    internal static void Close()
    {
        Save();
        file?.Dispose();
        Open(folder: null);
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        UnsavedKeys.Add(key);
    }
}
