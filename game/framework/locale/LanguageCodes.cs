namespace Ventaro.Locale;

/// <summary>The two-letter codes of the languages, which name the folders of the locale tables.</summary>
public static class LanguageCodes
{
    // In the order of SystemLanguage.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi",
        "fr", "de", "el", "he", "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl",
        "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi", "zh", "zh",
    ];

    /// <summary>The language's code; "en" for a language that has none.</summary>
    public static string ToCode(this SystemLanguage language) => Codes.ElementAtOrDefault((int)language) ?? "en";

    /// <summary>The first language with a code, or <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage FromCode(string code) =>
        Array.IndexOf(Codes, code.ToLowerInvariant()) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown;
}
