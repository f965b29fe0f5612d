/*
 * Loads the whole value as a token and lets its shape decide how the interval is built.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>Reads a number that may vary, written as <c>4</c> or as <c>[4, 9]</c>.</summary>
public sealed class IntervalConverter : JsonConverter<Interval>
{
    /// <summary>
    /// An array must hold exactly two plain values; one, three or a nested array throws.
    /// </summary>
    public override Interval ReadJson(JsonReader reader, Type type, Interval old, bool hasOld, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JArray and [JValue min, JValue max] => new Interval((float)min, (float)max),
            JValue value => (float)value,
            _ => throw new JsonSerializationException($"'{reader.Path}' must be a number or a pair of numbers."),
        };

    /// <summary>
    /// Writes both ends even when equal, so a single number returns as a pair.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Interval value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new[] { value.Min, value.Max });
}
