using System.Collections;
using Newtonsoft.Json;

namespace Quorvel.Actors;

/// <summary>A preset row, or the live copy of one, which takes damage until it dies or leaves.</summary>
public class Actor : Entity
{
    /// <summary>The <see cref="Lifetime"/> of an actor that never leaves by itself.</summary>
    public const float Forever = -1;

    private const string ScreenEffectFolder = "Effects/Common/";
    private const float ScreenEffectSeconds = 1.5f;

    public event Action<Actor>? OnActorSpawn;
    public event Action<Actor>? OnActorDead;
    public event Action<Actor, double>? OnActorTakeDamage;
    public event Action<Actor>? OnActorExit;
    public event Action<Actor>? OnRevival;
    public event Action<Actor, SceneObject, RayHit>? OnActorAttacked;

    /// <summary>The actor's own link tree, when it is the root of linked actors.</summary>
    public ActorLinkStructure? ActorLinkStructure { get; set; }

    /// <summary>The transform of the actor's view; none until the spawn has finished.</summary>
    [JsonIgnore]
    public virtual Transform? Transform { get; set; }

    /// <summary>The actor on whose behalf this one was spawned.</summary>
    [JsonIgnore]
    public Actor? Owner { get; set; }

    public Tree<DamageSpreadInfo>? DamageSpreadTree { get; set; }

    [JsonIgnore]
    public ActorAttackModel? AttackModel { get; protected set; }

    public string? NameId { get; set; }

    /// <summary>Unique among the live actors of a scene; 0 in a stored row.</summary>
    [BindData]
    public virtual ulong InstanceId { get; set; }

    /// <summary>The number of the view's template: as stored, else the end of the path, else the row's id.</summary>
    public ulong PrefabId
    {
        get => field != 0 ? field : field = string.IsNullOrEmpty(PrefabPath) ? Id : ulong.Parse(Resources.NameOf(PrefabPath));
        set;
    }

    public string? PrefabPath { get; set; }

    [JsonIgnore]
    public float DeathTime { get; protected set; }

    public double MaxHp { get; set; }

    public float MoveSpeed { get; set; }

    public bool IsInvincible { get; set; }

    public double CurrentHp { get; set; }

    /// <summary>The name of the effect shown where the actor dies or leaves.</summary>
    public string? ScreenEffect { get; set; }

    /// <summary>Seconds of game time from the spawn to the exit.</summary>
    public float Lifetime { get; set; } = Forever;

    public bool IsKnockback { get; set; }

    public float GrenadeResistance { get; set; }

    public bool IsEnable { get; set; }

    /// <summary>Stays set through a revival.</summary>
    [JsonIgnore]
    public bool IsDead { get; protected set; }

    public string Name => string.IsNullOrEmpty(NameId) ? "" : Locale.Text(NameId);

    public float CurrentMoveSpeed => MoveSpeed - MoveSpeed * GameData.Instance.GetStatValue(User.StatType.ReduceMonsterMoveSpeed);

    public ulong CasterInstanceId => InstanceId;

    public override void Initialize()
    {
        base.Initialize();
        CurrentHp = MaxHp;
    }

    /// <summary>A killing hit raises <see cref="OnActorDead"/> before <see cref="OnActorTakeDamage"/>.</summary>
    public virtual void TakeDamage(double damage)
    {
        if (IsInvincible)
            return;

        if (damage >= CurrentHp)
        {
            CurrentHp = 0;
            DeadActor();
        }
        else
        {
            CurrentHp -= damage;
        }

        if (Transform is not null)
            OnActorTakeDamage?.Invoke(this, damage);
    }

    public virtual void Appearance() => OnActorSpawn?.Invoke(this);

    public virtual void DeadActor()
    {
        if (IsInvincible)
            return;
        IsDead = true;
        CreateScreenEffect();
        OnActorDead?.Invoke(this);
    }

    public virtual void ExitActor()
    {
        CreateScreenEffect();
        OnActorExit?.Invoke(this);
    }

    public virtual void AttackedActor(SceneObject attacker, RayHit hit) => OnActorAttacked?.Invoke(this, attacker, hit);

    public void Revival()
    {
        CurrentHp = MaxHp;
        OnRevival?.Invoke(this);
    }

    public void CreateScreenEffect()
    {
        if (ScreenEffect is null || Transform.IfAlive() is not { } place)
            return;
        Resources.Load<Template>(ScreenEffectFolder + ScreenEffect)?.Instantiate(place.Position)
            .Scaled(1).Destroy(ScreenEffectSeconds);
    }

    /// <summary>The routine that makes the actor leave <see cref="Lifetime"/> seconds after it starts.</summary>
    public IEnumerator ExitAsync()
    {
        var spawnTime = GameTime.Now;

        // The spawner may still set the lifetime in this step.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(spawnTime + Lifetime - GameTime.Now);
        ExitActor();
    }
}
