using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Reads a JSON object into a class that is chosen by the object's content.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter where T : class
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        var target = Create(objectType, json);
        if (target is not null)
            serializer.Populate(json.CreateReader(), target);
        return target;
    }

    /// <summary>Never called: <see cref="CanWrite"/> is false, so the serializer writes these objects itself.</summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{GetType().Name} only reads.");

    /// <summary>The empty object to fill; none when the content names no class.</summary>
    protected abstract T? Create(Type objectType, JObject json);
}
