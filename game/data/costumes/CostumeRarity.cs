using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>The stat values that every costume of one rarity grants while it is worn.</summary>
public sealed class CostumeRarity(ulong[] statIds, float[] statValues) : Rarity
{
    [JsonProperty("rarityId"), GamedataKey]
    public RarityType RarityId { get; init; }

    /// <summary>Values by stat id.</summary>
    public Dictionary<ulong, float> Stats { get; } =
        statValues.Index().ToDictionary(entry => statIds[entry.Index], entry => entry.Item);
}
