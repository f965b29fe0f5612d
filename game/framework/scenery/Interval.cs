/*
 * Lets one field of a scenery file hold a fixed number or a range: the converter turns either form
 * into two bounds, and Pick draws a number between them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>A number that may vary. A place's file writes it as <c>4</c> or as <c>[4, 9]</c>.</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Interval(float From, float To)
{
    public static implicit operator Interval(float value) => new(value, value);

    /// <summary>
    /// Uses up one draw even when both bounds are equal, so widening a fixed value does not shift
    /// later draws.
    /// </summary>
    public float Pick(Random random) => float.Lerp(From, To, random.NextSingle());

    private sealed class Converter : JsonConverter<Interval>
    {
        public override Interval ReadJson(JsonReader reader, Type type, Interval old, bool hasOld, JsonSerializer serializer) =>
            JToken.Load(reader) switch
            {
                JArray and [JValue from, JValue to] => new Interval((float)from, (float)to),
                JValue value => (float)value,
                _ => throw new JsonSerializationException($"'{reader.Path}' must be a number or a pair of numbers."),
            };

        /// <summary>
        /// Writes a pair even for a fixed value: 4 becomes [4.0, 4.0], which ReadJson accepts.
        /// </summary>
        public override void WriteJson(JsonWriter writer, Interval value, JsonSerializer serializer) =>
            serializer.Serialize(writer, new[] { value.From, value.To });
    }
}
