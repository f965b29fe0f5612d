namespace Quorvel.Actors;

/// <summary>The most live actors of one row, whose id is written as ten digits.</summary>
public readonly record struct ActorSpawnCount(string id, int maxCount);
