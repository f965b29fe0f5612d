/*
 * Turns growth entries into what their rows show: the public Update methods work out texts, price,
 * currency and state, and hand them to the row's UpdateElement. UpdateElementForCurrentPanel
 * serves a row known only by its id: it looks the entry up by the active tab and picks the method.
 * Texts are remade only when IsStale reports changed figures, while price and state are worked out
 * on each call. IsStale also stores the figures it is given, so a figure that a text depends on
 * must be among them.
 */
using Quorvel.Battle;
using static Quorvel.BattleView.UIMainGamePanelElement;

namespace Quorvel.BattleView;

// What each kind of row says and costs.
public sealed partial class UIMainGameGrowthPanelView
{
    /// <summary>The player level from which extra grenades can be bought.</summary>
    private const int GrenadeStatLevel = 9;

    public void UpdateTimeSlipSlot()
    {
        if (_timeSlipElement is not { Wording: var words } row)
            return;

        var exp = MainGameModel.GetTimeslipExp(-1);
        if (words.IsStale(0, 0, 0, exp))
            (words.Title, words.Content) = (Locale.Text(TextIds.TimeslipRow), exp.ToSuffixString(2));
        // Bought and NotBought stand here for whether a timeslip is possible; nothing is priced,
        // so the id and the cost are 0.
        var state = MainGameModel.CanTimeslip ? ElementState.Bought : ElementState.NotBought;
        row.UpdateElement(
            ElementType.TimeSlip, 0, words.Title, words.Content, EventType.LevelUp, 0, RequireType.Money, state, true);
    }

    public void UpdateStatElement(UIMainGamePanelElement row, Stat stat)
    {
        var (words, level, canBuy) = (row.Wording, stat.Level, stat.CanBuy);
        var value = level == 0 ? stat.BaseValue.value : stat.StatValue;
        if (words.IsStale(stat.Id, level, 0, value))
            (words.Title, words.Content) = ($"{stat.Name} Lv. {level}", Describe(stat, value));

        // The lock is tested first, so a locked stat shows NotBought whatever its level.
        var state = IsLocked(stat) ? ElementState.NotBought : StateOf(level >= stat.LevelLimit, canBuy, stat.IsBought);
        var currency = stat.Currency switch
        {
            Currency.Gem => RequireType.Gem,
            Currency.Relic => RequireType.Relic,
            _ => RequireType.Exp,
        };
        row.UpdateElement(
            ElementType.Stat, stat.Id, words.Title, words.Content, EventOf(stat.IsBought), stat.Cost, currency, state, canBuy);

        // The team skill button depends on these two stats too, so it is refreshed along with
        // their rows.
        if (stat.StatType is User.StatType.PartnerSkill or User.StatType.TeamSkill)
            app.view.UITeamSkillButtonView.UpdateButtonState();
    }

    public void UpdateQuestElement(UIMainGamePanelElement row, Quest quest)
    {
        var (words, level, reward) = (row.Wording, quest.Level, quest.Reward);
        var bonus = User.Instance.GetStatLevel(StatIds.AwakenedQuest);
        if (words.IsStale(quest.Id, level, bonus, reward))
        {
            words.Title = $"{quest.Name} {LevelText(level, bonus)}";
            words.Content = Locale.Text(TextIds.QuestReward, reward.ToSuffixString(2));
        }

        // Quests pass no level limit, so their rows never reach SlotMax.
        var (isBought, canBuy) = (quest.IsBought, app.model.CanBuyQuest(quest));
        row.UpdateElement(
            ElementType.Quest, quest.Id, words.Title, words.Content, EventOf(isBought),
            isBought ? quest.LevelupCost : quest.BaseCost, RequireType.Money, StateOf(isMax: false, canBuy, isBought), canBuy);
    }

