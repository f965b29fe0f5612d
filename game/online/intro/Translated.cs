namespace Quorvel.Online;

/// <summary>Finds the files that exist once per language, under a path plus a dash and the locale code.</summary>
internal static class Translated
{
    /// <summary>The path for the device's language, or the English one when there is no such file.</summary>
    public static string PathOf(string path)
    {
        var translation = $"{path}-{Locale.GetLocaleCode()}";
        return Resources.FindFile(translation) is null ? $"{path}-en" : translation;
    }
}
