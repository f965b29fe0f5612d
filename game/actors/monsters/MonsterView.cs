/*
 * Shows one monster actor: it holds the flags and target of the monster and turns calls into
 * animator parameters, agent settings and sounds. LoadComponents finds or adds the navigation
 * agent, which Initialize switches on with the actor's speed and OnDead switches off. The end of
 * the idle sound is kept on the actor as well as here. The generic subclass adds only a typed
 * application.
 */
using Quorvel.Battle;
using Quorvel.BattleView;

namespace Quorvel.Actors;

/// <summary>The view of a monster actor. The battle's own monsters are not actors, and have views of their own.</summary>
public class MonsterView : ActorView, IMonsterAnimationEvent, IPoolableMonster
{
    internal const string MoveParameter = "IsMove";
    internal const float KnockbackSeconds = 1;

    private const float HitReactionSeconds = 1;
    private const float AgentRadius = 0.2f;

    public SoundClip? _idleSoundClip;
    public MainGameModel.TargetType TargetType;
    public Transform? TargetTransform;
    public float KnockbackPower;
    public double StartKnockbackTime;
    public bool IsKnockback;
    public bool IsDamaged;
    public bool IsAttack;
    public bool IsMoved;
    public int TargetMercenaryIndex = -1;

    /// <summary>The game time at which the last idle sound ends.</summary>
    public double _fIdleSoundEndtime;

    public bool IsDead;
    public float DeathTime;

    private MonsterPrefabInfo? _prefabInfo;

    public NavigationAgent? NavAgent { get; private set; }

    public VTObjectPoolDispatcher? PoolEventDispatcher { get; set; }

    public float MoveSpeed { get; init; }

    /// <summary>
    /// Null for an actor of another kind, where the private Monster throws instead.
    /// </summary>
    public MonsterActor? MonsterActorData => ActorData as MonsterActor;

    public MonsterInformation MonsterInfo => Monster.Information;

    public Vector3 CenterPosition => Skin?.Renderer?.Bounds.Center ?? Transform.Position;

    /// <summary>
    /// A hit makes this false for HitReactionSeconds, because PlayHitReaction raises IsDamaged and
    /// OnHitReactionEnd lowers it.
    /// </summary>
    public bool IsStable => !IsDead && !IsDamaged && !IsAttack;

    private MonsterActor Monster => (MonsterActor)ActorData;

    public override void LoadComponents()
    {
        _prefabInfo = Get<MonsterPrefabInfo>();
        // Inactive children are searched too, so that a switched-off agent is found and no second
        // one is added.
        NavAgent = GetInChildren<NavigationAgent>(includeInactive: true);
        if (NavAgent is not null)
            return;

        // Only an added agent is measured here; one that was found keeps its own size. Without a
        // renderer the height is 0.
        NavAgent = Object.Add<NavigationAgent>();
        (NavAgent.Height, NavAgent.Radius) = (Skin?.Renderer?.Bounds.Size.Y ?? 0, AgentRadius);
    }

    public override void Initialize(Actor obj)
    {
        base.Initialize(obj);
        // OnDead switches the agent off, so a view that is used again needs it back on.
        NavAgent?.Enabled = true;
        NavAgent?.Speed = Monster.MoveSpeed;
    }

    public override void OnDead()
    {
        base.OnDead();
        NavAgent?.Enabled = false;
    }

    public virtual void OnAttack() => animator?.SetTrigger("Attack");

    public void SetAttackType(int index) => animator?.SetInt("AttackType", index);

    public virtual void Move()
    {
        IsMoved = true;
        animator?.SetBool(MoveParameter, IsMoved);
    }

    public virtual void PlayHitReaction(bool isCritical)
    {
        animator?.SetTrigger("Damaged");
        IsDamaged = true;
        CallLater(OnHitReactionEnd, HitReactionSeconds);
    }

    /// <summary>Pushes the monster away along the ground for one frame.</summary>
    public virtual void StartKnockback(float knockbackPower)
    {
        // The start time comes from the actor, not from this view's field of the same name.
        if (GameTime.Now > Monster.StartKnockbackTime + KnockbackSeconds)
            Monster.IsKnockback = false;
        var from = Transform.Position;
        // Height is forced to 0 and only Z changes: a power of 5 over a frame of 0.02 seconds adds
        // 0.1.
        Transform.Position = new Vector3(from.X, 0, from.Z + GameTime.Delta * knockbackPower);
    }

    public void PlayIdleSound()
    {
        if (_idleSoundClip is null)
            return;
        VTSoundManager.PlaySfx(_idleSoundClip, Transform.Position);
        // View and actor keep the same end time: a clip of 3 seconds begun at 10 gives 13.
        Monster._fIdleSoundEndtime = _fIdleSoundEndtime = GameTime.Now + _idleSoundClip.Length;
    }

    public virtual void OnHitReactionEnd() => IsDamaged = false;

    /// <summary>
    /// Makes the same attack model call as the controller's OnMonsterAttackEnd notification; an
    /// actor without an attack model is passed over.
    /// </summary>
    public virtual void OnAttackEnd() => ActorData.AttackModel?.OnAttackEnd();

    public virtual void OnPlayDeadSound()
    {
        if (_prefabInfo is not null)
            VTSoundManager.PlaySfx(QVLUtility.GetMonsterDeathClip(_prefabInfo), Transform.Position);
    }

    // Hooks for a kind of monster that strikes, sounds or moves in a way of its own.
    public virtual void OnAttackHit() { }

    public virtual void OnPlayAttackSound() { }

    public virtual void OnPlayHitReactionSound() { }

    public virtual void OnPlayCriticalHitReactionSound() { }

    public virtual void PlayAttackAnimation() { }

    public virtual void PlayMoveAnimation(Vector3 direction) { }

    public virtual void PlaySound(string path) { }
}

/// <summary>A monster actor's view in a scene whose application class is known.</summary>
public class MonsterView<TApplication> : MonsterView where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
