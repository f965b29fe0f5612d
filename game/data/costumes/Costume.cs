using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>An outfit of one character. Its own stats and those of its rarity count while it is worn.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Costume
{
    private int _iLevel;

    public Costume(ulong id, string nameId, Dictionary<ulong, float> stats)
    {
        Id = id;
        Name = new LocaleString(nameId);
        Stats = stats;
    }

    /// <summary>Takes the stats as parallel arrays; a stat without a value has 0.</summary>
    [JsonConstructor]
    public Costume(ulong id, string nameId, ulong[]? statId, float[]? statIncrement) : this(id, nameId, [])
    {
        foreach (var (index, stat) in (statId ?? []).Index())
            Stats.Add(stat, statIncrement?.ElementAtOrDefault(index) ?? 0);
    }

    /// <summary>Takes the stats as comma-separated lists of ids and values.</summary>
    public Costume(ulong id, string nameId, string statIds, string statValues) : this(id, nameId, [])
    {
        var values = ConvertUtility.GetSplitStrings(statValues);
        foreach (var (index, text) in ConvertUtility.GetSplitStrings(statIds).Index())
        {
            if (ConvertUtility.ToUnsignedLong(text, out var stat))
                Stats.Add(stat, ConvertUtility.ToFloat(values.ElementAtOrDefault(index)));
            else
                Log.Info($"Invalid stat id : {text} in Costume {id}");
        }
    }

    [JsonProperty, GamedataKey]
    public ulong Id { get; }

    public LocaleString Name { get; }

    [JsonProperty]
    public Rarity.RarityType Rarity { get; init; }

    /// <summary>Gems per level-up.</summary>
    [JsonProperty]
    public int Price { get; init; }

    /// <summary>The factor by which each level multiplies the stats.</summary>
    [JsonProperty]
    public float Increment { get; init; }

    /// <summary>Values at level 1, by stat id.</summary>
    public Dictionary<ulong, float> Stats { get; }

    public CostumeRarity RarityInfo => GameData.Instance.CostumeRarities[Rarity];

    /// <summary>0 while the costume is not owned.</summary>
    public int Level => _iLevel = User.Instance.GetUserCostume(Id)?.level ?? 0;

    /// <summary>Whether the costume was owned when <see cref="Level"/> was last read, and the player has the gems.</summary>
    public bool CanLevelup => _iLevel > 0 && User.Instance.Gem >= Price;

    public float GetStatValueToLevel(ulong statId, int level) => Stats[statId] * (float)Math.Pow(Increment, level - 1);

    public float GetStatValueToRarity(ulong statId) => RarityInfo.Stats.GetValueOrDefault(statId);
}
