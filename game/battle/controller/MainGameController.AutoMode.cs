using PanelType = Quorvel.BattleView.UIMainGameGrowthPanelView.GrowthPanelType;

namespace Quorvel.Battle;

// Auto mode spends the run's money by itself: on one quest and one weapon in each pass.
public partial class MainGameController
{
    /// <summary>Seconds gathered towards auto mode's next purchases.</summary>
    private float _autoModeTimer;

    private void SetAutoMode(bool isOn)
    {
        Player.IsAutoMode = isOn;
        UpdateAutoModeButton();
    }

    private void ProcessAutoMode()
    {
        if (!Player.IsAutoMode)
            return;

        if (_autoModeTimer >= GameData.AutoModeExecuteDelay)
        {
            _autoModeTimer = 0;
            BuyAutomatically();
        }
        if (model.UserHealth > 0 || model.IsImmortalState)
            _autoModeTimer += GameTime.PhysicsDelta;
    }

    // Through the row when its tab is open, so that the player sees it pressed.
    private void BuyAutomatically()
    {
        if (model.GetAutoTargetQuest() is { } quest && model.CanBuyQuest(quest))
        {
            if (IsPanelShowing(PanelType.Quest))
                view.GrowthPanel.ClickQuestPanelElement(quest.Id);
            else
                LevelUpQuest(quest.Id);
            MarkUIUpdateFlag();
        }

        if (model.GetAutoTargetWeapon() is { } weapon && model.CanBuyWeapon(weapon))
        {
            if (IsPanelShowing(PanelType.Weapon))
                view.GrowthPanel.ClickWeaponPanelElement(weapon.Id);
            else
                LevelupWeapon(weapon.Id);
            MarkUIUpdateFlag();
        }
    }

    private bool IsPanelShowing(PanelType tab) => view.IsGrowthPanelExpanded && view.GrowthPanel.ActivatedPanelType == tab;
}
