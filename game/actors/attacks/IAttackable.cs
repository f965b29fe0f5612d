/*
 * Ties a weapon's holder to its attack: AttackModel reads WeaponId and fills AttackAction, which
 * may be null.
 */
namespace Quorvel.Actors;

/// <summary>Something that attacks with a weapon.</summary>
public interface IAttackable
{
    Action<IAttackable, AttackData?>? AttackAction { get; set; }

    ulong InstanceId { get; set; }

    AttackData? AttackData { get; set; }

    double AttackPower { get; set; }

    bool DefenceDirectAttack { get; set; }

    Transform? Transform { get; set; }

    ulong WeaponId { get; set; }
}
