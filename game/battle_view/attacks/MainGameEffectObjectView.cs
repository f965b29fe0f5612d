using TargetType = Quorvel.Battle.MainGameModel.TargetType;

namespace Quorvel.BattleView;

/// <summary>An object that a monster other than the boss attacks with.</summary>
public sealed class MainGameEffectObjectView : AttackObjectView
{
    public AttackObjectType _objectType;

    // For the template to state; no rule reads these.
    public float soundMuliplier = 1;
    public int health;
    public bool isDestructible;
    public float attackPowerFactor = 1;

    private ulong _attackerMonsterId;
    private TargetType _target;

    /// <summary>Named as the boss's kinds are, but numbered otherwise.</summary>
    public enum AttackObjectType
    {
        PlainEffect,
        Projectile,
        DamageField,
        Obstacle,
        Laser,
    }

    /// <summary>For its maker to state; no rule reads it.</summary>
    public bool IsDestructible { get; set; }

    public override Vector3 TargetPosition => app.model.GetTargetPosition(_target);

    public void InitAttackObject(TargetType target, ulong attackerMonsterId)
    {
        (_target, _attackerMonsterId) = (target, attackerMonsterId);
        InitAs(Enum.Parse<MainGameBossObjectView.AttackObjectType>(_objectType.ToString()));
    }

    public override void OnCompleteProjectile(ProjectileMovementBehaviour projectile)
    {
        ShowAirBurst(logsMissing: false);
        if (_target == TargetType.Player)
            app.controller.OnMonsterAttackToPlayer(_attackerMonsterId);
        else
            app.controller.OnAttackMonsterToPet(_attackerMonsterId, (int)_target);
    }
}
