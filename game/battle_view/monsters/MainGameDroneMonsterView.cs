namespace Quorvel.BattleView;

/// <summary>A flying shooter. Its shot is only for show: the drone reports the blow after the shot's lifetime.</summary>
public sealed class MainGameDroneMonsterView : HeavyMonsterView
{
    private const string DeathClip = "Death";
    private const string ShotSound = "Sounds/Sfx/Effect/DroneBeam";
    private const string DeathSound = "Sounds/Sfx/Effect/DroneExplosion";
    private const float ShotVolume = 0.1f;
    private const float AimHeight = 3;
    private const float IntroSeconds = 15;
    private const float DeathTimeWithoutAnimator = 2;

    /// <summary>The seconds that its death takes, unless <see cref="animationDeathTime"/> is set.</summary>
    public float deathTime;

    /// <summary>Whether its death takes as long as the clip "Death".</summary>
    public bool animationDeathTime;

    public ulong projectileId;

    /// <summary>The way to the first point of a path, as offsets from where it stands.</summary>
    public Vector3[] introWayPoints = [];

    public float _soundMultiplier = 1;

    private Vector3[] wayPoints = [];
    private double _fNextAttackTime;

    /// <summary>The object whose lifetime is that of one round of the path.</summary>
    public MainGameEffectObjectView? BossObjectView { get; set; }

    /// <summary>Whether it has flown its intro path and begun its rounds.</summary>
    public bool _attackStarted { get; private set; }

    protected override Vector3 ApproachPoint => GetTargetPosition();

    protected override bool CanAttack => IsStable && !app.model.IsTimeslipTweening && GameTime.HasReached(_fNextAttackTime);

    private Transform skin => Renderer.Transform;

    public override void Initialize(ulong instanceId)
    {
        base.Initialize(instanceId);
        Renderer.Enabled = true;
        _attackStarted = false;

        // A shot from its last life in the pool must not land under the new record.
        CancelCalls(nameof(OnAttackHit));
    }

    /// <summary>Flies the intro path, and then round the given points for as long as it lives.</summary>
    public void Init(Vector3[] path)
    {
        wayPoints = path;
        var intro = introWayPoints.Select(offset => Transform.Position + offset).Append(wayPoints[0]);
        Transform.TweenLocalPath(intro, IntroSeconds, PathType.CatmullRom).OnComplete(StartPatrol);
    }

    public Vector3 GetTargetPosition() => base.ApproachPoint + Vector3.UnitZ * _stoppingDistance;

    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public float ReturnAnimationClipLength(string clipName) => _animator?.ClipLength(clipName) ?? 0;

    public override void PlayAttackAnimation()
    {
        if (!CanAttack)
            return;

        CreateProjectileObject();
        Reload();
        OnPlayAttackSound();
    }

    /// <summary>Sends a shot toward the character, whoever the target is.</summary>
    public void CreateProjectileObject()
    {
        var shot = app.view.LoadResourceObject(AttackObjectLook.PathOf(projectileId))?.Instantiate(skin.Position);
        shot?.Get<ProjectileMovementBehaviour>()?.StartMovement(GetTargetPosition() + Vector3.UnitY * AimHeight);

        var effect = shot?.Get<MainGameEffectObjectView>();
        effect?.InitAttackObject(_target, InstanceId);
        CallLater(OnAttackHit, effect?.lifetime ?? 0);
    }

    public override void PlayDeadAnimation()
    {
        OnPlayDeadSound();
        Tweens.Kill(Transform);
        IsDead = true;
        _animator?.SetBool(AnimatorParameters.IsDead, true);
        Renderer.Enabled = _animator is not null;

        var seconds = _animator is null ? DeathTimeWithoutAnimator
            : animationDeathTime ? ReturnAnimationClipLength(DeathClip)
            : deathTime;
        app.controller.OnDroneMonsterDead(InstanceId, seconds);
    }

    public override void OnPlayAttackSound() =>
        VTSoundManager.PlaySfx(ShotSound, Transform.Position, _soundMultiplier * ShotVolume);

    public override void OnPlayDeadSound() => VTSoundManager.PlaySfx(DeathSound, Transform.Position, _soundMultiplier);

    protected override void OnFrame()
    {
        if (!UpdateKnockback())
            AttackOrApproach();
    }

    private void Reload() => _fNextAttackTime = GameTime.Now + (_data?.attackSpeed ?? 0);

    private void StartPatrol()
    {
        _attackStarted = true;
        Reload();
        Transform.TweenPath(wayPoints, BossObjectView?.lifetime ?? IntroSeconds, PathType.CatmullRom)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Restart);
    }
}
