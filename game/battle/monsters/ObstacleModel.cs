/*
 * Spawning clones the preset of the requested type, gives the clone a fresh id and registers it,
 * so damage to a live obstacle leaves its preset untouched. Lookups hand out that same registered
 * object until the registry is cleared. Clearing leaves the id counter running, so ids from before
 * it are not reused.
 */
namespace Quorvel.Battle;

/// <summary>Makes live obstacles from the built-in presets and keeps them by instance id.</summary>
public sealed class ObstacleModel : Model
{
    public static readonly IReadOnlyDictionary<Obstacle.Type, Obstacle> ObstaclePresets = new[]
    {
        Preset(Obstacle.Type.Common, attackPower: 100, maxHp: 30, moveSpeed: 0.3f,
            [[903010001, 903010003, 903010005], [903010002, 903010004, 903010006]]),
        Preset(Obstacle.Type.Elite, attackPower: 600, maxHp: 300, moveSpeed: 0.6f, [[903020001], [903020002], [903020003]]),
        Preset(Obstacle.Type.Named, attackPower: 2000, maxHp: -1, moveSpeed: 0.9f,
        [
            [903030001, 903030002, 903030010],
            [903030003, 903030004, 903030011, 903030012],
            [903030005, 903030006, 903030007, 903030008, 903030009],
        ]),
    }.ToDictionary(preset => preset.type);

    private readonly Dictionary<ulong, Obstacle> instances = [];

    /// <summary>
    /// Incremented before use, so the first obstacle gets 1; a fresh clone's 0 matches no
    /// registered obstacle.
    /// </summary>
    public ulong LastInstanceId { get; private set; }

    /// <summary>A new live obstacle; none for a type without a preset.</summary>
    public Obstacle? SpawnObstacleData(Obstacle.Type type)
    {
        // A type without a preset, such as Null, returns here before an id is spent. The clone is
        // shallow: its prefabIds arrays are the preset's own, so editing them would change later
        // spawns too.
        if (ObstaclePresets.GetValueOrDefault(type)?.Clone() is not { } obstacle)
            return null;
        obstacle.instanceId = ++LastInstanceId;
        return instances[obstacle.instanceId] = obstacle;
    }

    public Obstacle? GetObstacleInstanceData(ulong instanceId) => instances.GetValueOrDefault(instanceId);

    public void ClearObstacles() => instances.Clear();

    private static Obstacle Preset(Obstacle.Type type, double attackPower, double maxHp, float moveSpeed, ulong[][] ids) => new()
    {
        obstacleId = (ulong)type,
        type = type,
        attackPower = attackPower,
        maxHp = maxHp,
        currentHp = maxHp,
        moveSpeed = moveSpeed,
        prefabIds = ids,
    };
}
