using Quorvel.Battle;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.BattleView;

/// <summary>What the views of all monster species share: the voice, the hit flash, and walking up to strike.</summary>
public abstract class MonsterViewBase : BattleMonsterBody, IMonsterView, IPoolableMonster
{
    private const string SoundFolder = "Sounds/Sfx/Monster/";
    private const float AppearSeconds = 0.3f;
    private const float CorpseLiesFor = 1;
    private const float CorpseFadeSeconds = 0.5f;

    protected SoundClip? _idleSoundClip;

    /// <summary>The game time after which the idle sound may start again.</summary>
    protected double _fIdleSoundEndtime;

    private SoundClip? _hitClip;
    private SoundClip? _criticalHitClip;

    public VTObjectPoolDispatcher? PoolEventDispatcher { get; set; }

    public Renderer Render => Renderer;

    public Transform GetTransform => Transform;

    public SceneObject GetSceneObject => Object;

    public override void Initialize(ulong instanceId)
    {
        base.Initialize(instanceId);
        _fIdleSoundEndtime = 0;
        Tweens.Kill(Renderer);
        Renderer.Color = Renderer.Color.WithAlpha(0);
        Renderer.TweenAlpha(1, AppearSeconds);
    }

    /// <summary>Flashes red for a critical hit; otherwise an uncommon monster shows by the colour how badly it is hurt.</summary>
    public void PlayHitFlash(bool isCritical) => _flash?.Flash(isCritical ? Color.Red : HealthColor());

    public override void PlayHitReaction(bool isCritical)
    {
        base.PlayHitReaction(isCritical);
        PlayHitSound(isCritical);
    }

    public override void OnAttackHit()
    {
        if (_target == MainGameModel.TargetType.Player)
            app.controller.OnMonsterAttackToPlayer(InstanceId);
        else
            app.controller.OnAttackMonsterToPet(InstanceId, (int)_target);
    }

    public override void OnPlayAttackSound() =>
        Say(_prefabInfo is null ? null : QVLUtility.GetMonsterSfxClip("Attack", _prefabInfo));

    public override void OnPlayHitReactionSound() => PlayHitSound(isCritical: false);

    public override void OnPlayDeadSound() => Say(_prefabInfo is null ? null : QVLUtility.GetMonsterDeathClip(_prefabInfo));

    public void PlayIdleSound()
    {
        Say(_idleSoundClip);
        _fIdleSoundEndtime = GameTime.Now + (_idleSoundClip?.Length ?? 0);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        if (_prefabInfo is null)
            return;

        _idleSoundClip = QVLUtility.GetMonsterSfxClip("Idle", _prefabInfo);
        _hitClip = VTSoundManager.GetSfxClip(SoundFolder + QVLUtility.GetSfxPath("HitReaction", 1, _prefabInfo));
        _criticalHitClip = VTSoundManager.GetSfxClip(SoundFolder + QVLUtility.GetSfxPath("CriticalHitReaction", 1, _prefabInfo));
    }

    protected override void OnFrame()
    {
        RepeatIdleSound();
        if (UpdateKnockback())
            return;

        SyncMoveAnimation();
        AttackOrApproach();
    }

    /// <summary>Starts the idle sound again if it has ended and the monster is doing nothing else.</summary>
    protected void RepeatIdleSound()
    {
        if (_fIdleSoundEndtime < GameTime.Now && IsStable)
            PlayIdleSound();
    }

    protected void PlayHitSound(bool isCritical) => Say(isCritical ? _criticalHitClip : _hitClip);

    /// <summary>Fades the fallen body before the controller removes it, so that it hides no living one for long.</summary>
    protected void FadeCorpse() => Renderer.TweenAlpha(0, CorpseFadeSeconds).Delayed(CorpseLiesFor);

    /// <summary>Shows the common explosion where the monster stands.</summary>
    protected void Explode() => app.view.ShowExplosion(Transform.Position);

    private void Say(SoundClip? clip) => VTSoundManager.PlaySfx(clip, Transform.Position);

    private Color HealthColor() => _data is null || _data.information.type == MonsterType.Common
        ? Color.White
        : (_data.currentHp / _data.maxHp) switch
        {
            > 0.7f => Color.White,
            > 0.4f => Color.Yellow,
            > 0.1f => new Color(1, 0.2f, 0.2f),
            _ => new Color(0.5f, 0, 0),
        };
}
