using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Backend;

/// <summary>JSON as the back end stores it and as players send it. Everything written is ASCII.</summary>
internal static class JsonText
{
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 8, AllowDuplicateProperties = false };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value);

    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json) ?? throw new JsonException("A stored null.");

    /// <summary>Reads an object from outside; null when the text is too long or anything else.</summary>
    public static JsonObject? ReadObject(string json, int maxLength)
    {
        if (json.Length > maxLength)
            return null;

        try
        {
            var parsed = JsonNode.Parse(json, documentOptions: Strict) as JsonObject;

            // Texts are decoded lazily: writing them out shows a broken escape now, and not at some later read.
            parsed?.ToJsonString();
            return parsed;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static int? AsWhole(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out int whole) ? whole : null;
}
