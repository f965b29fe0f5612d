using Newtonsoft.Json;

namespace Ventaro.Locale;

/// <summary>A text id with its text, which follows the language.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocaleString
{
    private string? content;

    public LocaleString(string id, string tableName = Locale.MainTable)
    {
        Id = id;
        TableName = tableName;
        UpdateContent();
        Locale.OnLanguageChanged += UpdateContent;
    }

    [JsonProperty]
    public string Id { get; }

    [JsonProperty]
    public string TableName { get; }

    /// <summary>The text in the current language; null when the id has none.</summary>
    public string? Content => content;

    public void UpdateContent() => content = Locale.GetText(Id, TableName);

    public override string ToString() => content ?? "";
}
