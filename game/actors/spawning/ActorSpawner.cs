namespace Quorvel.Actors;

/// <summary>
/// A spawner without a place in the scene. It has no behaviour; <see cref="ActorViewSpawner"/> does the spawning.
/// </summary>
public sealed class ActorSpawner;
