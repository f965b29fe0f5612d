/*
 * Converts Color and ByteColor to and from hex text, going through ByteColor both ways, so a Color
 * keeps only byte precision per channel.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quorvel.Framework;

/// <summary>Reads and writes colours as "#RRGGBBAA"; the sign and the alpha may be left out when reading.</summary>
public sealed partial class HtmlColorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Color) || objectType == typeof(ByteColor);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A token that is not a string, null included, gives ByteColor(0, 0, 0) instead of an
        // error.
        var color = reader is { TokenType: JsonToken.String, Value: string text } ? Parse(text) : new ByteColor(0, 0, 0);
        // Moves past the rest of an object or array, so the reader ends on the value's last token.
        reader.Skip();
        return objectType == typeof(ByteColor) ? color : (object)(Color)color;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue("#" + (value is Color color ? ByteColor.From(color) : value as ByteColor? ?? default).ToHex());

    private static ByteColor Parse(string text)
    {
        // Each pair of hex digits becomes a byte: "#FF800040" gives 255, 128, 0, 64, while "#FFF"
        // holds one pair and throws below.
        var channels = ChannelPattern().Matches(text).Select(match => Convert.ToByte(match.Groups[1].Value, 16)).ToArray();
        return channels switch
        {
            [var r, var g, var b] => new ByteColor(r, g, b),
            [var r, var g, var b, var a, ..] => new ByteColor(r, g, b, a),
            _ => throw new JsonSerializationException($"'{text}' is not a colour."),
        };
    }

    [GeneratedRegex("#?([0-9a-fA-F]{2})")]
    private static partial Regex ChannelPattern();
}
