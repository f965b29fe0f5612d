/*
 * Runs a fever from charge to end. Kills raise a counter through ChargeFever, UpdateFever turns
 * that counter into Ready or NotReady, and StartFever accepts only Ready. It then hands over to a
 * routine that empties the counter, drains the gauge and restores the normal state after
 * model.FeverTime. UpdateFever leaves a state of Fever alone, so the routine has to call EndFever
 * before its own UpdateFever. EndFever does not lower the damage rate, so the gains of successive
 * fevers add up.
 */
using System.Collections;
using Quorvel.BattleView;
using FeverState = Quorvel.Battle.MainGameModel.FeverState;

namespace Quorvel.Battle;

// Kills fill the fever gauge; a fever multiplies touch damage, and every tenth ends in a blow on everything.
public partial class MainGameController
{
    private const float FeverDamageGain = 0.1f;
    private const int FeversPerSuperFever = 10;
    private const float SuperFeverDelay = 3;
    private const string SuperFeverEffectPath = "Effects/FeverXImpact";
    private const float SuperFeverEffectSeconds = 5;

    /// <summary>The seconds before a fever's end at which its glow and music stop.</summary>
    private const float FeverWindDown = 0.7f;

    /// <summary>
    /// A count of zero passes too, so StartFever raises the count before it reads this; from there
    /// it holds at the 10th, 20th and 30th fever.
    /// </summary>
    private bool IsSuperFever => model.UsedFeverCount % FeversPerSuperFever == 0;

    /// <summary>Tests whether a fever is ready, and refreshes its texts. It never ends one.</summary>
    public void UpdateFever()
    {
        if (model.CurrentFeverState != FeverState.Fever)
        {
            var isReady = MainGameModel.MonsterKillCountFever >= model.RequireKillCountFever;
            model.CurrentFeverState = isReady ? FeverState.Ready : FeverState.NotReady;

            var ids = MainGameModel.FeverTextIds;
            // The index moves one on while a fever is ready and stops at the last entry: with five
            // texts, two fevers used and one ready give 3, and nine used give 4.
            view.FeverButtonText.Text = Locale.Text(ids[Math.Min(model.UsedFeverCount + (isReady ? 1 : 0), ids.Count - 1)]);
            UpdateFeverState();
        }

        if (model.FeverDamageRate > 0)
            view.FeverAdvantageText.Text = Locale.Text(TextIds.FeverAdvantage, model.FeverDamageFactor);
        view.FeverAdvantageText.Object.SetActive(model.FeverDamageRate > 0);
    }

    /// <summary>Shows the state on the button and the gauge. During a fever the gauge belongs to its tween.</summary>
    public void UpdateFeverState()
    {
        var isReady = model.CurrentFeverState == FeverState.Ready;
        view.FeverButton.Interactable = isReady;
        view.FeverButtonDisabledCover.SetActive(!isReady);
        if (model.CurrentFeverState == FeverState.Fever)
            return;

        // The cast comes before the division to keep the fraction: 30 kills of 120 give 0.25.
        var charge = (float)MainGameModel.MonsterKillCountFever / model.RequireKillCountFever;
        view.FeverGauge.FillAmount = isReady ? 1 : Maths.Clamp01(charge);
    }

    public void StartFever()
    {
        if (model.CurrentFeverState != FeverState.Ready)
            return;

        // These three come first because IsSuperFever and the toast below read the raised values,
        // and because the state of Fever turns a second click away.
        model.UsedFeverCount++;
        model.FeverDamageRate += FeverDamageGain;
        model.CurrentFeverState = FeverState.Fever;
        StartRoutine(FeverProcessAsnyc());
        VTSoundManager.PlaySfx(BattleSounds.FeverClick, BattleSounds.ButtonVolume);

        if (IsSuperFever)
        {
            view.ShowEffect(SuperFeverEffectPath, Vector3.Zero, SuperFeverEffectSeconds);
            CallLater(OnHitSuperFever, SuperFeverDelay);
        }

        Toast(UIToastMessage.Rank.Unranked, TextIds.FeverStarted);
        Toast(UIToastMessage.Rank.Unranked, TextIds.FeverCount, model.UsedFeverCount, model.FeverDamageRate);
        QVLUtility.ShowSystemMessage(Locale.Text(TextIds.FeverHint));
    }

    public void OnHitSuperFever()
    {
        // If another fever has begun within the delay, the count reads 11 instead of 10 and no
        // blow lands.
        if (IsSuperFever)
            Blast(model.MainGameAttackPower * model.FeverDamageFactor, model.KnockbackPower, isResisted: true);
    }

    /// <summary>Counts a kill towards the next fever, unless one is running.</summary>
    private void ChargeFever()
    {
        if (model.CurrentFeverState != FeverState.Fever)
        {
            MainGameModel.MonsterKillCountFever =
                KillRewards.FeverCharge(MainGameModel.MonsterKillCountFever, model.RequireKillCountFever);
        }
        // Runs during a fever too, when it refreshes only the advantage text; otherwise this is
        // where the kill that fills the counter makes the fever ready.
        UpdateFever();
    }

    private IEnumerator FeverProcessAsnyc()
    {
        MainGameModel.MonsterKillCountFever = 0;
        view.FeverGauge.FillAmount = 1;
        view.FeverGauge.TweenFill(0, model.FeverTime);
        view.TouchFeverEffect.SetBool("IsFever", true);
        view.TouchBulletEffect.SetBulletColor(MainGameView.BulletColorFever);
        view.FeverAudio.Clip = VTSoundManager.GetSfxClip(BattleSounds.FeverLoop);
        view.FeverAudio.Play();

        // The two waits add up to model.FeverTime, the length of the gauge's tween: in a fever of
        // 10 seconds the glow stops at 9.3 and the state changes at 10.
        yield return Wait.Seconds(model.FeverTime - FeverWindDown);
        StopFeverGlow();

        yield return Wait.Seconds(FeverWindDown);
        EndFever();
        UpdateFever();
    }

    private void StopFeverGlow()
    {
        view.TouchFeverEffect.SetBool("IsFever", false);
        view.FeverAudio.Stop();
    }

    private void EndFever()
    {
        // Stops the tween so that it cannot write over the fill that UpdateFeverState sets next.
        Tweens.Kill(view.FeverGauge);
        view.TouchBulletEffect.SetBulletColor(MainGameView.BulletColorNormal);
        model.CurrentFeverState = FeverState.NotReady;
    }
}
