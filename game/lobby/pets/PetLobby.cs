/*
 * Passes selections, tab changes and pop-up requests between the list, the information and the
 * three pop-ups. The list's selectId is the record of the selected pet that they share: a click
 * writes it there first, UpdatePanel then hands it to the information, and each pop-up gets it on
 * opening. PetScreen.Build fills the fields before use.
 */
using static Quorvel.Lobby.UIMainLobbyPetEquipPopView;
using static Quorvel.Lobby.UIMainLobbyPetPanelView;

namespace Quorvel.Lobby;

/// <summary>The pet screen. It keeps the list and the information in step, and opens the pop-ups for the selected pet.</summary>
public sealed class PetLobby : LobbyPanelView
{
    internal UIMainLobbyPetPanelView _petPanel = null!;
    internal UIMainLobbyPetInfoView _petInfo = null!;
    internal UIMainLobbyPetBuyPopView _petBuyPanel = null!;
    internal UIMainLobbyPetEquipPopView _petEquipPanel = null!;
    internal UIMainLobbyPetLevelupPopView _petLevelUpPanel = null!;
    internal Label _gemValue = null!, _petCoinValue = null!, _raidPetCoinValue = null!;

    /// <summary>By <see cref="PetPanelType"/>.</summary>
    internal readonly Toggle[] _toggleGroup = new Toggle[Pet.TypeLength];

    /// <summary>Starts over on a tab, with its first pet selected.</summary>
    public void ClearPetLobby(PetPanelType type)
    {
        _toggleGroup[(int)type].IsOn = true;
        _petPanel.ChangePetPanel(type);
        UpdatePanel();
    }

    /// <summary>Redraws everything, if the screen is open.</summary>
    public void UpdatePanel()
    {
        // The controller also redraws after replies, which can arrive once the screen is closed,
        // so a closed screen is skipped.
        if (!Object.IsActive)
            return;
        _petPanel.UpdatePanel();
        _petInfo.UpdateInfo(_petPanel.selectId);
        _gemValue.Text = $"{User.Instance.Gem:0}";
        _petCoinValue.Text = $"{User.Instance.GetQuantityOfItem(ItemIds.PetCoin)}";
        _raidPetCoinValue.Text = $"{User.Instance.GetQuantityOfItem(ItemIds.RaidPetCoin)}";
    }

    public void SelectPetElement(ulong id)
    {
        if (id == _petPanel.selectId)
            return;
        _petPanel.selectId = id;
        UpdatePanel();
    }

    public void OnPetPanelToggleChanged(object? toggle)
    {
        // A null type gives no tab to change to and leaves list and selection alone.
        if (TabChoice.Of<PetPanelType>(toggle, "ToggleType") is not { } type)
            return;
        _petPanel.ChangePetPanel(type);
        UpdatePanel();
    }

    public void OnPetInfoToggleChanged(object? toggle)
    {
        if (TabChoice.Of<UIMainLobbyPetInfoView.PanelType>(toggle) is { } page)
            _petInfo.ChangePetInfoPanel(page);
    }

    public void OnPetEventClick(UIMainLobbyPetInfoView.EventType type)
    {
        switch (type)
        {
            case UIMainLobbyPetInfoView.EventType.Purchase: BuyPet(); break;
            case UIMainLobbyPetInfoView.EventType.Equip: EquipPet(); break;
            case UIMainLobbyPetInfoView.EventType.Clear: ClearPet(); break;
        }
    }

    public void BuyPet() => Open(_petBuyPanel).UpdatePopUpWindow(_petPanel.selectId);

    /// <summary>
    /// Equipping and clearing share one pop-up; the state passed tells it which of the two is
    /// meant.
    /// </summary>
    public void EquipPet() => Open(_petEquipPanel).UpdatePopUpWindow(_petPanel.selectId, EventState.Equip);

    public void ClearPet() => Open(_petEquipPanel).UpdatePopUpWindow(_petPanel.selectId, EventState.Clear);

    public void LevelupPet()
    {
        // The limit is exclusive: with a limit of 10, level 9 opens the pop-up and level 10 does
        // not. Nothing opens if GetPet finds no pet.
        if (GameData.Instance.GetPet(_petPanel.selectId) is { } pet && pet.Level < pet.levelLimit)
            Open(_petLevelUpPanel).UpdatePopUpWindow(pet.Id);
    }

    private TPopup Open<TPopup>(TPopup popup) where TPopup : PetPopView
    {
        // The picture stays hidden until a later redraw; cancelling gets one through
        // PetInfoUpdate, and confirming a purchase or level-up through the controller's reply.
        _petInfo.PetImageAnimator.Object.SetActive(false);
        popup.Object.SetActive(true);
        return popup;
    }
}
