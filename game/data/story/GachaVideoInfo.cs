namespace Quorvel.Data;

/// <summary>The video of a gift box being opened.</summary>
public sealed class GachaVideoInfo : VideoInfo
{
    [GamedataKey]
    public Rarity.RarityType rarityType;

    public ulong videoId;
}
