/*
 * Builds the menu panel: a logo, a grid of tiles and the version in one window, and an empty
 * SubWindow node beside it. A tile only sends its event; the lobby controller turns that into a
 * sub-window, or into the notice window for the Notice tile. The captured parts go to a
 * UIMainLobbyMenuPanelView, which runs the panel from there.
 */
namespace Quorvel.Lobby;

/// <summary>The menu: a tile for each sub-window.</summary>
internal static class MenuScreen
{
    // From the top: the logo, then the tiles two by two.
    private const float LogoTop = 130;
    /// <summary>
    /// Sizes the logo and also moves the tiles, through TilesTop.
    /// </summary>
    private const float LogoHeight = 230;
    /// <summary>
    /// 130 + 230 + 30 = 390 below the top, so the tiles follow when the logo is moved or resized.
    /// </summary>
    private const float TilesTop = LogoTop + LogoHeight + 30;
    private const float TileGap = 18;

    /// <summary>
    /// The window, subWindow and notice captures happen while the arguments are built, and the
    /// title and icon are captured from the finished panel's header. The view is therefore created
    /// last, when all five exist.
    /// </summary>
    public static SceneObject Build() =>
        LobbyUi.Panel("UIMenuPanel", TextIds.LobbyMenu, MenuWindows.MenuIcon,
                Ui.Screen("Window",
                        Ui.Icon("Logo", "UI/Intro/logo").Size(520, LogoHeight).Pin(Anchor.Top, 0, -LogoTop),
                        Ui.Grid("Buttons", 2, 360, 176,
                                Tile("Post", MenuWindows.Post, MainLobbyEventKey.MenuPostButtonClick)
                                    .With(LobbyUi.AlertIcon(new UIMainLobbyPostAlertView())),
                                Tile("Ranking", MenuWindows.Rank, MainLobbyEventKey.MenuRankingButtonClick),
                                Tile("Story", MenuWindows.Story, MainLobbyEventKey.MenuStoryButtonClick),
                                Tile("Guide", MenuWindows.Guide, MainLobbyEventKey.MenuGuideButtonClick),
                                Tile("Coupon", MenuWindows.Coupon, MainLobbyEventKey.MenuCouponButtonClick),
                                Tile("Creators", MenuWindows.Creators, MainLobbyEventKey.MenuCreaterButtonClick),
                                Tile("Setting", MenuWindows.Setting, MainLobbyEventKey.MenuSettingButtonClick),
                                Tile("Notice", "notice", TextIds.NoticeTitle, MainLobbyEventKey.MenuNoticeButtonClick)
                                    .Capture(out var notice))
                            .Gap(TileGap).Pin(Anchor.Top, 0, -TilesTop),
                        Ui.Note("Version").Text($"Quorvel {Device.AppVersion}").Align(Anchor.Center).Pin(Anchor.Bottom, 0, 36))
                    .With(new PopEffect { StartScale = 1 }).Capture(out var window),
                Ui.Screen("SubWindow").Capture(out var subWindow),
                LobbyUi.BackButton().Sends(MainLobbyEventKey.MenuExitClick))
            .Capture("Header/TitleText", out Label title).Capture("Header/Icon", out Image icon)
            .With(new UIMainLobbyMenuPanelView
            {
                _window = window,
                _subWindow = subWindow,
                _notice = notice,
                _titleText = title,
                _titleIcon = icon,
            });

    /// <summary>
    /// Takes the title and icon from MenuWindows, so a tile and the heading kept for its window
    /// cannot differ. All arguments are strings, so a swapped pair still compiles.
    /// </summary>
    private static SceneObject Tile(string name, string window, string eventName)
    {
        var (titleId, icon) = MenuWindows.Heading(window);
        return Tile(name, icon, titleId, eventName);
    }

    /// <summary>
    /// Used directly by Notice, which gives its own icon and title. In a tile 176 high the icon
    /// ends at 20 + 92 = 112 and the caption begins at 176 - 18 - 44 = 114, so a larger icon or
    /// caption would make them overlap.
    /// </summary>
    private static SceneObject Tile(string name, string icon, string textId, string eventName) =>
        Ui.Button(name, textId).Sends(eventName)
            .Inner("Text", text => text.FontSize(Theme.ButtonTextSize).DockBottom(44, sides: 14, edge: 18))
            .With(Ui.Icon("Icon", icon, 92).Pin(Anchor.Top, 0, -20));
}
