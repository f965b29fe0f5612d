using System.Collections;
using Quorvel.Actors;
using Quorvel.Battle;
using TargetType = Quorvel.Battle.MainGameModel.TargetType;

namespace Quorvel.BattleView;

/// <summary>A monster that stays where it appeared and lobs missiles, as often as its looping attack clip says.</summary>
public sealed class MainGameNamedMonsterView : HeavyMonsterView
{
    /// <summary>The child from which its missiles leave.</summary>
    public const string FirePointName = "FirePoint";

    private const string MissilePath = "Effects/Common/1004010000";
    private const float MissileScale = 5;
    private const float MissileRise = 3;
    private const float MissileDelay = 0.1f;
    private const float MissileSeconds = 3;

    /// <summary>Where the next missile flies; none until a target has come within reach.</summary>
    public Transform? TargetTransform { get; set; }

    protected override bool CastsShadow => false;

    public override void OnKnockBackStart(float radian, float knockbackPower)
    {
    }

    public override void PlayMoveAnimation(Vector3 direction)
    {
    }

    // This is asked for in every frame, and a routine has nothing to add while the flag is set.
    public override void PlayAttackAnimation()
    {
        if (!IsDead && !IsAttack)
            StartAttackSpeed();
    }

    public override void OnAttackEnd()
    {
        base.OnAttackEnd();
        StartAttackSpeed();
    }

    /// <summary>Fires a missile.</summary>
    public override void OnAttackHit()
    {
        if (IsDead || TargetTransform is null || app.view.LoadResourceObject(MissilePath) is not { } template)
            return;

        RepeatIdleSound();
        var (start, end) = (Object.Child(FirePointName).Transform.Position, TargetTransform.Position);
        var missile = template.Instantiate(start).Scaled(MissileScale).Require<ProjectileMovementBehaviour>();
        var crest = (start + end) / 2 + Vector3.UnitY * MissileRise;
        missile.StartMovement(PathType.CatmullRom, Ease.InExpo, MissileDelay, MissileSeconds, [crest, end]);
        missile.OnCompleteMovement += OnCompleteProjectile;
    }

    /// <summary>The missile bursts where it was aimed, but hurts whoever is the target by now.</summary>
    public void OnCompleteProjectile(ProjectileMovementBehaviour missile)
    {
        if (!this.IsAlive())
            return;

        if (_target == TargetType.Player)
            app.controller.OnMonsterMissileAttackToPlayer(InstanceId, missile.wayPoints[1]);
        else
            app.controller.OnMonsterMissileAttackToPet(InstanceId, (int)_target, missile.wayPoints[1]);
    }

    public override void PlayDeadAnimation()
    {
        if (_data?.species == Monster.Species.Null)
            app.view.CreateLastBloodEffect(Transform.Position, DebrisSeconds);
        else
            ScatterDebrisLater();
        FallOrVanish();
        app.controller.OnNamedMonsterDead(InstanceId);
    }

    protected override void OnFrame()
    {
        // A rotor is heard whatever the monster is doing.
        var hasRotor = _prefabInfo?.MonsterRace == MonsterPrefabInfo.MonsterPrefabRace.Helicopter;
        if (hasRotor && !IsDead && _fIdleSoundEndtime < GameTime.Now)
            PlayIdleSound();
        UpdateTarget();
    }

    // The character is a target at any distance, but only once no pet is left.
    private void UpdateTarget()
    {
        if (FindPetInReach() is { } pet)
        {
            TargetTransform = app.view.PetActors[(int)pet].Transform;
            Attack(pet);
        }
        else if (!Array.Exists(app.view.PetActors, static slot => slot.Data is not null))
        {
            TargetTransform = app.view.UserView.PlayerTransform;
            Attack(TargetType.Player);
        }
    }

    private void StartAttackSpeed()
    {
        if (app.model.MonsterModel.GetMonsterInstanceData(InstanceId) is { } record)
            StartRoutine(AttackSpeed(record.attackSpeed));
    }

    private IEnumerator AttackSpeed(float attackSpeed)
    {
        IsAttack = true;
        yield return Wait.Seconds(attackSpeed);
    }
}
