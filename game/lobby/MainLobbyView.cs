namespace Quorvel.Lobby;

/// <summary>The root of the lobby's views: it holds the panels, which <see cref="LobbyScene"/> wires.</summary>
public sealed partial class MainLobbyView : GameView<MainLobbyApplication>
{
    private const float DesktopDotsPerInch = 96;
    private const float DragThresholdInches = 0.2f;

    internal Rectangle _mainLobbyPanel = null!;
    internal PetLobby _petLobby = null!;
    internal AlbumLobby _albumLobby = null!;
    internal UIMainLobbyMissionPanelView _missionPanelView = null!;
    internal UIMainLobbyVipPanelView _vipPanelView = null!;
    internal UIMainLobbyMenuPanelView _menuPanelView = null!;
    internal UIMainLobbyAgitView _agitView = null!;
    internal UIMainLobbyCharacterSelector _characterSelectView = null!;
    internal UIInventoryView _inventoryView = null!;
    internal UIMainLobbyGiftPanelView _giftPanel = null!;
    internal UIMainLobbyShopView _shopPanel = null!;
    internal UIMainLobbyAdsView _adsPanel = null!;
    internal TutorialView _tutorialView = null!;
    internal Label _vipButtonText = null!;
    internal Label _raidCountText = null!;

    /// <summary>Asks the alert badges to recompute themselves.</summary>
    public event Action? OnAlertUpdate;

    /// <summary>The main screen.</summary>
    public Rectangle MainLobbyPanel => _mainLobbyPanel;

    public PetLobby PetLobby => _petLobby;
    public AlbumLobby AlbumLobby => _albumLobby;
    public UIMainLobbyMissionPanelView MissionPanelView => _missionPanelView;
    public UIMainLobbyVipPanelView VipPanelView => _vipPanelView;
    public UIMainLobbyMenuPanelView MenuPanelView => _menuPanelView;

    /// <summary>The personal room.</summary>
    public UIMainLobbyAgitView AgitView => _agitView;

    public UIMainLobbyCharacterSelector CharacterSelectView => _characterSelectView;
    public UIInventoryView InventoryView => _inventoryView;
    public UIMainLobbyGiftPanelView GiftPanel => _giftPanel;
    public UIMainLobbyShopView ShopPanel => _shopPanel;
    public UIMainLobbyAdsView AdsPanel => _adsPanel;
    public TutorialView TutorialView => _tutorialView;
    public Label VipButtonText => _vipButtonText;
    public Label RaidCountText => _raidCountText;

    /// <summary>The mailbox, while its window is open.</summary>
    public UIUserInfoPostView? PostView { get; set; }

    /// <summary>The weather, which the personal room hides.</summary>
    public Transform EnvironmentEffectTransform { get; set; } = null!;

    public void RaiseAlertUpdate() => OnAlertUpdate?.Invoke();

    protected override void OnWake()
    {
        base.OnWake();
        Component[] panels =
            [PetLobby, MissionPanelView, VipPanelView, MenuPanelView, AlbumLobby, InventoryView, GiftPanel, ShopPanel, AgitView];
        foreach (var panel in panels)
            panel.Object.SetActive(false);
        EnvironmentEffectTransform = Object.Child("EnvironmentEffect").Transform;
        PointerEvents.DragThreshold = (int)(DesktopDotsPerInch * DragThresholdInches);
    }

    protected override void OnStart()
    {
        var user = User.Instance;
        if (!user.IsTutorialClear[(int)TutorialEvent.Type.MainGame])
            TutorialView.TutorialStart(TutorialEvent.Type.General);
        ShowWelcome();
        ShowReminders();
        ShowLobbyMap(user.Chapter);
    }
}
