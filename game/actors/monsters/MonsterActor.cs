using Newtonsoft.Json;
using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>An actor that fights the player.</summary>
public class MonsterActor : Actor, ISight, IAttackable
{
    /// <summary>Seconds before the first attack.</summary>
    public float AttackSpeed;

    public float AttackRange;
    public ulong[] AttackId = [];
    public MonsterInformation.MonsterType MonsterType;
    public float KnockbackRegistance;
    public bool IsDamaged;
    public bool _IsMoved;
    public double StartKnockbackTime;
    public double baseGoldReward;
    public Species species;

    /// <summary>The game time at which the last idle sound ends.</summary>
    public double _fIdleSoundEndtime;

    private readonly float _reviseAttackRange = 5;
    private Transform? targetTransform;

    /// <summary>What sort of thing a monster actor is.</summary>
    public enum Species
    {
        Monster,
        Object,
        DefenceObject,
        Ephemeral,
        Boss,
        Drone,
        WarpStage,
        Event = 99,
    }

    public ulong WeaponId { get; set; }

    public double AttackPower { get; set; }

    public bool DefenceDirectAttack { get; set; }

    public int TargetMercenaryIndex { get; private set; }

    public MainGameModel.TargetType TargetType { get; private set; }

    [JsonIgnore]
    public MonsterInformation Information { get; set; }

    [JsonIgnore]
    public Action<IAttackable>? OnAttackEvent { get; set; }

    [JsonIgnore]
    public Action<IAttackable>? OnAttackEndEvent { get; set; }

    [JsonIgnore]
    public Action<IAttackable, AttackData?>? AttackAction { get; set; }

    [JsonIgnore]
    public AttackData? AttackData { get; set; }

    /// <summary>The target, while its object is active.</summary>
    [JsonIgnore]
    public Transform? TargetTransform => targetTransform.IfAlive() is { Object.IsActive: true } target ? target : null;

    public bool IsStable => !IsDead && !IsDamaged && AttackModel is not { IsAttack: true };

    /// <summary>Whether the monster is stable and silent.</summary>
    public bool IsIdle => _fIdleSoundEndtime < GameTime.Now && IsStable;

    public override void Initialize()
    {
        base.Initialize();
        (IsKnockback, IsDead, IsDamaged, _fIdleSoundEndtime) = (false, false, false, 0);
        AttackModel = new ActorAttackModel(this, AttackSpeed);
    }

    public void UpdateTarget(Transform? target, int mercenaryIndex, MainGameModel.TargetType type) =>
        (targetTransform, TargetMercenaryIndex, TargetType) = (target, mercenaryIndex, type);

    /// <summary>Whether there is a target that can be attacked from a place. Only the depth counts.</summary>
    public bool CanReachTargetFrom(Vector3 place) =>
        TargetTransform is { } target && MathF.Abs(target.Position.Z - place.Z) < AttackRange + _reviseAttackRange;
}
