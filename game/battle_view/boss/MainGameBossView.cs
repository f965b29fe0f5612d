using Quorvel.Actors;

namespace Quorvel.BattleView;

/// <summary>
/// The boss. It walks up like any monster, but is not in the list of them: the view root keeps it apart. Its clips time its
/// attacks, through the <see cref="BossAnimationEventListener"/> on its child "Skin".
/// </summary>
public sealed partial class MainGameBossView : BattleMonsterBody
{
    public const string SkinName = "Skin";

    /// <summary>The skin's child whose children are the fire points, in order.</summary>
    public const string FirePointsName = "FirePoints";

    private const string VoiceFolder = "Sounds/Sfx/Boss/";

    /// <summary>The voice of every boss that has no folder under its own template id.</summary>
    private const string SharedVoice = "giant";

    private IReadOnlyList<SceneObject> _firePoints = [];
    private CustomParticleEmitter? _hitParticle;
    private SoundClip? _hitClip;
    private SoundClip? _criticalHitClip;

    /// <summary>The four pet slots, then the character.</summary>
    public enum Target
    {
        AttackA,
        AttackB,
        SuppotA,
        SuppotB,
        Player,
    }

    /// <summary>The seconds for which the body stays after its death.</summary>
    public float DeathTime { get; private set; }

    /// <summary>The share of its health that is left.</summary>
    public float HealthRate => _data is null ? 0 : (float)(_data.currentHp / _data.maxHp);

    protected override float Reach => base.Reach + _stoppingDistance;

    /// <summary>A fire point, or the boss itself when it has none of that index.</summary>
    public Transform GetFirePoint(int index) => _firePoints.ElementAtOrDefault(index)?.Transform ?? Transform;

    public void PlayHitFlash(bool isCritical) => _flash?.Flash(isCritical ? Color.Red : Color.White);

    public void PlayHitParticle(int count) => _hitParticle?.Emit(new EmitParameters { Position = CenterPosition }, count);

    public override void PlayDeadAnimation()
    {
        Fall();
        app.controller.OnBossDead(InstanceId);
    }

    public override void OnHitReactionEnd() => IsDamaged = IsAttack = false;

    /// <summary>The grunt at a shot that does not make it flinch.</summary>
    public void PlayHitSound() => VTSoundManager.PlaySfx(_hitClip ??= FindVoice("HitReaction"), Transform.Position);

    public override void OnPlayHitReactionSound() =>
        VTSoundManager.PlaySfx(_criticalHitClip ??= FindVoice("CiriticalHitReaction"), Transform.Position);

    // A boss's clips name their own sounds.
    public override void OnPlayAttackSound()
    {
    }

    public override void OnPlayDeadSound()
    {
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        QVLUtility.Log($"mask : {app.view.UseMask}");
        if (_prefabInfo is not null)
            DeathTime = _prefabInfo.DeathTime > 0 ? _prefabInfo.DeathTime : MonsterPrefabInfo.DefaultDeathTime;
        _hitParticle = _prefabInfo?.hitParticle;
        _firePoints = [.. Object.Find($"{SkinName}/{FirePointsName}")?.Children ?? []];
        _shadow?.Require<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleOutsideMask;
    }

    protected override void OnFrame()
    {
        if (UpdateKnockback())
            return;

        SyncMoveAnimation();
        AttackOrApproach();
    }

    private SoundClip? FindVoice(string call) =>
        VTSoundManager.GetSfxClip($"{VoiceFolder}{_data?.prefabId:D10}/{call}")
        ?? VTSoundManager.GetSfxClip($"{VoiceFolder}{SharedVoice}/{call}");
}
