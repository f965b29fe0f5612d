namespace Quorvel.Actors;

/// <summary>A weighted list of the actors that a spawn point may bring.</summary>
public sealed class SpawnListInfo : Entity
{
    public SpawnWeightInfo[] spawnWeightsInfo = [];
}
