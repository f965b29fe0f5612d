using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Battle;

/// <summary>The kind of a monster, which keys the spawn presets.</summary>
/// <param name="chapter">For a warp-stage monster the warp stage's number; 0 in the event stage.</param>
[JsonConverter(typeof(Reader))]
public readonly record struct MonsterInformation(
    [property: JsonProperty("MonsterType")] MonsterInformation.MonsterType type,
    [property: JsonProperty("Chapter")] int chapter,
    [property: JsonProperty("IsEvent")] bool isEvent = false,
    [property: JsonProperty("IsRaid")] bool isRaid = false)
{
    /// <summary>Reads the four keys of a JSON object, of which the two flags are optional.</summary>
    public MonsterInformation(JToken json) : this(
        json["MonsterType"]?.ToObject<MonsterType>() ?? throw new JsonSerializationException("'MonsterType' is missing."),
        (int?)json["Chapter"] ?? throw new JsonSerializationException("'Chapter' is missing."),
        (bool?)json["IsEvent"] ?? false,
        (bool?)json["IsRaid"] ?? false)
    {
    }

    public enum MonsterType
    {
        Common = 1,
        Elite,
        Named,
        Boss,
        WarpStage,
    }

    public override string ToString() =>
        $"[MonsterInformation] MonsterType = {type}\nChapter = {chapter}\nIsEvent = {isEvent}\nIsRaid = {isRaid}";

    /// <summary>Reads a kind inside a monster's row or save as the JSON constructor does. Writing stays the default.</summary>
    internal sealed class Reader : JsonConverter<MonsterInformation>
    {
        public override bool CanWrite => false;

        public override MonsterInformation ReadJson(
            JsonReader reader, Type objectType, MonsterInformation existingValue, bool hasExisting, JsonSerializer serializer) =>
            new(JObject.Load(reader));

        public override void WriteJson(JsonWriter writer, MonsterInformation value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
