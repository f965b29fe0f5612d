namespace Quorvel.Online;

/// <summary>The place in the game that asked for an advertisement, and what the service grants for it.</summary>
public sealed record AdPlacement(string PlacementName, string RewardName, int RewardAmount)
{
    public override string ToString() => $"{PlacementName}\n{RewardName} : {RewardAmount}";
}
