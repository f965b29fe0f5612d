namespace Quorvel.Battle;

/// <summary>The numbers of an obstacle: a preset, or the live clone of one.</summary>
public sealed class Obstacle : ICloneable
{
    public ulong obstacleId;
    public ulong obstaclePrefabId;
    public ulong instanceId;
    public Type type;
    public double maxHp;
    public double currentHp;
    public float moveSpeed;
    public double attackPower;
    public ulong[][] prefabIds = [];

    public enum Type
    {
        Null,
        Common,
        Elite,
        Named,
    }

    /// <summary>A copy at full health, without an instance id.</summary>
    public Obstacle Clone()
    {
        var clone = (Obstacle)MemberwiseClone();
        clone.instanceId = 0;
        clone.currentHp = maxHp;
        return clone;
    }

    object ICloneable.Clone() => Clone();
}
