namespace Quorvel.Actors;

/// <summary>The most live actors of exactly the class named, and of single rows of that class.</summary>
public readonly record struct ActorSpawnSettings(string typeName, int maxCount, params ActorSpawnCount[] actorSpawnCounts);
