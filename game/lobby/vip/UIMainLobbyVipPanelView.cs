/*
 * Draws one VIP level at a time from GameData and the current User. Every change of page goes
 * through UpdateVipPanel, which clamps the page, remembers it and redraws everything. The collect
 * buttons only send the remembered page as a notification; the controller grants the reward and
 * calls UpdateVipPanel again, so the view itself changes no user data.
 */
namespace Quorvel.Lobby;

/// <summary>Shows one VIP level a page, with its perks and rewards, under the player's progress to the next level.</summary>
public sealed class UIMainLobbyVipPanelView : LobbyPanelView
{
    internal Label _title = null!, _benefitTitle = null!, _benefitText = null!;
    internal Label _currentRate = null!, _nextCurrentRate = null!, _progressText = null!;
    internal Label _dailyRewardCountText = null!, _dailyRewardDescription = null!;
    internal Image _progressUI = null!, _dailyRewardIcon = null!;
    internal Button _dailyButton = null!, _rateUpButton = null!;

    /// <summary>By <see cref="Reward"/>.</summary>
    internal RewardSlot[] _rateUpRewardSlots = [];

    /// <summary>
    /// Counts from 1 and equals the level shown, so the click handlers can send it as the level.
    /// </summary>
    private int _iCurrentPage = 1;

    /// <summary>The kinds of reward for reaching a level.</summary>
    public enum Reward
    {
        /// <summary>
        /// The order matters: a kind's number is its index in the slot array and its key in
        /// LevelUpReward, so Gem is slot 0 and key 0.
        /// </summary>
        Gem,
        Relic,
        CostumeBox,
    }

    /// <summary>A player may look at the first ten levels, and at any further one already reached.</summary>
    public static int ClampCurrentPage(int page)
    {
        // A player at level 3 can turn to page 10, one at level 12 to page 12, and neither past
        // the highest level in the data.
        var visible = Math.Max(User.Instance.VipLevel, VipInfo.DefaultVisibleVipLevel);
        return Math.Clamp(page, 1, Math.Min(visible, GameData.Instance.VipLevels.Keys.Max()));
    }

    /// <summary>
    /// Takes any page number. The left button on page 1 asks for page 0, which is clamped and draws
    /// page 1 again.
    /// </summary>
    public void UpdateVipPanel(int page)
    {
        var user = User.Instance;
        var level = _iCurrentPage = ClampCurrentPage(page);
        var info = GameData.Instance.VipLevels[level];
        _title.Text = NameOf(level);
        _benefitTitle.Text = $"{NameOf(level)} {Locale.Text(TextIds.VipBenefits)}";
        _benefitText.Text = BenefitsOf(info);
        // Only the page of the player's own level offers the daily reward, so the page sent with
        // the click is that level. At level 0 no page offers it.
        _dailyButton.Object.SetActive(level == user.VipLevel);
        _dailyButton.Interactable = !user.IsVipDailyReward;
        _rateUpButton.Object.SetActive(level <= user.VipLevel);
        // Read for levels not yet reached too, so the flags need an entry for every page that can
        // be shown.
        _rateUpButton.Interactable = !user.IsVipRateUpRewards[level];
        ShowProgress(user);
        ShowDailyReward(info);
        ShowRateUpReward(info);
    }

    public void OnClickLeftButton() => UpdateVipPanel(_iCurrentPage - 1);

    public void OnClickRightButton() => UpdateVipPanel(_iCurrentPage + 1);

    public void OnClickDailyReward() => Notify(MainLobbyEventKey.VipDailyReward, _iCurrentPage);

    public void OnClickRateUpReward() => Notify(MainLobbyEventKey.VipRateUpReward, _iCurrentPage);

    protected override void OnBack() => Notify(MainLobbyEventKey.VipExitClick);

    private static string NameOf(int level) => Locale.Text(TextIds.VipLevel, level);

    private static string BenefitsOf(VipInfo info)
    {
        (string TextId, float Rate)[] benefits =
        [
            (TextIds.VipMissionBonus, info.MissionAddRelic),
            (TextIds.VipKillBonus, info.KillAddGold),
            (TextIds.VipRescueTime, info.LimiteTimeUp),
            (TextIds.VipPetBonus, info.PetBuff),
            (TextIds.VipPetDiscount, info.PetDiscount),
            (TextIds.VipQuestBonus, info.QuestAddGold),
            (TextIds.VipTimeslipBonus, info.TimeSlipAddExp),
            (TextIds.VipNamedDebuff, info.NamedMonsterHelathDebuff),
            (TextIds.VipImmortalDamage, info.ImmortalDamagePercent),
        ];
        // Perks with a rate of 0 are listed as well; only the immortal state is left out when the
        // level lacks it.
        return string.Concat(benefits.Select(benefit => Locale.Text(benefit.TextId, benefit.Rate) + "\n"))
            + (info.IsImmortalState ? $"- {Locale.Text(TextIds.VipImmortalState)}%\n" : "");
    }

    // Drawn on every page, since level 0 has no page of its own.
    private void ShowProgress(User user)
    {
        var isLast = user.VipLevel >= VipInfo.VipLevelMax;
        // Looked up by the player's level rather than the page, so the data needs an entry for
        // level 0.
        var needed = GameData.Instance.VipLevels[user.VipLevel].LevelUpPoint;
        _currentRate.Text = NameOf(user.VipLevel);
        _nextCurrentRate.Text = isLast ? Locale.Text(TextIds.SlotMax) : NameOf(user.VipLevel + 1);
        // The last level shows a full bar, and a need of 0 an empty one instead of dividing by
        // zero. With 50 of 200 points the cast keeps the fraction, 0.25.
        _progressUI.FillAmount = isLast ? 1 : needed == 0 ? 0 : (float)user.VipPoint / needed;
        _progressText.Text = isLast ? "" : $"( {user.VipPoint} / {needed} )";
    }

    private void ShowDailyReward(VipInfo info)
    {
        // Goes by the page's level, so turning pages previews what other levels pay each day.
        var item = VipRules.DailyRewardItem(info.Level);
        _dailyRewardCountText.Text = $"x{info.DailyReward}";
        _dailyRewardIcon.Picture = ItemPictures.Of(item);
        _dailyRewardDescription.Text = GameData.Instance.GetForceMetal(item) is { } metal
            ? Locale.Text(TextIds.VipDailyMetal, GameData.Instance.GetDisplayName(item), metal.Value)
            : "";
    }

    private void ShowRateUpReward(VipInfo info)
    {
        foreach (var (kind, (slot, value, icon)) in _rateUpRewardSlots.Index())
        {
            // A kind that the level does not give hides its slot; the count written below is then
            // 0, but is not seen.
            slot.SetActive(info.LevelUpReward.TryGetValue(kind, out var quantity));
            value.Text = $"{quantity}";
            icon.Picture = ItemPictures.Of(VipRules.RankUpRewardItem(info.Level, kind));
        }
    }

    internal readonly record struct RewardSlot(SceneObject slot, Label value, Image icon);
}
