/*
 * Runs the partner phase and the shots fired in it. OnPartnersSkill raises the button's
 * OnPartnersSkill flag, moves the camera, map flow and mask, and starts a timer that ends in
 * WithdrawPartners, which puts the scene back and lowers the flag. Partner shots enter through
 * OnPartnerAttack, which hands LandVolley one callback for monsters and one for the boss. The team
 * skill is separate: after a short delay it hits all monsters at once.
 */
using System.Collections;
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The partner skill brings other characters into the fight; while they are out, its button fires the team skill.
public partial class MainGameController
{
    private const string TeamSkillEffectPath = "Effects/Common/1000000009";
    private const float TeamSkillEffectSeconds = 3;
    private const float TeamSkillDelay = 1;
    private const float PartnerShotEffectSeconds = 2;
    /// <summary>
    /// Added to the mask's current position rather than assigned, so it must be applied once per
    /// phase; WithdrawPartners undoes it by restoring the stored origin.
    /// </summary>
    private static readonly Vector3 PartnersMapMaskShift = new(0, 0, -5);

    /// <summary>Brings the partners out for some seconds, and moves the camera back to show them.</summary>
    public void OnPartnersSkill(float duration)
    {
        var button = view.UITeamSkillButtonView;
        // A second run while the partners are out would shift the mask by another -5 and start a
        // second timer, and the first timer would then withdraw them early.
        if (button.OnPartnersSkill)
            return;

        VTSoundManager.PlaySfx(BattleSounds.FeverClick, BattleSounds.ButtonVolume);
        button.OnPartnersSkill = true;
        view.InitializePartners();

        Camera.Main?.Transform.Position = button.PartnerSkillViewPosition;
        // Only Z follows the camera's; X and Y keep the values the flow has at this moment.
        if (view.MapFlowAnimator?.Transform is { } flow)
            flow.Position = flow.Position with { Z = button.PartnerSkillViewPosition.Z };
        view._mapMask?.Transform.Position += PartnersMapMaskShift;
        // The pet bars are placed again after the camera has moved, here and in WithdrawPartners.
        view.PlacePetBars();
        StartRoutine(StartPartnersSkill(duration));
    }

    /// <summary>A routine that withdraws the partners after some seconds.</summary>
    public IEnumerator StartPartnersSkill(float durationTime)
    {
        yield return Wait.Seconds(durationTime);
        WithdrawPartners();
    }

    /// <summary>
    /// Damage and knock-back are worked out at the press and carried through the delay, so a change
    /// of attack power in that second does not alter the hit. With a StatValue of 3, the damage is
    /// three times MainGameAttackPower.
    /// </summary>
    public void OnTeamSkill(Stat stat)
    {
        VTSoundManager.PlaySfx(BattleSounds.ForceMetalOn);
        view.ShowEffect(TeamSkillEffectPath, Vector3.Zero, TeamSkillEffectSeconds);
        StartRoutine(StartTeamSkill(model.MainGameAttackPower * stat.StatValue, stat.StatValue * Stat.TeamSkillKnockBackFactor));
    }

    /// <summary>Resolves one volley of a partner.</summary>
    public void OnPartnerAttack(
        IMonsterView[] targets, MainGameBossView? bossTarget,
        float range, User.ClassType partner, CommonWeapon weapon, string firePath)
    {
        // Partners stop hurting anything once the player is down, even if their volley was already
        // under way.
        if (IsPlayerDown)
            return;
        LandVolley(
            targets, bossTarget.IfAlive(),
            target => OnPartnerAttackToMonster(target, range, partner, weapon, firePath),
            _ => OnPartnerAttackToBoss(bossTarget, range, partner, weapon, firePath));
    }

    /// <summary>
    /// A target for which Reach gives no result costs nothing: no combo, knock-back or effect.
    /// Otherwise the combo is raised before ShotDamage, so this hit counts in its own damage, and
    /// distance scaling comes last.
    /// </summary>
    public void OnPartnerAttackToMonster(
        IMonsterView target, float range, User.ClassType partner, CommonWeapon weapon, string firePath)
    {
        if (Reach(target, range) is not var (record, distance))
            return;

        target.OnKnockBackStart(KnockBackAngle(partner), KnockBackAgainst(record, weapon.KnockbackPower));
        model.ComboModel.AddCombo();
        var damage = ShotDamage(weapon.AttackPower);
        model.ScaleUserDamageByDistance(distance, ref damage);

        ShowPartnerShot(target.CenterPosition, damage, firePath);
        target.PlayHitFlash(isCritical: false);
        Strike(target, record, damage, isCritical: false);
    }

    /// <summary>
    /// Here the combo is raised after ShotDamage, so unlike on a monster the hit does not count in
    /// its own damage.
    /// </summary>
    public void OnPartnerAttackToBoss(
        MainGameBossView? bossTarget, float range, User.ClassType partner, CommonWeapon weapon, string firePath)
    {
        if (bossTarget is null || ReachBoss(bossTarget.InstanceId, range) is not var (boss, record, distance))
            return;

        boss.OnKnockBackStart(KnockBackAngle(partner), KnockBackAgainst(record, weapon.KnockbackPower));
        var damage = ShotDamage(weapon.AttackPower);
        model.ScaleUserDamageByDistance(distance, ref damage);
        model.ComboModel.AddCombo();

        ShowPartnerShot(boss.CenterPosition, damage, firePath);
        ShowBossHit(boss, isCritical: false);
        if (Wound(record, damage))
            boss.PlayDeadAnimation();
        // Runs after a killing hit too, so the bar also shows the final blow.
        UpdateHealthBar(record);
    }

    public void PlayPartnerShotEffect(Vector3 position, string firePath) =>
        view.CreatePoolableEffect(firePath, position, PartnerShotEffectSeconds, maxCount: int.MaxValue);

    private void ShowPartnerShot(Vector3 targetCenter, double damage, string firePath)
    {
        // One converted point serves both the combo text and the shot effect, which keeps them
        // together.
        var point = view.SetTargetPosition(targetCenter);
        ShowCombo(point, damage);
        PlayPartnerShotEffect(point, firePath);
    }

    private void WithdrawPartners()
    {
        // Positions are assigned outright, so the result does not depend on how far the phase had
        // moved things.
        Camera.Main?.Transform.Position = MainGameView.OriginCamearaPosition;
        view.MapFlowAnimator?.Transform.Position = Vector3.Zero;
        view._mapMask?.Transform.Position = view.OriginMapMaskPosition;
        view.PlacePetBars();
        // Lowered before UpdateButtonState and AwakePartnerView run; until then OnPartnersSkill
        // refuses to start again.
        view.UITeamSkillButtonView.OnPartnersSkill = false;
        view.UITeamSkillButtonView.UpdateButtonState();
        view.AwakePartnerView();
    }

    private IEnumerator StartTeamSkill(double damage, float knockBackPower)
    {
        yield return Wait.Seconds(TeamSkillDelay);
        HitAllMonster(damage, knockBackPower);
    }
}
