namespace Quorvel.Actors;

/// <summary>Names what a throwing weapon throws.</summary>
public sealed class ProjectileAttackData : AttackData
{
    public ulong ProjectileId;
}
