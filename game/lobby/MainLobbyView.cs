namespace Quorvel.Lobby;

/// <summary>The root of the lobby's views. It holds the views of <see cref="LobbyPanels"/>, which the scene wires.</summary>
public sealed partial class MainLobbyView : GameView<MainLobbyApplication>
{
    private const float DesktopDotsPerInch = 96;
    private const float DragThresholdInches = 0.2f;

    private readonly Dictionary<Type, Component> _panels = [];

    internal Rectangle _mainLobbyPanel = null!;
    internal UIMainLobbyCharacterSelector _characterSelectView = null!;
    internal TutorialView _tutorialView = null!;
    internal Label _vipButtonText = null!;
    internal Label _raidCountText = null!;

    /// <summary>Asks the alert badges to recompute themselves.</summary>
    public event Action? OnAlertUpdate;

    /// <summary>The main screen.</summary>
    public Rectangle MainLobbyPanel => _mainLobbyPanel;

    public PetLobby PetLobby => Panel<PetLobby>();
    public AlbumLobby AlbumLobby => Panel<AlbumLobby>();
    public UIMainLobbyMissionPanelView MissionPanelView => Panel<UIMainLobbyMissionPanelView>();
    public UIMainLobbyVipPanelView VipPanelView => Panel<UIMainLobbyVipPanelView>();
    public UIMainLobbyMenuPanelView MenuPanelView => Panel<UIMainLobbyMenuPanelView>();

    /// <summary>The personal room.</summary>
    public UIMainLobbyAgitView AgitView => Panel<UIMainLobbyAgitView>();

    public UIMainLobbyCharacterSelector CharacterSelectView => _characterSelectView;
    public UIInventoryView InventoryView => Panel<UIInventoryView>();
    public UIMainLobbyGiftPanelView GiftPanel => Panel<UIMainLobbyGiftPanelView>();
    public UIMainLobbyShopView ShopPanel => Panel<UIMainLobbyShopView>();
    public UIMainLobbyAdsView AdsPanel => Panel<UIMainLobbyAdsView>();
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
        UpdateGameMapImage(user.Chapter, 1, isRaidStage: false);
    }
}
