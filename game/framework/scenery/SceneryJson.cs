using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>Reads the data files of places and icons. They are written by hand, so a misspelt field is an error.</summary>
internal static class SceneryJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = [new HtmlColorConverter(), new IntervalConverter()],
    };

    public static T Read<T>(JToken fields) =>
        fields.ToObject<T>(JsonSerializer.Create(Settings)) ?? throw new JsonSerializationException($"'{fields.Path}' is empty.");
}
