namespace Quorvel.BattleView;

/// <summary>An object that the boss attacks with. It does not outlive the boss.</summary>
public sealed class MainGameBossObjectView : AttackObjectView
{
    private const string ConfusionId = "1002010004";
    private const string ConfusionSound = "Sounds/Sfx/Effect/Confusion";

    /// <summary>The projectile that brings its pattern's closing objects along.</summary>
    private const string BatsId = "1002010068";

    public AttackObjectType _objectType;

    public enum AttackObjectType
    {
        PlainEffect,
        Projectile,
        DamageField,
        Obstacle,
        Monster,
        Drone,
        Laser,
    }

    public MainGameBossView.Target TargetIndex { get; set; }

    public BossAttackInfo AttackInfo { get; set; } = new();

    public override Vector3 TargetPosition => app.model.GetBossTargetPosition(TargetIndex);

    public void InitAttackObject(MainGameBossView.Target target, BossAttackInfo attackInfo)
    {
        (TargetIndex, AttackInfo) = (target, attackInfo);
        InitAs(_objectType);
    }

    public override void OnCompleteProjectile(ProjectileMovementBehaviour projectile)
    {
        if (app.view.BossActor is null)
            return;

        ShowAirBurst(logsMissing: true);
        if (NameKey == BatsId && !AttackInfo.isMeze)
            app.controller.CreateBossCompleteObject(TargetIndex, AttackInfo);
        HitTarget();
    }

    /// <summary>Deals the boss's damage, unless the boss has died since this object's last frame.</summary>
    public void HitTarget()
    {
        if (app.view.BossActor is { } boss)
            app.controller.OnAttackBossToPlayerInstantly(TargetIndex, AttackInfo, boss.InstanceId);
    }

    protected override void OnFrame()
    {
        if (app.view.BossActor is null)
            Object.Destroy();
    }

    // A plain effect closes its pattern: with the closing objects, or by timing the stun.
    protected override void InitPlainEffect()
    {
        base.InitPlainEffect();
        if (!AttackInfo.isMeze)
        {
            app.controller.CreateBossCompleteObject(TargetIndex, AttackInfo);
            return;
        }

        app.controller.OnMezeBossToPlayer(lifetime);
        if (NameKey == ConfusionId)
            VTSoundManager.PlaySfx(ConfusionSound, Transform.Position);
    }

    protected override void InitLaser()
    {
        if (Get<MainGameBossLaserObjectView>() is not { } laser)
            return;

        laser.BossObjectView = this;
        base.InitLaser();
    }
}
