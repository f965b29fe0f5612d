using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>A monster on wheels or tracks, whose body is its child "Skin". A hit breaks off its attack.</summary>
public sealed class MainGameVehicleMonsterView : HeavyMonsterView
{
    /// <summary>Tells the animator whom the attack is aimed at.</summary>
    private const string TargetParameter = "Target";

    protected override bool CanAttack => IsStable && !app.model.IsTimeslipTweening;

    public override void PlayAttackAnimation()
    {
        if (CanAttack && _animator is null)
            OnAttackHit();
        base.PlayAttackAnimation();
    }

    public override void PlayHitReaction(bool isCritical)
    {
        base.PlayHitReaction(isCritical);
        IsAttack = false;
    }

    public override void PlayDeadAnimation()
    {
        ScatterDebrisLater();
        Explode();
        FallOrVanish();
        app.controller.OnVehicleMonsterDead(InstanceId);
    }

    protected override void Attack(MainGameModel.TargetType target)
    {
        _animator?.SetInt(TargetParameter, (int)target);
        base.Attack(target);
    }
}
