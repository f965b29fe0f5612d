using System.Diagnostics.CodeAnalysis;

namespace Ventaro.Locale;

/// <summary>Chooses the language and looks up every text that the game shows. An absent id gives null, silently.</summary>
public static class Locale
{
    /// <summary>The table that holds the game's texts.</summary>
    public const string MainTable = "main";

    public const string LanguagePrefsKey = "CurrentLanguage";
    public const string LocaleResourcesFolder = "Locale";

    private static SystemLanguage language;
    private static Dictionary<string, LocaleTable>? tables;
    private static LocaleSettings? settings;

    static Locale() => ProcessState.OnReset(() => (language, tables, settings, OnLanguageChanged) = (default, null, null, null));

    public static event Action? OnLanguageChanged;

    /// <summary>The current language. A new one holds only when the settings cache it.</summary>
    public static SystemLanguage Language
    {
        get
        {
            EnsureInitialized();
            return language;
        }
        set
        {
            if (value == Language)
                return;

            language = value;
            CacheLanguage();
            Initialize();
            OnLanguageChanged?.Invoke();
        }
    }

    /// <summary>The language that the device is set to.</summary>
    public static SystemLanguage DeviceLanguage => LanguageCodes.FromCode(Device.Language);

    public static LocaleSettings Settings =>
        settings ??= Resources.Require<LocaleSettings>(LocaleSettings.SettingsFilePath) ?? new LocaleSettings();

    /// <summary>Chooses the language anew and refills the cache. Any look-up does this on demand.</summary>
    [MemberNotNull(nameof(tables))]
    public static void Initialize()
    {
        tables = [];
        language = GetCachedOrSystemLanguage();
        LoadPreloadedTables();
    }

    public static string? GetText(string? id, string tableName = MainTable)
    {
        var table = EnsureInitialized().GetValueOrDefault(tableName) ?? LoadTable(tableName);
        return id is null ? null : table?.strings.GetValueOrDefault(id.Trim())?.Replace("\\n", "\n");
    }

    /// <summary>The text of an id, used as a composite format.</summary>
    public static string? GetTextFormat(string? id, string tableName, params object?[] arguments) =>
        GetText(id, tableName) is { } format ? string.Format(format, arguments) : null;

    /// <summary>The short way to a text of the main table: formatted when there are arguments, empty when it is absent.</summary>
    public static string Text(string? id, params object?[] arguments) =>
        (arguments.Length == 0 ? GetText(id) : GetTextFormat(id, MainTable, arguments)) ?? "";

    /// <summary>The two-letter code of the device's language, whichever language is current.</summary>
    public static string GetLocaleCode() => DeviceLanguage.ToCode();

    public static SystemLanguage GetCachedOrSystemLanguage() =>
        Settings.cacheLanguage && Enum.TryParse(StoredSettings.GetString(LanguagePrefsKey), out SystemLanguage cached)
            ? cached
            : DeviceLanguage;

    /// <summary>Stores the current language, when the settings ask for that.</summary>
    public static void CacheLanguage()
    {
        if (Settings.cacheLanguage)
            StoredSettings.SetString(LanguagePrefsKey, Language.ToString());
    }

    /// <summary>Caches the tables that the settings list, where they exist in the current language.</summary>
    public static void LoadPreloadedTables()
    {
        foreach (var name in Settings.preloadTableGroups)
        {
            if (LoadGroup(name)?.tables.GetValueOrDefault(Language) is { } table)
                EnsureInitialized().Add(name, table.Value);
        }
    }

    /// <summary>Caches a table in the current language, or else in its default one; none when there is no such table.</summary>
    public static LocaleTable? LoadTable(string tableName)
    {
        var table = LoadGroup(tableName)?[Language].Value;
        if (table is not null)
            AddTable(table);
        return table;
    }

    /// <summary>Caches a table, unless its name is taken.</summary>
    public static void AddTable(LocaleTable table) => EnsureInitialized().TryAdd(table.tableName, table);

    public static void RemoveTable(string tableName) => tables?.Remove(tableName);

    private static LocaleTableGroup? LoadGroup(string name) =>
        Resources.Load<LocaleTableGroup>($"{LocaleResourcesFolder}/{name}");

    private static Dictionary<string, LocaleTable> EnsureInitialized()
    {
        if (tables is null)
            Initialize();
        return tables;
    }
}
