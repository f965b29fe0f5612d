namespace Quorvel.Lobby;

// Which panels are shown. Each panel keeps its own back-key entry.
public sealed partial class MainLobbyController
{
    /// <summary>Closes the panels. With the flag, an open personal room stays and gets its buttons back.</summary>
    public void ReturnToMainLobby(bool returnToAgit)
    {
        Hide(View.MissionPanelView, View.VipPanelView, View.PetLobby, View.InventoryView, View.AlbumLobby);
        Hide(View.GiftPanel, View.ShopPanel, View.AdsPanel);
        if (returnToAgit && View.AgitView.Object.IsActive)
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

    public void ShowPetLobby(UIMainLobbyPetPanelView.PetPanelType type)
    {
        Hide(View.MainLobbyPanel, View.MissionPanelView, View.AlbumLobby, View.InventoryView);
        Show(View.PetLobby);
        View.PetLobby.ClearPetLobby(type);
        View.AgitView.SetButtonActive(false);
        UpdateUI();
    }

    public void ShowMissionPanel()
    {
        Hide(View.MainLobbyPanel, View.PetLobby, View.AlbumLobby);
        Show(View.MissionPanelView);
    }

    public void HideMissionPanel()
    {
        Hide(View.MissionPanelView, View.PetLobby, View.AlbumLobby);
        Show(View.MainLobbyPanel);
    }

    public void ShowAlbumLobby()
    {
        Hide(View.MainLobbyPanel, View.MissionPanelView, View.PetLobby, View.InventoryView);
        Show(View.AlbumLobby);
        View.AlbumLobby.ClearCostumeLobby();
        View.AgitView.SetButtonActive(false);
        UpdateUI();
    }

    public void ShowInventoryPanel()
    {
        Hide(View.MainLobbyPanel, View.MissionPanelView, View.AlbumLobby, View.PetLobby);
        Show(View.InventoryView);
        View.AgitView.SetButtonActive(false);
        UpdateUI();
    }

    public void ShowGiftPanel() => ShowAlone(View.GiftPanel);

    public void ShowAdsPanel() => ShowAlone(View.AdsPanel);

    public void ShowShopPanel()
    {
        ShowAlone(View.ShopPanel);
        View.ShopPanel.ChangePage(0);
    }

    public void ShowMenuPanel()
    {
        Hide(View.MainLobbyPanel);
        Show(View.MenuPanelView);
    }

    public void ShowMenuExit() => View.MenuPanelView.OnClickBackButton();

    /// <summary>Opens the personal room.</summary>
    public void ShowAgitPanel()
    {
        Hide(View.EnvironmentEffectTransform, View.MainLobbyPanel, View.MissionPanelView);
        Hide(View.AlbumLobby, View.PetLobby, View.InventoryView);
        Show(View.AgitView);
        ShowRoomButtons();
        UpdateUI();
    }

    public void HideAgitPanel()
    {
        Hide(View.ShopPanel, View.GiftPanel);
        HideGuildAgitPanel();
    }

    public void HideGuildAgitPanel()
    {
        Hide(View.MissionPanelView, View.AlbumLobby, View.PetLobby, View.InventoryView, View.AgitView);
        Show(View.EnvironmentEffectTransform, View.MainLobbyPanel);
        UpdateUI();
    }

    public void ReturnToAgit()
    {
        Hide(View.AlbumLobby, View.PetLobby, View.InventoryView);
        ShowRoomButtons();
    }

    /// <summary>Opens the shop for a player who is short of a currency.</summary>
    public void PaymentPopUp()
    {
        ShowShopPanel();
        VipButtonUpdate();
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

    private void OnNavigationNotification(string eventName)
    {
        switch (eventName)
        {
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

    private void ShowVipPanel()
    {
        Hide(View.MainLobbyPanel);
        Show(View.VipPanelView);
        View.VipPanelView.UpdateVipPanel(User.Instance.VipLevel);
    }

    private void HideVipPanel()
    {
        Show(View.MainLobbyPanel);
        Hide(View.VipPanelView);
    }

    private void ShowAlone(Component panel)
    {
        ReturnToMainLobby(returnToAgit: false);
        Hide(View.MainLobbyPanel);
        Show(panel);
    }

    private void ShowRoomButtons()
    {
        View.AgitView.SetButtonActive(true);
        View.AgitView.SetEquippedPetAnimators();
    }
}
