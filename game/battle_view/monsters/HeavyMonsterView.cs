namespace Quorvel.BattleView;

/// <summary>A monster without a flinching clip: a hit only makes it flash, and holds it up for a second.</summary>
public abstract class HeavyMonsterView : MonsterViewBase
{
    protected const float DebrisSeconds = 1;

    private const float DebrisDelay = 3;
    private const float HitReactionSeconds = 1;

    public override void Initialize(ulong instanceId)
    {
        base.Initialize(instanceId);

        // A body that vanished at its last death gets its picture back from the animator.
        _animator?.Enabled = true;
    }

    public override void PlayHitReaction(bool isCritical)
    {
        _flash?.FlashAmount = 1;
        IsDamaged = true;
        PlayHitSound(isCritical);
        CallLater(OnHitReactionEnd, HitReactionSeconds);
    }

    protected void ScatterDebrisLater() => app.view.ObjectDestroyEffect(Transform.Position, DebrisSeconds, DebrisDelay);

    /// <summary>Starts the fall; a body whose animator knows no death disappears instead.</summary>
    protected void FallOrVanish()
    {
        Fall();
        if (_animator?.HasParameter(AnimatorParameters.IsDead) == true)
            return;

        _animator?.Enabled = false;
        Renderer.Picture = null;
    }
}
