namespace Quorvel.Framework;

/// <summary>A key and a value whose key starts as a locale text.</summary>
public sealed class UIRichTextKeyValuePairView : KeyValueViewBase
{
    public string? defaultKeyStringId;

    /// <summary>Shows the default key again.</summary>
    public void ResetUpdateKey() => UpdateKey(Locale.GetText(defaultKeyStringId));

    protected override void OnWake() => ResetUpdateKey();
}
