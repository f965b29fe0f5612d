namespace Quorvel.Battle;

// Money, and the buffs that a run earns.
public sealed partial class MainGameModel
{
    // Chances in percent that a kill pays a coin.
    public const int EliteCostumeCoinRate = 25;
    public const int NamedCostumeCoinRate = 50;
    public const int BossCostumeCoinRate = 10;
    public const int EventElitePetCoinRate = 5;
    public const int EventNamedPetCoinRate = 20;
    public const int EventBossPetCoinRate = 101;

    // The shares of health and attack that monsters have lost by the end of their chapter's play-time window.
    public const float RewardPlayMaxTimeHP = 0.95f;
    public const float RewardPlayMaxTimeEliteHP = 0.7f;
    public const float RewardPlayMaxTimeCommonHP = 0.99f;
    public const float RewardPlayMaxTimeAttackPower = 0.95f;
    public const float RewardPlayMaxTimeEliteAttackPower = 0.7f;
    public const float RewardPlayMaxTimeCommonAttackPower = 0.99f;

    private const int KillsPerExpIncrease = 100;

    public double Money { get; set; }

    public double GoldMonsterBaseReward { get; private set; }

    public double GoldEventBaseReward { get; private set; }

    /// <summary>What the present gold monster has dropped so far.</summary>
    public double TotalGoldMonsterReward { get; set; }

    /// <summary>The multiplier on kill money that gold monsters have earned.</summary>
    public float IncreaseKillMoney { get; private set; } = 1;

    /// <summary>The same as the player is told it: 0 while there is no bonus.</summary>
    public float ShownKillMoneyIncrease => IncreaseKillMoney > 1 ? IncreaseKillMoney : 0;

    public double MonsterRewardFactor
    {
        get => KillRewards.RewardFactor(
            PlayingChapter, MonsterGroupCount, GameData.GetStatValue(User.StatType.LobbyMonsterKillReward));
    }

    /// <summary>The money for one tap on a gold monster.</summary>
    public double GoldMonsterReward => GoldMonsterBaseReward * MonsterRewardFactor;

    /// <summary>The money for a rescue or a destroyed falling object.</summary>
    public double GoldEventReward => GoldEventBaseReward * MonsterRewardFactor;

    public void UpdateIncreaseKillMoney() => IncreaseKillMoney = KillRewards.GoldKillBonus(DewalkyKillCount);

    public void UpdateReduceQuestTime() => ReduceQuestTime = KillRewards.QuestTimeCut(RescueEventBuffCount);

    /// <summary>Takes the experience bonus of a kill milestone just reached, or shows the one that a loaded save holds.</summary>
    public void UpdateExpIncreaseValuse(bool isLoad)
    {
        var label = app.view.UiExpIncreaseView;
        if (isLoad)
        {
            ShowExpIncrease(GameData.ExpIncreaseTable.FirstOrDefault(row => row.Value == ExpIncreaseValue).Key);
        }
        else if (MonsterKillCount % KillsPerExpIncrease == 0
            && GameData.ExpIncreaseTable.TryGetValue(MonsterKillCount, out var increase) && increase != ExpIncreaseValue)
        {
            ExpIncreaseValue = increase;
            ShowExpIncrease(MonsterKillCount);
        }
        label.Object.SetActive(ExpIncreaseValue > 0);

        void ShowExpIncrease(double kills) => label.UpdateValue(Locale.Text(TextIds.ExpIncrease, kills, ExpIncreaseValue));
    }
}
