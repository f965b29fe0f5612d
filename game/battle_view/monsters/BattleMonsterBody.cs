using Quorvel.Actors;
using Quorvel.Battle;
using TargetType = Quorvel.Battle.MainGameModel.TargetType;

namespace Quorvel.BattleView;

/// <summary>
/// What every enemy's view has, the boss's included: a live record, a sprite that flashes and casts a shadow, and the steps of
/// walking, being knocked back and picking a target. The sprite and its animator may be on the object or on a child.
/// </summary>
public abstract partial class BattleMonsterBody : View<MainGameApplication>, IActorView, IMonsterAnimationEvent
{
    /// <summary>Behind the squad and its shots.</summary>
    public const int SortingOrder = -2;

    protected TargetType _target;
    protected Monster? _data;
    protected SpriteFlash? _flash;
    protected Animator? _animator;
    protected MonsterPrefabInfo? _prefabInfo;
    protected ShadowSprite? _shadow;
    protected float _stoppingDistance;

    private ulong _instanceId;
    private bool _isComponentsLoaded;

    public bool IsDead { get; set; }

    /// <summary>Whether a hit reaction is playing; meanwhile it neither walks nor attacks.</summary>
    public bool IsDamaged { get; set; }

    public bool IsAttack { get; set; }

    public bool IsStable => !IsDead && !IsDamaged && !IsAttack;

    /// <summary>The id of its live record. Setting it binds the view to that record.</summary>
    public ulong InstanceId
    {
        get => _instanceId;
        set => (_instanceId, _data) = (value, app.model.MonsterModel.GetMonsterInstanceData(value));
    }

    public SpriteRenderer Renderer { get; private set; } = null!;

    public MonsterInformation MonsterInfo => _data?.information ?? default;

    /// <summary>The centre of the sprite's bounds, in the world.</summary>
    public virtual Vector3 CenterPosition => Renderer.Bounds.Center;

    protected virtual bool CastsShadow => true;

    /// <summary>Whether an attack may begin: it is doing nothing else, and there is a fight to be had.</summary>
    protected virtual bool CanAttack => IsStable && !app.view.UserView.IsDead && !app.model.IsTimeslipTweening;

    /// <summary>Readies the view, new or from the pool, for a live record.</summary>
    public virtual void Initialize(ulong instanceId)
    {
        if (!_isComponentsLoaded)
            LoadComponents();
        _isComponentsLoaded = true;

        InstanceId = instanceId;
        IsKnockedAirborne = IsKnockback = IsDead = IsDamaged = IsAttack = false;
        _shadow?.IsVisible = true;
    }

    public virtual void PlayAttackAnimation()
    {
        if (!CanAttack)
            return;

        _animator?.SetTrigger(AnimatorParameters.Attack);
        IsAttack = true;
    }

    public virtual void PlayHitReaction(bool isCritical)
    {
        _animator?.SetTrigger(AnimatorParameters.Damaged);
        IsDamaged = true;
    }

    /// <summary>Plays the death, and calls the controller's death handler before it returns.</summary>
    public abstract void PlayDeadAnimation();

    public virtual void OnHitReactionEnd() => IsDamaged = false;

    public abstract void OnAttackHit();

    public virtual void OnAttackEnd() => IsAttack = false;

    public abstract void OnPlayAttackSound();

    public abstract void OnPlayHitReactionSound();

    public abstract void OnPlayDeadSound();

    /// <summary>Looks up what the template holds; once per object, however often a pool hands it out.</summary>
    protected virtual void LoadComponents()
    {
        _prefabInfo = Get<MonsterPrefabInfo>();
        _stoppingDistance = _prefabInfo?.stoppingDistance ?? 0;
        _animator = GetInChildren<Animator>();
        _flash = GetInChildren<SpriteFlash>();
        Renderer = GetInChildren<SpriteRenderer>() ?? Require<SpriteRenderer>();
        Renderer.SortingOrder = SortingOrder;
        if (!CastsShadow)
            return;

        // The shadow copies the sprite, but lies at the feet even when the sprite is on a hovering child.
        _shadow = ShadowSprite.Attach(Renderer.Transform, SortingOrder - 1);
        _shadow.Object.SetParent(Object);
        _shadow.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Flashes, marks the body as dead and starts its fall.</summary>
    protected void Fall()
    {
        _flash?.FlashAmount = 1;
        IsDead = true;
        _animator?.SetBool(AnimatorParameters.IsDead, true);
    }
}