    public void UpdateWeaponElement(UIMainGamePanelElement? row, CommonWeapon weapon)
    {
        if (row is null)
        {
            Log.Info("UpdateWeaponElement : NULL");
            return;
        }

        var (words, level, power) = (row.Wording, weapon.Level, weapon.AttackPower);
        var bonus = User.Instance.GetStatLevel(StatIds.AwakenedWeapon);
        // Only the row in the list is marked, not the card of the current weapon. The mark counts
        // as a figure because equipping another weapon changes the title while level and power
        // stay the same.
        var isMarked = weapon.Id == app.model.EquippedWeaponId && row != app.view.CurrentWeaponPanelElement;
        if (words.IsStale(weapon.Id, level, bonus, power, isMarked))
        {
            var mark = isMarked ? $"<color={Theme.Good.ToHex()}>{Locale.Text(TextIds.Equipped)}</color> " : "";
            words.Title = $"{mark}{weapon.Name}\n{LevelText(level, bonus)}";
            words.Content = Locale.Text(TextIds.WeaponPower, power.ToSuffixString(2));
        }

        var (isBought, canBuy) = (weapon.IsBought, app.model.CanBuyWeapon(weapon));
        row.UpdateElement(
            ElementType.Weapon, weapon.Id, words.Title, words.Content, EventOf(isBought),
            isBought ? weapon.LevelUpCost : weapon.BaseCost, RequireType.Money,
            StateOf(level >= CommonWeapon.WeaponLevelLimit, canBuy, isBought), canBuy);
    }

    private static EventType EventOf(bool isBought) => isBought ? EventType.LevelUp : EventType.Buy;

    /// <summary>
    /// The order decides: a weapon at its limit is SlotMax even if canBuy is true, and below the
    /// limit a bought one that cannot be paid for falls through to Bought.
    /// </summary>
    private static ElementState StateOf(bool isMax, bool canBuy, bool isBought) =>
        isMax ? ElementState.SlotMax : canBuy ? ElementState.CanBuy : isBought ? ElementState.Bought : ElementState.NotBought;

    /// <summary>
    /// The total goes first, then its parts: level 20 with a bonus of 5 passes 25, 20 and 5.
    /// </summary>
    private static string LevelText(int level, int bonus) => Locale.Text(TextIds.RowLevel, bonus + level, level, bonus);

    /// <summary>
    /// Grenades stay locked through player level 8, and the team skill until the partner skill has
    /// a level.
    /// </summary>
    private static bool IsLocked(Stat stat) => stat.StatType switch
    {
        User.StatType.GrenadeCount => User.Instance.Level < GrenadeStatLevel,
        User.StatType.TeamSkill => User.Instance.GetStatLevel(StatIds.PartnerSkill) == 0,
        _ => false,
    };

    /// <summary>A stat's description with a value filled in; the lobby's rows say the same.</summary>
    internal static string Describe(Stat stat, float value) => stat.StatType switch
    {
        User.StatType.PartnerSkill => Locale.Text(
            stat.Description.Id, UITeamSkillButtonView.PartnerCountAt(stat.Level), UITeamSkillButtonView.ClampMinutes(value)),
        User.StatType.TeamSkill => Locale.Text(stat.Description.Id, value, value * Stat.TeamSkillKnockBackFactor),
        _ => Locale.Text(stat.Description.Id, value),
    };

    private void UpdateElementForCurrentPanel(UIMainGamePanelElement row)
    {
        // Tested before the lookup, since this row belongs to no tab's entries; the call refreshes
        // the held timeslip row, not the argument.
        if (row.Type == ElementType.TimeSlip)
        {
            UpdateTimeSlipSlot();
            return;
        }

        object? entry = ActivatedPanelType switch
        {
            GrowthPanelType.Weapon => Design.GetWeapon(row.ElementId),
            GrowthPanelType.Quest => Design.GetQuest(row.ElementId),
            _ => Design.GetStat(row.ElementId),
        };
        // An id without an entry leaves the row untouched, whereas an entry that does not belong
        // here, such as a stat of another category, hides it. A row hidden that way is shown again
        // once a fitting entry is found.
        switch (entry)
        {
            case null: return;
            case CommonWeapon weapon when IsOwnWeapon(weapon): UpdateWeaponElement(row, weapon); break;
            case Quest quest: UpdateQuestElement(row, quest); break;
            case Stat { Category: StatCategoryType.MainGame } stat: UpdateStatElement(row, stat); break;
            default: row.SetVisible(false); return;
        }
        row.SetVisible(true);
        row.SetIcon(GetIcon(ActivatedPanelType, row.ElementId));
    }
}
