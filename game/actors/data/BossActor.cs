namespace Quorvel.Actors;

// TODO: the health reduction of the boss-health stat.
/// <summary>A monster actor of the boss type.</summary>
public sealed class BossActor : MonsterActor;
