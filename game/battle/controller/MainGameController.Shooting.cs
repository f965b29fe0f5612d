/*
 * Aims and resolves the shots of the character, the assistant and the pets. A targeting method
 * stores its choice in the model and moves a crosshair; the matching attack method later reads
 * that choice and passes it to LandVolley, which calls back per monster or for the boss. Those
 * callbacks check reach again, then ShootMonster or ShootBoss rolls the critical hit, scales the
 * damage and applies it. Pets skip the crosshair and wound their target directly.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The character, the assistant and the pets shoot by themselves. The first two slide a crosshair to their target,
// and the shot lands when it arrives.
public partial class MainGameController
{
    private const float ForceMetalHitVolume = 3;
    private const float CrossHairLift = 5;

    private static User.ClassType PlayerClass => (User.ClassType)Player.BodyId;

    /// <summary>
    /// The assistant shares this gate, so it too holds fire while the player's view is not in
    /// action.
    /// </summary>
    private bool CanShoot => !IsPlayerDown && view.UserView.IsAction;

    public void OnPlayerTargeting()
    {
        // Targets are not replaced while the crosshair travels, so the shot lands on what it was
        // aimed at.
        if (IsPlayerDown || model.IsCrossHairMoving)
            return;

        // Only William uses the weapon's AttackCount; other classes aim at one monster.
        var count = PlayerClass == User.ClassType.William ? model.EquippedWeapon.AttackCount : 1;
        model.PlayerTargets = view.FindClosestMonsters(Design.AttackRange, count);
        model.PlayerTargetBoss = view.BossActor;
        // The crosshair heads for the first target or the boss, and stays where it is when
        // AimPoint finds neither.
        if (AimPoint(model.PlayerTargets.FirstOrDefault(), view.BossActor) is { } point)
            view.MoveCrossHair(point);
    }

    public void OnPlayerAttack()
    {
        // Despite its name, FLastAttackedTime is compared as the moment when the next shot is due;
        // OnMoveCrossHair reads it the same way.
        if (CanShoot && GameTime.HasReached(view.UserView.FLastAttackedTime))
            LandVolley(model.PlayerTargets, model.PlayerTargetBoss, OnPlayerAttackToMonster, OnPlayerAttackToBoss);
    }

    public void OnPlayerAttackToMonster(IMonsterView playerTarget)
    {
        // Checked at landing, since the target may have gone or moved since it was aimed at. A
        // miss returns before PlayerAttackPower, so it wears down no force metal.
        if (Reach(playerTarget, Design.AttackRange) is not var (record, distance))
            return;

        playerTarget.OnKnockBackStart(KnockBackAngle(PlayerClass), KnockBackAgainst(record, model.KnockbackPower));
        // PlayerAttackPower runs for each monster hit, so a volley that hits three wears the force
        // metal down three times.
        var (point, isCritical) = ShootMonster(playerTarget, record, distance, PlayerAttackPower());
        PlayForceMetalSound(isCritical, ForceMetalHitVolume);
        view.PlayCrossHairShot(point);
        view.UserView.Attack();
    }

    public void OnPlayerAttackToBoss(ulong monsterInstanceId)
    {
        // Infinite range means distance cannot rule out the boss, and the null distance passed
        // below leaves the damage unscaled by it.
        if (ReachBoss(monsterInstanceId, float.PositiveInfinity) is not var (boss, record, _))
            return;

        boss.OnKnockBackStart(KnockBackAngle(PlayerClass), KnockBackAgainst(record, model.KnockbackPower));
        view.PlayCrossHairShot(view.Crosshair.Transform.Position);
        PlayForceMetalSound(ShootBoss(boss, record, distance: null, PlayerAttackPower()), ordinaryVolume: 1);
        view.UserView.Attack();
    }

    public void OnAssistantTargeting()
    {
        if (IsPlayerDown || model.IsAssistantCrossHairMoving)
            return;

        model.AssistantTarget = view.FindClosestUncommonMonster(GameData.AssistantAttackRange);
        model.AssistantTargetBoss = view.BossActor;
        if (AimPoint(model.AssistantTarget, view.BossActor) is { } point)
            view.MoveAssistantCrossHair(point);
    }

    public void OnAssistantAttack()
    {
        if (!CanShoot || !GameTime.HasReached(view.AssistantView.lastAssistantAttackTime))
            return;
        // The single target is wrapped as a list of one or none, because LandVolley takes a group.
        ReadOnlySpan<IMonsterView> targets = model.AssistantTarget is { } target ? [target] : [];
        LandVolley(targets, model.AssistantTargetBoss, OnAssistantAttackMonster, OnAssistantAttackBoss);
    }

    public void OnAssistantAttackMonster(IMonsterView targetMonster)
    {
        // Common monsters are refused even when in reach: the assistant deals only with the
        // stronger kinds and the boss.
        if (Reach(targetMonster, GameData.AssistantAttackRange) is not var (record, distance)
            || record.information.type == MonsterInformation.MonsterType.Common)
            return;

        targetMonster.OnKnockBackStart(0, KnockBackAgainst(record, model.KnockbackPower));
        // ShootMonster is evaluated first, so the damage is already dealt when the shot is drawn
        // at the point it returns.
        view.AssistantCrossHairShot(ShootMonster(targetMonster, record, distance, model.MainGameAttackPower).Point);
        view.AssistantView.Attack();
    }

    public void OnAssistantAttackBoss(ulong monsterInstanceId)
    {
        if (ReachBoss(monsterInstanceId, GameData.AssistantAttackRange) is not var (boss, record, distance))
            return;

        boss.OnKnockBackStart(0, KnockBackAgainst(record, model.KnockbackPower));
        view.AssistantCrossHairShot(view.Crosshair.Transform.Position);
        ShootBoss(boss, record, distance, model.MainGameAttackPower);
        view.AssistantView.Attack();
    }

    /// <summary>Pets hit only monsters on the plain view, with no combo, critical hit or knock-back.</summary>
    public void OnPetAttackToMonster(MainGamePetView actor, ulong monsterInstanceId)
    {
        // Range is measured along Z alone. A pet at Z 2 with a range of 5 misses a monster at Z 9,
        // a gap of 7, but hits one at Z 6 however far aside it stands.
        if (actor.Data is not { } pet
            || !view.MonsterViewContainer.TryGetValue(monsterInstanceId, out var target)
            || RecordOf(monsterInstanceId) is not { } record
            || Math.Abs(target.Transform.Position.Z - actor.Transform.Position.Z) > pet.AttackRange)
            return;

        if (Wound(record, pet.AttackPower))
            target.PlayDeadAnimation();
        else
            target.PlayHitReaction(isCritical: false);
    }

    /// <summary>Springs the crosshair to above a point, arriving when the next shot is due.</summary>
    public void OnMoveCrossHair(Vector3 targetPosition)
    {
        // If the next shot is due in 0.4 seconds, the slide takes 0.4. If it is already due, the
        // slide takes one attack interval: 0.5 seconds at an AttackSpeed of 2.
        var untilNextShot = (float)(view.UserView.FLastAttackedTime - GameTime.Now);
        var seconds = untilNextShot > 0 ? untilNextShot : 1 / model.AttackSpeed;
        UICrossHairHelper.MoveCrossHair(view.Crosshair, targetPosition + CrossHairLift * Vector3.UnitY, seconds, Ease.InElastic);
    }

    private static void PlayForceMetalSound(bool isCritical, float ordinaryVolume)
    {
        if (!Player.IsUseForceMetal)
            return;
        if (isCritical)
            VTSoundManager.PlaySfx(BattleSounds.ForceMetalCriticalHit);
        else
            VTSoundManager.PlaySfx(BattleSounds.ForceMetalHit, ordinaryVolume);
    }

    /// <summary>The weapon's power, raised by the force metal in use, which this wears down by one attack.</summary>
    private double PlayerAttackPower() => QVLUtility.UseForceMetal(model.MainGameAttackPower, 1, 0);

    // On a monster, the combo that is added to the damage already counts this hit.
    private (Vector3 Point, bool IsCritical) ShootMonster(IMonsterView target, Monster record, float distance, double attackPower)
    {
        model.ComboModel.AddCombo();
        var damage = ShotDamage(attackPower);
        var point = view.SetTargetPosition(target.CenterPosition);
        var isCritical = Player.CriticalRatePercent > QVLUtility.Random(Percent);
        if (isCritical)
            LandCritical(point, ref damage);
        // Distance scales the damage after any critical raise, and the number shown below is the
        // final one given to Strike.
        model.ScaleUserDamageByDistance(distance, ref damage);

        ShowCombo(point, damage);
        target.PlayHitFlash(isCritical);
        Strike(target, record, damage, isCritical);
        return (point, isCritical);
    }

    // On the boss it does not, and a roll equal to the rate is critical too. Returns whether it was.
    private bool ShootBoss(MainGameBossView boss, Monster record, float? distance, double attackPower)
    {
        var damage = ShotDamage(attackPower);
        var point = view.Crosshair.Transform.Position;
        var isCritical = Player.CriticalRatePercent >= QVLUtility.Random(Percent);
        if (isCritical)
            LandCritical(point, ref damage);
        // A null distance means no scaling; the player's shot passes null, the assistant's a real
        // distance.
        if (distance is { } range)
            model.ScaleUserDamageByDistance(range, ref damage);

        model.ComboModel.AddCombo();
        ShowCombo(point, damage);
        ShowBossHit(boss, isCritical);

        // A kill plays only the death animation, a critical hit the full reaction, and an ordinary
        // hit just a sound.
        if (Wound(record, damage))
            boss.PlayDeadAnimation();
        else if (isCritical)
            boss.PlayHitReaction(isCritical);
        else
            boss.PlayHitSound();
        UpdateHealthBar(record);
        return isCritical;
    }
}
