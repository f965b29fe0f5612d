/*
 * Holds a rarity's table columns, of which opt-in serialization reads those marked with
 * JsonProperty.
 */
using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>A grade of rarity with its name and colour.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Rarity
{
    public enum RarityType
    {
        Common,
        Rare,
        Epic,
        Legend,
    }

    /// <summary>
    /// Acts as the table key only where a derived class declares none; CostumeRarity keys on its
    /// own RarityId instead.
    /// </summary>
    [JsonProperty("rarityType"), GamedataKey]
    public RarityType RarityTypeId { get; init; }

    [JsonProperty("rarityLevel")]
    public int RarityLevel { get; init; }

    [JsonProperty("nameId"), JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public required LocaleString NameId { get; init; }

    [JsonProperty("color"), JsonConverter(typeof(HtmlColorConverter))]
    public Color Color { get; init; }
}
