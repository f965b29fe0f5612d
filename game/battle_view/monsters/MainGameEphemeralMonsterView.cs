using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>A runner that makes straight for the character and blows up. In the warp stage it can be tapped to death.</summary>
public sealed class MainGameEphemeralMonsterView : MonsterViewBase
{
    /// <summary>The taps that kill a fresh runner.</summary>
    public const int TouchMaxHp = 10;

    private const float BloodSeconds = 2;
    private const float BlastBloodSeconds = 1;

    /// <summary>The taps left.</summary>
    public int TouchCurrentHp { get; set => field = Math.Max(value, 0); }

    /// <summary>No stat slows it down.</summary>
    public override float MoveSpeed => _data?.moveSpeed ?? 0;

    public override void Initialize(ulong instanceId)
    {
        base.Initialize(instanceId);
        TouchCurrentHp = TouchMaxHp;
        Renderer.Enabled = true;
    }

    /// <summary>Runs for one frame; unlike the others, it leaves its lane.</summary>
    public override void Move(Vector3 direction)
    {
        if (IsDamaged || IsDead)
            return;

        Transform.Translate(direction.Normalized() * MoveSpeed * GameTime.Delta);
        PlayMoveAnimation(direction);
    }

    /// <summary>Blows up.</summary>
    public override void OnAttackHit()
    {
        if (IsDead)
            return;

        // The object stays for a while after its removal, and must neither be seen nor blow up again.
        IsDead = true;
        Renderer.Enabled = false;
        _shadow?.IsVisible = false;

        app.controller.OnEphemeralMonsterAttack(InstanceId);
        app.view.CreateLastBloodEffect(Transform.Position, BlastBloodSeconds);
        app.controller.OnEphemeralMonsterDead(InstanceId);
        Explode();
    }

    public override void PlayDeadAnimation()
    {
        app.view.CreateLastBloodEffect(Transform.Position, BloodSeconds);
        Fall();
        app.controller.OnEphemeralMonsterDead(InstanceId);
    }

    protected override MainGameModel.TargetType? FindPetInReach() => app.model.IsWarpStage ? null : base.FindPetInReach();

    protected override void OnFrame()
    {
        RepeatIdleSound();
        SyncMoveAnimation();
        if (app.model.IsWarpStage)
            Transform.Position = Transform.Position with { Y = MathF.Max(Transform.Position.Y, 0) };
        else if (UpdateKnockback())
            return;
        AttackOrApproach();
    }
}
