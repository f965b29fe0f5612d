/*
 * Turns an effect's merged JSON object into a typed recipe, using one shared group of settings in
 * which this converter handles the vectors.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.BattleView;

/// <summary>Reads the hand-written effects: a misspelt member is an error, and points and ranges are short lists.</summary>
internal sealed class EffectJson : JsonConverter
{
    /// <summary>
    /// An unknown member throws, so EffectRecipe needs its Extends property: "extends" is still in
    /// the JSON after merging.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new EffectJson(), new IntervalConverter(), new HtmlColorConverter()],
    };

    public override bool CanWrite => false;

    public static T? Read<T>(JObject json) => json.ToObject<T>(JsonSerializer.Create(Settings));

    public override bool CanConvert(Type type) => type == typeof(Vector3);

    /// <summary>
    /// [1, 2, 0.5] gives (1, 2, 0.5); two values, a single number or null throws.
    /// </summary>
    public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JArray and [JValue x, JValue y, JValue z] => new Vector3((float)x, (float)y, (float)z),
            _ => throw new JsonSerializationException($"'{reader.Path}' has the wrong number of values."),
        };

    /// <summary>
    /// The serializer does not call this while CanWrite is false.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
