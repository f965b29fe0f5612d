namespace Quorvel.Actors;

/// <summary>
/// The preset rows of the battle's actors. Each has the template of the same number in <see cref="ActorTemplates"/>.
/// </summary>
public static class ActorIds
{
    public const ulong Barrier = 1000000013;
    public const ulong Doctor = 1001000001;
    public const ulong Pet = 1001000002;
    public const ulong BonusMonster = 1001000003;
    public const ulong Piano = 1001000011;
    public const ulong Safe = 1001000012;
    public const ulong Television = 1001000013;
    public const ulong Bomb = 1001000021;
    public const ulong Missile = 1001000022;

    private const int MaxSideEvents = 6;

    /// <summary>How many may be in the battle at once.</summary>
    public static ActorSpawnSettings[] Caps =>
    [
        new(nameof(SideEvent), MaxSideEvents, One(Doctor), One(Pet), One(BonusMonster), One(Bomb), One(Missile)),
    ];

    private static ActorSpawnCount One(ulong id) => new($"{id:D10}", maxCount: 1);
}
