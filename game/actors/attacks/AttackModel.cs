/*
 * Maps a weapon id to the attack it performs and, separately, to the data for that attack.
 */
namespace Quorvel.Actors;

/// <summary>How each weapon of a monster actor attacks.</summary>
public sealed class AttackModel
{
    public const ulong FirstProjectileWeapon = 104100001;
    public const ulong SecondProjectileWeapon = 104100002;

    private readonly Dictionary<ulong, Action<IAttackable, AttackData?>> attackActions = new()
    {
        [FirstProjectileWeapon] = new ProjectileAttack().Attack,
    };

    /// <summary>
    /// Builds a new object on each call, so callers share no data; an unlisted weapon gives null.
    /// </summary>
    public static AttackData? GetAttackData(ulong weaponId) => weaponId switch
    {
        FirstProjectileWeapon => new ProjectileAttackData { ProjectileId = 1100077 },
        SecondProjectileWeapon => new ProjectileAttackData { ProjectileId = 110006 },
        _ => null,
    };

    public Action<IAttackable, AttackData?>? GetAttackAction(ulong weaponId) => attackActions.GetValueOrDefault(weaponId);

    /// <summary>
    /// Replaces the earlier action, with null if the weapon has no entry, so call it again whenever
    /// WeaponId changes.
    /// </summary>
    public void SetAttackAction(IAttackable attacker) => attacker.AttackAction = GetAttackAction(attacker.WeaponId);
}
