namespace Ventaro.Locale;

/// <summary>The texts of one table in one language, by text id.</summary>
public sealed class LocaleTable(string tableName)
{
    public readonly string tableName = tableName;
    public readonly SerializableDictionary<string, string> strings = [];

    /// <summary>The text of an id; throws when there is none.</summary>
    public string this[string key] => strings[key];
}
