using Quorvel.BattleView;

namespace Quorvel.Battle;

// The run's money, and the quests and weapons that it buys.
public partial class MainGameController
{
    public void AddMoney(double add)
    {
        add = KillRewards.Paid(add, Player.IsAutoMode, Player.VipLevel);
        model.Money += add;
        MainGameModel.TotalEarnedMoney += add;
        UpdateMoneyText();
        view.UiMoneyText.PopTweenBothText();
        MarkUIUpdateFlag();
    }

    /// <summary>Buys what a growth-panel row offers, if the row says that it can be bought.</summary>
    public void OnRequireSlotClick(UIMainGamePanelElement row)
    {
        if (row.State != UIMainGamePanelElement.ElementState.CanBuy)
            return;

        switch (row.Type)
        {
            case UIMainGamePanelElement.ElementType.Quest: LevelUpQuest(row.ElementId); break;
            case UIMainGamePanelElement.ElementType.Weapon: LevelupWeapon(row.ElementId); break;
            case UIMainGamePanelElement.ElementType.Stat: LevelUpStat(row.ElementId); break;
        }
    }

    /// <summary>Buys a quest, which starts its timer, or its next level, which does not restart it.</summary>
    public void LevelUpQuest(ulong id)
    {
        if (Design.GetQuest(id) is not { } quest || !model.CanBuyQuest(quest))
            return;

        var isNew = !quest.IsBought;
        model.Money -= isNew ? quest.BaseCost : quest.LevelupCost;
        Player.SetQuestLevel(id, quest.Level + 1);
        if (!isNew)
            return;
        Design.AddMissionCount(MissionType.QuestUpgrade, 1);
        StartQuest(id);
    }

    /// <summary>Buys and equips a weapon, or buys its next level.</summary>
    public void LevelupWeapon(ulong id)
    {
        if (Design.GetWeapon(id) is not CommonWeapon weapon || !model.CanBuyWeapon(weapon))
            return;

        var isNew = !weapon.IsBought;
        model.Money -= isNew ? weapon.BaseCost : weapon.LevelUpCost;
        Player.SetWeaponLevel(id, weapon.Level + 1);
        if (isNew)
        {
            model.EquippedWeaponId = id;
            view.UserView.UpdateWeaponView();
            view.InitializeFireEffect();
        }
        else
        {
            model.UpdateEquippedWeapon();
            Design.AddMissionCount(MissionType.WeaponUpgrade, 1);
        }
        view.UpdateCurrentWeaponPanelElement();
    }
}
