namespace Ventaro.Locale;

/// <summary>How <see cref="Locale"/> starts.</summary>
public sealed class LocaleSettings : IResource<LocaleSettings>
{
    public const string SettingsFilePath = "Locale/LocaleSettings";

    /// <summary>Whether a chosen language is remembered. Without it the device's language always holds.</summary>
    public bool cacheLanguage;

    /// <summary>The language that editing tools show; the game does not read it.</summary>
    public SystemLanguage languageInEditor = SystemLanguage.Korean;

    /// <summary>The names of the tables that are read at initialisation instead of at their first use.</summary>
    public List<string> preloadTableGroups = [];

    public static LocaleSettings? Read(string path) => Resources.ReadJson<LocaleSettings>(path);
}
