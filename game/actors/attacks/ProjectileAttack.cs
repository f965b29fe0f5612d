namespace Quorvel.Actors;

/// <summary>The attack of a throwing weapon. The flight is the projectile's own, so there is nothing to do here.</summary>
public sealed class ProjectileAttack : AttackAction
{
    public override void Attack(IAttackable attacker, AttackData? data)
    {
    }
}
