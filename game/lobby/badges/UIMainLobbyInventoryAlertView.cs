using PanelType = Quorvel.Lobby.UIInventoryPanelView.PanelType;

namespace Quorvel.Lobby;

/// <summary>On while the inventory holds something that the player has not seen.</summary>
public sealed class UIMainLobbyInventoryAlertView : TabbedAlertBadge<PanelType>
{
    /// <summary>The mark of each of the inventory's tabs.</summary>
    public IReadOnlyDictionary<PanelType, SceneObject?> ItemTypeContainer => Marks;

    public override void LoadComponents()
    {
        var tabs = app.view._uiViewport.Object.Find("Inventory/ContentPanel/ToggleGroupTypeTab");
        foreach (var tab in Enum.GetValues<PanelType>())
            Marks[tab] = tabs?.Find($"Toggle{tab}/AlertIcon");
    }

    protected override bool IsWaitingIn(PanelType tab) => tab switch
    {
        PanelType.Normal => Player.IsChangedUserItems(Item.ItemCategory.Normal),
        PanelType.Event => Player.IsChangedUserItems(Item.ItemCategory.Event),
        PanelType.Costume => Player.IsChangedUserCostumes(),
        _ => Player.IsChangedUserPets(),
    };
}
