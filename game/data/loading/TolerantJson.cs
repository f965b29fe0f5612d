using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Reads the values of hand-built JSON objects through their text; what is absent or unreadable is 0 or false.</summary>
internal static class TolerantJson
{
    public static string? Text(this JToken json, string key) => (string?)(json[key] as JValue);

    public static int Int(this JToken json, string key) => ConvertUtility.ToInt(json.Text(key));

    public static ulong Id(this JToken json, string key) => ConvertUtility.ToUnsignedLong(json.Text(key));

    public static float Float(this JToken json, string key) => ConvertUtility.ToFloat(json.Text(key));

    public static double Double(this JToken json, string key) => ConvertUtility.ToDouble(json.Text(key));

    public static bool Flag(this JToken json, string key) => bool.TryParse(json.Text(key), out var flag) && flag;

    public static DateTime Time(this JToken json, string key) => DateTime.TryParse(json.Text(key), out var time) ? time : default;

    /// <summary>The elements of an array; none for any other value.</summary>
    public static IEnumerable<JToken> Elements(this JToken? json) => json as JArray ?? [];
}
