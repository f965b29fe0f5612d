using static Quorvel.Lobby.PanelOpening;

namespace Quorvel.Lobby;

/// <summary>How a panel of the lobby opens, and so what the navigation does around it.</summary>
public enum PanelOpening
{
    /// <summary>Its button shows it and it closes itself: the navigation leaves it as it is.</summary>
    ByItself,

    /// <summary>Over the main screen, which it hides with the panels that it closes.</summary>
    OverMain,

    /// <summary>As <see cref="OverMain"/>, and from the personal room too, whose buttons go while it shows.</summary>
    FromRoom,

    /// <summary>Alone: the way back to the main screen is taken first, which closes the other panels and the room.</summary>
    Alone,

    /// <summary>The personal room: it hides the main screen and the weather.</summary>
    Room,
}

/// <summary>Where the main screen puts a panel's shortcut.</summary>
public enum ShortcutPlace
{
    /// <summary>Under the rewards, down the left side.</summary>
    RewardRail,

    /// <summary>Under the VIP button, down the right side.</summary>
    StandingRail,

    /// <summary>At the end of the bottom row.</summary>
    Navigation,
}

/// <summary>A plain button of the main screen that opens a panel: its icon, its caption and its place.</summary>
public sealed record Shortcut(string Icon, string TextId, ShortcutPlace Place);

/// <summary>A panel of the lobby: its screen, the main screen's button that opens it, and what it closes as it opens.</summary>
/// <param name="View">The panel's view, which the lobby's view hands out and the navigation is given.</param>
/// <param name="Build">Builds the panel's screen.</param>
/// <param name="Name">What a tour calls its stop at the panel.</param>
/// <param name="Button">The name of the main screen's button that opens the panel.</param>
public sealed record LobbyPanel(Type View, Func<SceneObject> Build, string Name, string Button, PanelOpening Opening)
{
    /// <summary>The views of the panels that its opening closes, beside the main screen. Every other keeps its state.</summary>
    public Type[] Closes { get; init; } = [];

    /// <summary>Whether the way back to the main screen leaves the panel open.</summary>
    public bool StaysOnReturn { get; init; }

    /// <summary>Whether the lobby's view hides the panel as it wakes; else it keeps the state that the scene gives it.</summary>
    public bool HiddenOnWake { get; init; } = Opening is not PanelOpening.ByItself;

    /// <summary>The screen under the view that holds the panel, if not the view itself.</summary>
    public string? Holder { get; init; }

    /// <summary>The templates of the rows and windows that the panel shows, which the lobby paints ahead.</summary>
    public string[] WarmUp { get; init; } = [];

    /// <summary>
    /// The button that the main screen makes for the panel, named <see cref="Button"/>. Without it the main screen has a
    /// button of its own make.
    /// </summary>
    public Shortcut? Shortcut { get; init; }

    /// <summary>Whether the navigation opens and closes the panel.</summary>
    public bool IsNavigated => Opening is not PanelOpening.ByItself;

    /// <summary>Finds the panel's view on its built screen.</summary>
    public Func<SceneObject, Component> Find { get; private init; } = null!;

    public static LobbyPanel Of<T>(
        Func<SceneObject> build,
        string name,
        string button,
        PanelOpening opening,
        Type[]? closes = null,
        string[]? warmUp = null)
        where T : Component => new(typeof(T), build, name, button, opening)
        {
            Closes = closes ?? [],
            WarmUp = warmUp ?? [],
            Find = screen =>
            {
                screen.Capture(out T view);
                return view;
            },
        };
}

/// <summary>
/// The panels of the lobby, from back to front. The scene, the view, the navigation and the warm-up read them, and so do
/// the tours and the benchmark; a new panel is its own files and a line here.
/// </summary>
public static class LobbyPanels
{
    private static readonly Type Missions = typeof(UIMainLobbyMissionPanelView);
    private static readonly Type Album = typeof(AlbumLobby);
    private static readonly Type Pets = typeof(PetLobby);
    private static readonly Type Inventory = typeof(UIInventoryView);

    // The album, the pets and the inventory are in front of the personal room, over which they open.
    public static readonly LobbyPanel[] All =
    [
        LobbyPanel.Of<UIMainLobbyMenuPanelView>(MenuScreen.Build, "menu", "MenuButton", OverMain,
            warmUp: [UIMainLobbyRankWindowView.ElementPath, UIUserInfoPostView.ElementPath, .. MenuWindows.Templates])
            with { StaysOnReturn = true, Holder = "MainLobby" },
        LobbyPanel.Of<UIMainLobbyAgitView>(RoomScreen.Build, "room", "RoomButton", Room,
            closes: [Missions, Album, Pets, Inventory]),
        LobbyPanel.Of<AlbumLobby>(AlbumScreen.Build, "album", "AlbumButton", FromRoom, closes: [Missions, Pets, Inventory],
            warmUp: [UIMainLobbyCostumePanelView.ElementPath]),
        LobbyPanel.Of<PetLobby>(PetScreen.Build, "pets", "PetButton", FromRoom, closes: [Missions, Album, Inventory],
            warmUp: [PetScreen.RowPath]),
        LobbyPanel.Of<UIInventoryView>(InventoryScreen.Build, "inventory", "InventoryButton", FromRoom,
            closes: [Missions, Album, Pets], warmUp: [InventoryElements.ItemPath]),
        LobbyPanel.Of<UIMainLobbyMissionPanelView>(MissionScreen.Build, "missions", "MissionButton", OverMain,
            closes: [Pets, Album], warmUp: [GrowthRows.MissionPath]),
        LobbyPanel.Of<UIMainLobbyVipPanelView>(VipScreen.Build, "vip", "VipButton", OverMain),
        LobbyPanel.Of<UIMainLobbyGiftPanelView>(GiftScreen.Build, "gifts", "GiftButton", Alone),
        LobbyPanel.Of<UIMainLobbyShopView>(ShopScreen.Build, "shop", "ShopButton", Alone, warmUp: [ShopScreen.RowPath]),
        LobbyPanel.Of<UIMainLobbyAdsView>(AdsScreen.Build, "ads", "AdsButton", Alone, warmUp: [AdsScreen.RowPath])
            with { HiddenOnWake = false },
        LobbyPanel.Of<UIMainLobbyStatPanelView>(StatScreen.Build, "stats", "StatButton", ByItself, warmUp: [GrowthRows.StatPath]),
        LobbyPanel.Of<UIMainLobbyAttendanceView>(AttendanceScreen.Build, "attendance", "AttendanceButton", ByItself,
            warmUp: [AttendanceScreen.TilePath]),
    ];

    /// <summary>The panels whose shortcuts the main screen puts in a place, in order.</summary>
    public static IEnumerable<LobbyPanel> ShortcutsIn(ShortcutPlace place) =>
        All.Where(panel => panel.Shortcut?.Place == place);

    /// <summary>The row of the panel that a button of the main screen opens, if any.</summary>
    public static LobbyPanel? OpenedBy(string button) => All.FirstOrDefault(panel => panel.Button == button);

    /// <summary>The row of a panel's view.</summary>
    public static LobbyPanel Of(Type view) =>
        All.FirstOrDefault(panel => panel.View == view) ?? throw new ArgumentException($"{view.Name} is no panel of the lobby.");
}
