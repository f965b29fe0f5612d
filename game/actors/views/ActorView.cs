using System.Reflection;

namespace Quorvel.Actors;

/// <summary>
/// Shows one actor. The controller calls <see cref="OnSpawn"/>, <see cref="Initialize"/>, <see cref="OnHitReaction"/>
/// for each hit, and at last <see cref="OnDead"/> or <see cref="OnExit"/>; then the object goes back to its pool.
/// </summary>
public class ActorView : View<GameApplication>
{
    private const string DeathClip = "Death";
    private const float SpawnEffectSeconds = 4;
    private const float HitEffectSeconds = 0.25f;
    private const float PartingEffectSeconds = 2;

    public Action? OnDeathAnimationPlay;
    public Action? OnHitReactionAnimationPlay;

    /// <summary>Effect paths, of which only the first is used.</summary>
    public string[] takeDamageEffect = [];

    public string[] deathEffect = [];
    public string[] exitEffects = [];
    public string? spawnEffect;
    public CustomParticleEmitter? _hitParticle;
    public ActorCollisionEventDispatcher? actorCollisionEventDispatcher;
    public StringDataToSendAnimator stringData = StringDataToSendAnimator.Standard;
    public Animator? animator;

    /// <summary>Seconds from the exit until the object is put away.</summary>
    public float exitTime;

    /// <summary>Seconds from the death until the object is put away.</summary>
    public float deathTime;

    public bool IsDestroyAtDeath;

    /// <summary>Whether the length of the death clip stands in for <see cref="deathTime"/>.</summary>
    public bool animationDeathTime;

    public float shockwaveSize = 40;

    private bool _isComponentsLoaded;

    /// <summary>Raised when a hit or the exit changes the animation.</summary>
    public event Action? OnStateChange;

    /// <summary>The actor shown, from <see cref="Initialize"/> on; it is kept after the death.</summary>
    public Actor ActorData { get; private set; } = null!;

    public ActorSkin? Skin { get; private set; }

    public Animator? Animator => animator;

    public ulong InstanceId { get; private set; }

    public bool OnActivatedAtAwake { get; private set; }

    /// <summary>The public properties of a class that are marked for views.</summary>
    public static PropertyInfo[] GetProps(Type type) =>
        [.. type.GetProperties().Select(ReturnPropertyInfo).OfType<PropertyInfo>()];

    public static PropertyInfo? ReturnPropertyInfo(PropertyInfo property) =>
        Attribute.IsDefined(property, typeof(BindDataAttribute)) ? property : null;

    /// <summary>
    /// Wires the animator and the dispatcher from the object's tree; a template calls it once the tree is built.
    /// </summary>
    public void Reset()
    {
        animator = GetInChildren<Animator>(includeInactive: true);
        actorCollisionEventDispatcher = GetInChildren<ActorCollisionEventDispatcher>(includeInactive: true);
    }

    /// <summary>Runs for the first actor that the object shows.</summary>
    public virtual void LoadComponents()
    {
    }

    public virtual void Initialize(Actor obj)
    {
        ActorData = obj;
        InstanceId = obj.InstanceId;
        Object.Name = Name.Split(':')[0];
        Skin = GetInChildren<ActorSkin>(includeInactive: true);
        Skin?.Initialize(obj);
        if (OnActivatedAtAwake)
            Object.SetActive(true);

        if (!_isComponentsLoaded)
            LoadComponents();
        _isComponentsLoaded = true;
    }

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetPosition(Vector3 position, Space space)
    {
        if (space == Space.Self)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }

    public virtual void SetEulerAngles(Vector3 eulerAngles) => Transform.Angles = eulerAngles;

    public virtual void OnSpawn()
    {
        if (string.IsNullOrEmpty(spawnEffect))
            return;
        ShowEffects([spawnEffect], SpawnEffectSeconds);
        Object.SetActive(true);
    }

    public virtual void OnHitReaction()
    {
        if (animator is not null)
        {
            animator.SetTrigger(stringData[StringDataToSendAnimator.TakeDamage]);
            OnStateChange?.Invoke();
        }

        if (takeDamageEffect is [var path, ..])
            app.view.CreatePoolableEffect(path, Transform.Position, HitEffectSeconds, maxCount: 1, Transform);
        OnHitReactionAnimationPlay?.Invoke();
    }

    public virtual void OnInvicible(float _invincibleTime)
    {
    }

    public virtual void OnExit()
    {
        ShowEffects(exitEffects, PartingEffectSeconds);
        if (animator is not null)
        {
            OnStateChange?.Invoke();
            animator.SetBool(stringData[StringDataToSendAnimator.OnExit], true);
        }

        if (Get<VTObjectPoolDispatcher>() is { } pooled)
            VTObjectPoolManager.PushObject(pooled, exitTime);
        actorCollisionEventDispatcher?.Enabled = false;
    }

    public virtual void OnDead()
    {
        animator?.SetBool(stringData[StringDataToSendAnimator.IsDead], true);

        var delay = animationDeathTime ? ReturnAnimationClipLength(DeathClip) : deathTime;
        if (Get<VTObjectPoolDispatcher>() is { } pooled)
            VTObjectPoolManager.PushObject(pooled, delay);
        else if (IsDestroyAtDeath)
            Object.Destroy(delay);
        else
            CallLater(DisableObject, delay);

        ShowEffects(deathEffect, PartingEffectSeconds);
        actorCollisionEventDispatcher?.Enabled = false;
    }

    public virtual void LinkTakeDamageEffect(Transform effect)
    {
    }

    public virtual void PlayHitParticle(Vector3 position, int count) =>
        _hitParticle?.Emit(new EmitParameters { Position = position }, count);

    /// <summary>Reports a tap through the dispatcher on the collider that it met.</summary>
    public void SendRaycastHitEvent(RayHit hit) =>
        hit.Collider?.Get<ActorCollisionEventDispatcher>()?.NotifyRaycastHit(hit, Object);

    /// <summary>Does nothing: a dispatcher reports its own contacts.</summary>
    public void SendColliderEvent(Collider collider)
    {
    }

    public float ReturnAnimationClipLength(string clipName) => animator?.ClipLength(clipName) ?? 0;

    public void DisableObject() => Object.SetActive(false);

    public void Revival() => Object.SetActive(true);

    protected override void OnWake() => OnActivatedAtAwake = Object.IsActive;

    protected override void OnEnable() => actorCollisionEventDispatcher?.Enabled = true;

    private void ShowEffects(ReadOnlySpan<string> paths, float seconds)
    {
        foreach (var path in paths)
            app.view.CreatePoolableEffect(path, Transform.Position, seconds, int.MaxValue);
    }
}

/// <summary>An actor's view in a scene whose application class is known.</summary>
public class ActorView<TApplication> : ActorView where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
