namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The panel of stats, quests and weapons.</summary>
public sealed class UIMainGameGrowthPanelView : View<MainGameApplication>
{
    public enum GrowthPanelType { Stat, Quest, Weapon }
    public List<UIMainGamePanelElement> ElementList { get; } = [];
    public GrowthPanelType ActivatedPanelType { get; set; }
    public bool IsLoading { get; set; }
    public void UpdatePanel() { }
    public void UpdateTimeSlipSlot() { }
    public void ToggleExpanded() { }
    public void ShowGrowthPanelLoading() { }
    public void HideGrowthPanelLoading() { }
    public void ClickQuestPanelElement(ulong id) { }
    public void ClickWeaponPanelElement(ulong id) { }
}
