namespace Quorvel.Actors;

/// <summary>An actor row and its share of 1 in a weighted draw.</summary>
public readonly record struct SpawnWeightInfo(ulong spawnTargetId, float weight);
