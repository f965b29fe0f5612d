namespace Ventaro.Locale;

/// <summary>
/// One table in all its languages. Its folder has a folder per language code, and all JSON files in there make one table:
/// "Locale/main/en/shop" holds the English texts of the shop.
/// </summary>
public sealed class LocaleTableGroup(string name) : IResource<LocaleTableGroup>
{
    public readonly SerializableDictionary<SystemLanguage, Lazy<LocaleTable>> tables = [];
    public SystemLanguage defaultLanguage = SystemLanguage.English;

    public string Name => name;

    private IEnumerable<LocaleTable> AllTables => tables.Values.Select(table => table.Value);

    /// <summary>The table of a language, or that of the default language when the group lacks it.</summary>
    public Lazy<LocaleTable> this[SystemLanguage language] => tables.GetValueOrDefault(language) ?? tables[defaultLanguage];

    public static LocaleTableGroup? Read(string path)
    {
        var group = new LocaleTableGroup(Resources.NameOf(path));
        string LanguageFolder(string file) => file[(path.Length + 1)..].Split('/')[0];

        foreach (var files in Resources.List(path, ".json").GroupBy(file => LanguageCodes.FromCode(LanguageFolder(file))))
            group.tables[files.Key] = new Lazy<LocaleTable>(() => Merge(group.Name, files));
        return group.tables.Count > 0 ? group : null;
    }

    /// <summary>Every id that any language has.</summary>
    public HashSet<string> FindStringKeys() => [.. AllTables.SelectMany(table => table.strings.Keys)];

    /// <summary>Gives every language an empty text for each id that it lacks.</summary>
    public void SyncStringKeys()
    {
        foreach (var key in FindStringKeys())
            AddKey(key);
    }

    /// <summary>Gives an empty text to the languages that lack an id.</summary>
    public void AddKey(string key)
    {
        foreach (var table in AllTables)
            table.strings.TryAdd(key, "");
    }

    /// <summary>Adds or replaces an id's text in the given languages, skipping those that the group lacks.</summary>
    public void AddString(string key, IEnumerable<(SystemLanguage Language, string Text)> texts)
    {
        foreach (var (language, text) in texts)
            tables.GetValueOrDefault(language)?.Value.strings[key] = text;
    }

    public void RemoveString(string key)
    {
        foreach (var table in AllTables)
            table.strings.Remove(key);
    }

    private static LocaleTable Merge(string tableName, IEnumerable<string> files)
    {
        var table = new LocaleTable(tableName);
        foreach (var (id, text) in files.SelectMany(file => Resources.ReadJson<Dictionary<string, string>>(file) ?? []))
            table.strings[id] = text;
        return table;
    }
}
