using Quorvel.BattleView;

namespace Quorvel.Battle;

// The steps that the squad's attacks have in common.
public partial class MainGameController
{
    private const int Percent = 100;

    /// <summary>Texts rise from this far above the point that was hit.</summary>
    private static readonly Vector3 HitTextOffset = Vector3.UnitY;

    private bool IsPlayerDown => view.UserView.PlayerAnimator.GetBool(AnimatorParameters.IsDeath);

    /// <summary>Counts a critical hit, which brings the next grenade nearer while one is missing.</summary>
    public void OnRefillGrenade()
    {
        model.OnCriticalShot();
        if (MainGameModel.GrenadeCount >= model.GrenadeTotalCount)
            return;
        model.CriticalGrenadeCount++;
        view.GrenadeButton.UpdateUI();
        UpdateUI();
    }

    /// <summary>Takes health from a record; true when that was the last of it.</summary>
    private static bool Wound(Monster record, double damage)
    {
        (record.currentHp, var isKilled) = BattleDamage.Wound(record.currentHp, damage);
        return isKilled;
    }

    /// <summary>Kevin's shots throw their target through the air; all others slide it.</summary>
    private static float KnockBackAngle(User.ClassType shooter) =>
        shooter == User.ClassType.Kevin ? QVLUtility.RandomRange(8, 14) * 0.1f : 0;

    private static float KnockBackAgainst(Monster record, float power) =>
        BattleDamage.KnockBack(power, record.knockbackRegistance);

    private static bool IsHiddenByBoss(IMonsterView monster, MainGameBossView boss) =>
        monster.GetTransform.Position.Z > boss.Transform.Position.Z;

    /// <summary>The centre of the monster, or of the boss when that stands in front of it or alone.</summary>
    internal static Vector3? AimPoint(IMonsterView? monster, MainGameBossView? boss) =>
        boss is not null && (monster is null || IsHiddenByBoss(monster, boss)) ? boss.CenterPosition : monster?.CenterPosition;

    /// <summary>Lands one shot on each target. The boss takes that of every target it hides, and one when alone.</summary>
    private static void LandVolley(
        ReadOnlySpan<IMonsterView> targets, MainGameBossView? boss, Action<IMonsterView> hitMonster, Action<ulong> hitBoss)
    {
        foreach (var target in targets)
        {
            if (!target.IsAlive())
                break;
            if (boss is not null && IsHiddenByBoss(target, boss))
                hitBoss(boss.InstanceId);
            else
                hitMonster(target);
        }
        if (boss is not null && targets.IsEmpty)
            hitBoss(boss.InstanceId);
    }

    private Monster? RecordOf(ulong instanceId) => model.MonsterModel.GetMonsterInstanceData(instanceId);

    /// <summary>The boss and its record, if the boss on the field is the one with this id.</summary>
    private (MainGameBossView Boss, Monster Record)? BossWith(ulong instanceId) =>
        view.BossActor is { } boss && boss.InstanceId == instanceId && RecordOf(instanceId) is { } record ? (boss, record) : null;

    /// <summary>The record and distance of a target; none when it is gone, shielded or out of range.</summary>
    private (Monster Record, float Distance)? Reach(IMonsterView target, float range)
    {
        if (RecordOf(target.InstanceId) is not { invincible: false, species: not Monster.Species.Boss } record)
            return null;
        var distance = Math.Abs(target.GetTransform.Position.Z - MainGameModel.AdjustedUserZ);
        return distance > range ? null : (record, distance);
    }

    /// <summary>The same for the boss, whose distance is taken from the character's own depth.</summary>
    private (MainGameBossView Boss, Monster Record, float Distance)? ReachBoss(ulong instanceId, float range)
    {
        if (BossWith(instanceId) is not (var boss, { invincible: false } record))
            return null;
        var distance = Math.Abs(boss.Transform.Position.Z - view.UserView.Transform.Position.Z);
        return distance > range ? null : (boss, record, distance);
    }

    /// <summary>An attack power as the immortal state and the combo so far change it.</summary>
    private double ShotDamage(double attackPower) =>
        BattleDamage.Shot(attackPower, model.IsImmortalState, Player.ImmortalDamagePercent, model.ComboModel.Combo);

    private void LandCritical(Vector3 point, ref double damage)
    {
        damage *= Player.CriticalDamagePercent;
        view.CreateCriticalText(point + HitTextOffset);
        ShakeCamera(GameView.CameraShakeStrength.Normal);
        OnRefillGrenade();
    }

    private void ShowCombo(Vector3 point, double damage) =>
        view.CreateComboText(model.ComboModel.Combo, damage, point + HitTextOffset);

    private void Strike(IMonsterView target, Monster record, double damage, bool isCritical)
    {
        if (Wound(record, damage))
            target.PlayDeadAnimation();
        else
            target.PlayHitReaction(isCritical);
        UpdateHealthBar(record);
    }

    // A badly hurt boss bleeds twice as much.
    private void ShowBossHit(MainGameBossView boss, bool isCritical)
    {
        boss.PlayHitParticle(Math.Clamp(2 - (int)Math.Round(2 * boss.HealthRate, MidpointRounding.ToEven), 1, 2));
        boss.PlayHitFlash(isCritical);
        view.EmitShockwave(boss.CenterPosition, randomRotate: true);
    }

    /// <summary>Shows a monster's health on its bar, if any. The crowd of a warp stage shares a bar that counts heads.</summary>
    private void UpdateHealthBar(Monster record)
    {
        var crowd = view.WarpStageMonsterViewContainer;
        if (crowd.Count > 1 && crowd.ContainsKey(record.instanceId))
            view.UncommonEnemyHealthGroup.UpdateHealth(SharedBarId, record.maxHp * crowd.Count);
        else
            view.UncommonEnemyHealthGroup.UpdateHealth(record.instanceId, record.currentHp);
    }
}
