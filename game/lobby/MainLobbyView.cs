namespace Quorvel.Lobby;

/// <summary>The root of the lobby's views. It holds the views of <see cref="LobbyPanels"/>, which the scene wires.</summary>
public sealed partial class MainLobbyView : GameView<MainLobbyApplication>
{
    private const float DesktopDotsPerInch = 96;
    private const float DragThresholdInches = 0.2f;

    private readonly Dictionary<Type, Component> _panels = [];

    // The panels' views, each read from the table of panels.
    internal PetLobby _petLobby => Panel<PetLobby>();
    internal AlbumLobby _albumLobby => Panel<AlbumLobby>();
    internal UIMainLobbyMissionPanelView _missionPanelView => Panel<UIMainLobbyMissionPanelView>();
    internal UIMainLobbyVipPanelView _vipPanelView => Panel<UIMainLobbyVipPanelView>();
    internal UIMainLobbyMenuPanelView _menuPanelView => Panel<UIMainLobbyMenuPanelView>();
    internal UIMainLobbyAgitView _agitView => Panel<UIMainLobbyAgitView>();
    internal UIInventoryView _inventoryView => Panel<UIInventoryView>();
    internal UIMainLobbyGiftPanelView _giftPanel => Panel<UIMainLobbyGiftPanelView>();
    internal UIMainLobbyShopView _shopPanel => Panel<UIMainLobbyShopView>();
    internal UIMainLobbyAdsView _adsPanel => Panel<UIMainLobbyAdsView>();

    internal Rectangle _mainLobbyPanel = null!;
    internal UIMainLobbyCharacterSelector _characterSelectView = null!;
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

    /// <summary>The view of a panel of <see cref="LobbyPanels"/>.</summary>
    public T Panel<T>() where T : Component => (T)Panel(typeof(T));

    /// <inheritdoc cref="Panel{T}"/>
    public Component Panel(Type view) => _panels[view];

    public void RaiseAlertUpdate() => OnAlertUpdate?.Invoke();

    /// <summary>Keeps a panel's view, from the screen that the scene built for it.</summary>
    internal void Wire(LobbyPanel panel, SceneObject screen) => _panels[panel.View] = panel.Find(screen);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var panel in LobbyPanels.All.Where(panel => panel.HiddenOnWake))
            Panel(panel.View).Object.SetActive(false);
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
