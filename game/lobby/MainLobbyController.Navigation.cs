namespace Quorvel.Lobby;

// Which panels are shown. Each panel keeps its own back-key entry.
public sealed partial class MainLobbyController
{
    /// <summary>Closes the panels. With the flag, an open personal room stays and gets its buttons back.</summary>
    public void ReturnToMainLobby(bool returnToAgit) => ReturnToMain(keepsRoom: returnToAgit);

    public void ShowPetLobby(UIMainLobbyPetPanelView.PetPanelType type) =>
        ShowOnly(View.PetLobby, then: () => View.PetLobby.ClearPetLobby(type));

    public void ShowMissionPanel() => ShowOnly(View.MissionPanelView);

    public void HideMissionPanel() => HideOnly(View.MissionPanelView);

    public void ShowAlbumLobby() => ShowOnly(View.AlbumLobby, then: View.AlbumLobby.ClearCostumeLobby);

    public void ShowInventoryPanel() => ShowOnly(View.InventoryView);

    public void ShowGiftPanel() => ShowOnly(View.GiftPanel);

    public void ShowAdsPanel() => ShowOnly(View.AdsPanel);

    public void ShowShopPanel() => ShowOnly(View.ShopPanel, then: () => View.ShopPanel.ChangePage(0));

    public void ShowMenuPanel() => ShowOnly(View.MenuPanelView);

    public void ShowMenuExit() => View.MenuPanelView.OnClickBackButton();

    /// <summary>Opens the personal room.</summary>
    public void ShowAgitPanel() => ShowOnly(View.AgitView);

    /// <summary>Closes the personal room, and with it the shop and the gift boxes.</summary>
    public void HideAgitPanel() => HideOnly(View.AgitView, View.ShopPanel, View.GiftPanel);

    public void HideGuildAgitPanel() => HideOnly(View.AgitView);

    public void ReturnToAgit() => ReturnToRoom();

    /// <summary>Opens the shop for a player who is short of a currency.</summary>
    public void PaymentPopUp()
    {
        ShowShopPanel();
        VipButtonUpdate();
    }

    /// <summary>
    /// Opens a panel of <see cref="LobbyPanels"/> over the main screen, which it hides with the panels that its row closes,
    /// and then does what is left to the caller.
    /// </summary>
    public void ShowOnly(Component view, Action? then = null)
    {
        var panel = LobbyPanels.Of(view.GetType());
        if (panel.Opening == PanelOpening.Alone)
            ReturnToMain(keepsRoom: false);
        if (panel.Opening == PanelOpening.Room)
            Hide(View.EnvironmentEffectTransform);
        Hide(View.MainLobbyPanel);
        Hide(panel.Closes);
        Show(view);
        then?.Invoke();
        if (panel.Opening == PanelOpening.FromRoom)
        {
            View.AgitView.SetButtonActive(false);
            UpdateUI();
        }
        else if (panel.Opening == PanelOpening.Room)
        {
            ShowRoomButtons();
            UpdateUI();
        }
    }

    /// <summary>Closes a panel, the panels that its row closes and any others given, and shows the main screen.</summary>
    private void HideOnly(Component view, params ReadOnlySpan<Component> others)
    {
        var panel = LobbyPanels.Of(view.GetType());
        Hide(others);
        Hide(panel.Closes);
        Hide(view);
        Show(View.MainLobbyPanel);
        if (panel.Opening == PanelOpening.Room)
        {
            Show(View.EnvironmentEffectTransform);
            UpdateUI();
        }
    }

    private void ReturnToMain(bool keepsRoom)
    {
        Hide(LobbyPanels.All.Where(panel => panel is { IsNavigated: true, StaysOnReturn: false, Opening: not PanelOpening.Room })
            .Select(panel => panel.View));
        if (keepsRoom && View.AgitView.Object.IsActive)
        {
            ShowRoomButtons();
        }
        else
        {
            Hide(View.AgitView);
            Show(View.EnvironmentEffectTransform, View.MainLobbyPanel);
        }

        UpdateUI();
    }

    /// <summary>Closes the panels that open from the personal room, which gets its buttons back.</summary>
    private void ReturnToRoom()
    {
        Hide(LobbyPanels.All.Where(panel => panel.Opening == PanelOpening.FromRoom).Select(panel => panel.View));
        ShowRoomButtons();
    }

    private void Hide(IEnumerable<Type> panels)
    {
        foreach (var panel in panels)
            View.Panel(panel).Object.SetActive(false);
    }

    private static void Show(params ReadOnlySpan<Component> panels)
    {
        foreach (var panel in panels)
            panel.Object.SetActive(true);
    }

    private static void Hide(params ReadOnlySpan<Component> panels)
    {
        foreach (var panel in panels)
            panel.Object.SetActive(false);
    }

    private void OnNavigationNotification(string eventName, object? target)
    {
        switch (eventName)
        {
            case MainLobbyEventKey.PanelButtonClick when target is Component button: Open(button.Object.Name); break;
            case MainLobbyEventKey.ReturnToMainLobbyButtonClick: ReturnToMainLobby(returnToAgit: true); break;
            case MainLobbyEventKey.PetLobbyButtonClick: ShowPetLobby(UIMainLobbyPetPanelView.PetPanelType.A); break;
            case MainLobbyEventKey.MissionButtonClick: ShowMissionPanel(); break;
            case MainLobbyEventKey.MissionExitClick: HideMissionPanel(); break;
            case MainLobbyEventKey.AlbumButtonClick: ShowAlbumLobby(); break;
            case MainLobbyEventKey.InventoryButtonClick: ShowInventoryPanel(); break;
            case MainLobbyEventKey.PersonalAgitButtonClick: ShowAgitPanel(); break;
            case MainLobbyEventKey.PersonalAgitExitClick: HideAgitPanel(); break;
            case MainLobbyEventKey.MenuButtonClick: ShowMenuPanel(); break;
            case MainLobbyEventKey.MenuExitClick: ShowMenuExit(); break;
            case MainLobbyEventKey.GiftPanelButtonClick: ShowGiftPanel(); break;
            case MainLobbyEventKey.ShopPanelButtonClick or MainLobbyEventKey.VipPointBuy: ShowShopPanel(); break;
            case MainLobbyEventKey.AdsPanelButtonClick: ShowAdsPanel(); break;
            case MainLobbyEventKey.VipButtonClick: ShowVipPanel(); break;
            case MainLobbyEventKey.VipExitClick: HideVipPanel(); break;
        }
    }

    private void ShowVipPanel() =>
        ShowOnly(View.VipPanelView, then: () => View.VipPanelView.UpdateVipPanel(User.Instance.VipLevel));

    private void HideVipPanel() => HideOnly(View.VipPanelView);

    /// <summary>Opens the panel behind a shortcut of the main screen.</summary>
    private void Open(string button)
    {
        if (LobbyPanels.OpenedBy(button) is not { } panel)
            return;
        if (panel.IsNavigated)
            ShowOnly(View.Panel(panel.View));
        else
            View.Panel(panel.View).Object.SetActive(true);
    }

    private void ShowRoomButtons()
    {
        View.AgitView.SetButtonActive(true);
        View.AgitView.SetEquippedPetAnimators();
    }
}
