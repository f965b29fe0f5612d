using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ventaro.Firebase;

/// <summary>Reads the JSON of realtime records.</summary>
internal static class RecordJson
{
    /// <summary>Texts stay as they were written, also a name or message that looks like a date.</summary>
    public static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    public static string Text(this JToken record, string member) => record.Value<string>(member) ?? "";

    public static long Number(this JToken record, string member, long fallback = 0) => record.Value<long?>(member) ?? fallback;
}
