/*
 * Applies the rewards and penalties of events beside the main fight. Gains go through AddMoney,
 * which adjusts the amount and refreshes the money text, while the gold monster's theft is taken
 * straight from model.Money. Rescues share PayRescue, and each handler then adds its own effect,
 * such as full health, woken pets or shorter quests.
 */
using Rank = Quorvel.Framework.UIToastMessage.Rank;

namespace Quorvel.Battle;

// What gold monsters, rescues and falling things pay and cost.
public partial class MainGameController
{
    private const float GoldMonsterVolume = 1.5f;

    /// <summary>The share of one tap's reward that an escaping gold monster steals.</summary>
    private const double GoldMonsterTheft = 0.5;

    public void SuccessDoctorRescueEvent()
    {
        PayRescue();
        model.UserHealth = Player.MaxHealth;
    }

    public void SuccessPetRescueEvent()
    {
        PayRescue();
        view.AwakePets();
    }

    private static void OnGoldMonsterAppear()
    {
        Toast(Rank.C, TextIds.GoldMonsterAppeared);
        Toast(Rank.C, TextIds.GoldMonsterHint);
        VTSoundManager.PlaySfx(BattleSounds.GoldMonsterAppear, GoldMonsterVolume);
    }

    private void OnGoldMonsterHit()
    {
        // The running total adds the reward as it stands before AddMoney adjusts it;
        // OnGoldMonsterDead reports and clears it.
        model.TotalGoldMonsterReward += model.GoldMonsterReward;
        VTSoundManager.PlaySfx(BattleSounds.GoldMonsterHit, GoldMonsterVolume);
        AddMoney(model.GoldMonsterReward);
    }

    private void OnGoldMonsterDead()
    {
        // The toast must read the total before the next line clears it for the next gold monster.
        Toast(Rank.C, TextIds.GoldMonsterKilled, Amount(model.TotalGoldMonsterReward));
        model.TotalGoldMonsterReward = 0;
        // Counted before UpdateIncreaseKillMoney, so that the buff and the closing toast include
        // this kill.
        MainGameModel.DewalkyKillCount++;
        model.UpdateIncreaseKillMoney();
        UpdateUI();
        Toast(Rank.C, TextIds.GoldMonsterBuff, MainGameModel.DewalkyKillCount, model.ShownKillMoneyIncrease);
    }

    private void OnGoldMonsterExit()
    {
        // With a reward of 100, 50 is stolen. A player holding 30 drops to 0 and not below, though
        // the toast still says 50.
        var stolen = model.GoldMonsterReward * GoldMonsterTheft;
        model.Money = Math.Max(model.Money - stolen, 0);
        Toast(Rank.C, TextIds.GoldMonsterEscaped, Amount(stolen));
        VTSoundManager.PlaySfx(BattleSounds.GoldMonsterSteal, GoldMonsterVolume);
    }

    private void OnRescueSuccess()
    {
        PayRescue();
        MainGameModel.RescueEventCount++;
        // Raised before UpdateReduceQuestTime, so the new quest time and the toast count this
        // rescue.
        MainGameModel.RescueEventBuffCount++;
        model.UpdateReduceQuestTime();
        view.UIWarpButtonView.UpdateButtonState();
        UpdateUI();

        Toast(Rank.B, TextIds.RescueBuff, MainGameModel.RescueEventBuffCount, MainGameModel.ReduceQuestTime);
        // Shown at exactly the first and fifth rescue, and skipped if another system message is
        // already up.
        if (MainGameModel.RescueEventCount is 1 or 5 && UISystemMessage.Instance is null)
            QVLUtility.ShowSystemMessage(Locale.Text(TextIds.RescuesOpenWarp));
    }

    private void PayRescue()
    {
        AddMoney(model.GoldEventReward);
        Toast(Rank.B, TextIds.RescueReward, Amount(model.GoldEventReward));
    }

    private void OnFallingObjectDead()
    {
        AddMoney(model.GoldEventReward);
        // Destroying a falling object also counts towards the barrier, besides paying.
        model.CurrentCountToUseBarrier++;
        model.fallingObjectDestroyCount++;
    }

    private void OnMissileDead()
    {
        AddMoney(model.GoldEventReward);
        // A destroyed missile turns on the monsters: all are hit for the grenade's damage, without
        // being pushed back.
        HitAllMonster(model.GrenadeDamage, knockBackPower: 0);
    }
}
