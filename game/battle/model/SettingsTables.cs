using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Battle;

/// <summary>Reads the tables of a scene's settings file.</summary>
internal static class SettingsTables
{
    /// <summary>The rows under a key that must exist.</summary>
    public static T[] Rows<T>(this JObject settings, string key) =>
        settings[key]?.ToObject<T[]>() ?? throw new JsonSerializationException($"The table '{key}' is missing.");
}
