/*
 * Ties the inventory's parts together: OnWake finds the child views and tab toggles, and
 * UpdateView redraws the status, currencies, panel and stat sheet in turn. Tab changes go to
 * PanelView, while equipping and clearing go through two popups that ask first. The views are null
 * until OnWake has run, so nothing may use them earlier.
 */
namespace Quorvel.Lobby;

/// <summary>The inventory: the character's status, the currencies, the stat sheet and four tabs of belongings.</summary>
public sealed class UIInventoryView : LobbyPanelView
{
    private Toggle _normalToggleType = null!, _costumeToggleType = null!, _petlToggleType = null!, _eventToggleType = null!;

    public UIInventoryStatusView StuatusView { get; private set; } = null!;
    public UIInventoryPropertyView PropertyView { get; private set; } = null!;
    public UIInventoryPanelView PanelView { get; private set; } = null!;
    public UIInventoryStatView StatView { get; private set; } = null!;
    public UIMainLobbyCostumeEquipPopView CostumeEquipView { get; private set; } = null!;
    public UIMainLobbyPetEquipPopView PetEquipView { get; private set; } = null!;

    /// <summary>Redraws everything, if the inventory is open.</summary>
    public void UpdateView()
    {
        // A closed inventory skips the work; its status, currency and stat views refresh
        // themselves when they are enabled again.
        if (!Object.IsActiveInScene)
            return;
        StuatusView.UpdateView();
        PropertyView.UpdateView();
        PanelView.UpdatePanel();
        StatView.UpdateView();
    }

    public void OnPanelToggleChanged(object? toggle)
    {
        // A toggle that yields no tab leaves the panel as it is.
        if (TabChoice.Of<UIInventoryPanelView.PanelType>(toggle) is { } tab)
            PanelView.ChangePanel(tab);
    }

    public void EquipCostume(ulong id)
    {
        // The popup is switched on before it is filled, the same order as in AskAboutPet.
        CostumeEquipView.Object.SetActive(true);
        CostumeEquipView.UpdatePopUpWindow(id, UIMainLobbyCostumeEquipPopView.EventState.Equip);
    }

    public void EquipPet(ulong id) => AskAboutPet(id, UIMainLobbyPetEquipPopView.EventState.Equip);

    public void ClearPet(ulong id) => AskAboutPet(id, UIMainLobbyPetEquipPopView.EventState.Clear);

    protected override void OnWake()
    {
        StuatusView = Object.Child<UIInventoryStatusView>("MiddleInfo/CharacterStatus");
        PropertyView = Object.Child<UIInventoryPropertyView>("Property");
        PanelView = Object.Child<UIInventoryPanelView>("ContentPanel");
        StatView = Object.Child<UIInventoryStatView>("MiddleInfo/UserStat");
        CostumeEquipView = Object.Child<UIMainLobbyCostumeEquipPopView>("EquipCostumePopup");
        PetEquipView = Object.Child<UIMainLobbyPetEquipPopView>("EquipPetPopup");
        // The toggles are looked up below this group, so their names only have to be found there.
        var tabs = Object.Child("ContentPanel/ToggleGroupTypeTab");
        _normalToggleType = tabs.Child<Toggle>("ToggleNormal");
        _costumeToggleType = tabs.Child<Toggle>("ToggleCostume");
        _petlToggleType = tabs.Child<Toggle>("TogglePet");
        _eventToggleType = tabs.Child<Toggle>("ToggleEvent");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each enable begins on the normal tab, whichever tab was on when the inventory was
        // closed.
        _normalToggleType.IsOn = true;
        _costumeToggleType.IsOn = _petlToggleType.IsOn = _eventToggleType.IsOn = false;
    }

    protected override void OnStart()
    {
        UpdateView();
        // The flag is indexed by the tutorial event's number, and the tutorial starts only while
        // that flag is unset.
        if (!User.Instance.IsTutorialClear[(int)TutorialEvent.Type.Inventory])
            app.view.TutorialView.TutorialStart(TutorialEvent.Type.Inventory);
    }

    /// <summary>
    /// Equipping and clearing share one popup; the state tells it which of the two to ask about.
    /// </summary>
    private void AskAboutPet(ulong id, UIMainLobbyPetEquipPopView.EventState state)
    {
        PetEquipView.Object.SetActive(true);
        PetEquipView.UpdatePopUpWindow(id, state);
    }
}
