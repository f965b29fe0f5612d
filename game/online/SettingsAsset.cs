namespace Quorvel.Online;

/// <summary>Reads the JSON files that hold deployment data.</summary>
internal static class SettingsAsset
{
    public static T Read<T>(string path)
        where T : class =>
        Resources.ReadJson<T>(path) ?? throw new InvalidOperationException($"The settings asset \"{path}\" is missing.");
}
