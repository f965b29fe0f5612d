/*
 * Turns a tap into damage. OnTouchAttack works out a base damage and hands it to TouchBoss or
 * TouchMonster, which look up the target's record, wound it, start its death if the hit killed it,
 * and finish in ShowTouch. A boss takes the base damage as it is, while a monster's is rescaled
 * and scored for head and nut shots. OnTouchAttackToEphemeralMonster stands apart, with neither
 * weapon damage nor combo.
 */
using Quorvel.BattleView;
using SpecialshotType = Quorvel.Data.SpecialshotInfo.SpecialshotType;

namespace Quorvel.Battle;

// The player's own attack: a tap on the field.
public partial class MainGameController
{
    private const long HitVibration = 50;
    private static readonly Vector3 TouchTextOffset = new(0, -4, 0);

    public void OnTouchAttack()
    {
        if (view.UserView.IsDead)
            return;

        // The combo is read before AddCombo, so power 100 and a combo of 4 deal 104. The combo is
        // added to even when the tap then finds no target.
        var damage = model.MainGameAttackPower + model.ComboModel.Combo;
        model.ComboModel.AddCombo();
        if (model.PlayerTargetBoss is { } boss)
            TouchBoss(boss, damage);
        else if ((MainGameView.UncommonMonsters.FirstOrDefault() ?? view.FindClosestMonster(Design.AttackRange)) is { } target)
            TouchMonster(target, damage);
    }

    /// <summary>A tap on the warp stage's hint: it takes one point off the first exploding monster.</summary>
    public void OnTouchAttackToEphemeralMonster()
    {
        // Only the first in the list is looked at: while it is dead the tap does nothing, even if
        // living ones follow.
        if (view.UserView.IsDead || view.EphemeralMonsterList is not [{ IsDead: false } target, ..])
            return;

        target.TouchCurrentHp--;
        target.PlayHitFlash(isCritical: false);
        if (target.TouchCurrentHp <= 0)
            target.PlayDeadAnimation();
        else
            target.PlayHitReaction(isCritical: false);
    }

    private void TouchBoss(MainGameBossView boss, double damage)
    {
        if (view.BossActor is null || RecordOf(boss.InstanceId) is not { } record)
            return;

        boss.PlayHitFlash(isCritical: false);
        QVLUtility.Vibrate(HitVibration);
        if (Wound(record, damage))
            boss.PlayDeadAnimation();
        ShowTouch(record, boss.Transform.Position, damage);
    }

    private void TouchMonster(IMonsterView target, double damage)
    {
        if (RecordOf(target.InstanceId) is not { invincible: false } record)
            return;

        target.PlayHitFlash(isCritical: false);
        // The factor goes by what is on the field, not by the target. Among commons, damage 100
        // with a touch stat of 0.4 and a fever factor of 2 gives 100 * (0.4 + 0.1) * 2 = 100.
        damage = BattleDamage.TouchOnMonster(
            damage, view.BossActor is null && MainGameView.UncommonMonsters.Count == 0,
            Design.GetStatValue(User.StatType.TouchAttackPower), Design.GetStatValue(User.StatType.TouchAttackPowerBoss),
            model.CurrentFeverState == MainGameModel.FeverState.Fever ? model.FeverDamageFactor : null);
        damage = OnSpecialshotHit(damage, ScoreSpecialShot(target));

        if (record.information.type != MonsterInformation.MonsterType.Common)
            QVLUtility.Vibrate(HitVibration);
        if (Wound(record, damage))
            target.PlayDeadAnimation();
        ShowTouch(record, target.GetTransform.Position, damage);
    }

    // Whatever collider the ray meets first, it is the target's bounds that the point is judged against.
    private SpecialshotType ScoreSpecialShot(IMonsterView target)
    {
        if (!TouchAttackCaster.CastPointer(Camera.Main, out var hit))
            return SpecialshotType.NotSpecial;

        var shot = SpecialshotInfo.SpecialshotHitCast(hit.Point, target.Render.Bounds, SpecialshotInfo.Default);
        if (shot == SpecialshotType.Headshot)
        {
            model.OnHeadShot();
            view.CreateHeadshotText(target.GetTransform.Position);
        }
        else if (shot == SpecialshotType.Nutshot)
        {
            model.OnNutSHot();
            view.CreateNutshotText(target.GetTransform.Position);
        }
        return shot;
    }

    /// <summary>
    /// Runs after the wound, for killing hits too, and shows the combo as it stands after AddCombo.
    /// </summary>
    private void ShowTouch(Monster record, Vector3 position, double damage)
    {
        UpdateHealthBar(record);
        view.CreateTouchDamageText(model.ComboModel.Combo, damage, position + TouchTextOffset);
        view.TouchBulletEffect.PlayBulletEffect();
    }
}
