/*
 * Builds the lobby's main screen from code and stores the parts that change later in the
 * MainLobbyView. Build places two rails, the battle and raid buttons and the bottom row; most
 * buttons only send an event key, while the stats and attendance buttons switch their panels on
 * directly. Panels that declare a shortcut get a button through Shortcuts, at the end of a rail or
 * of the bottom row, without an entry here.
 */
using Quorvel.BattleView;

namespace Quorvel.Lobby;

/// <summary>The lobby's main screen: the squad in the street, the way into battle, and a button for each panel.</summary>
internal static class MainScreen
{
    /// <summary>
    /// The height of the bottom row that stays on screen; BattleBottom and Navigation both build on
    /// it.
    /// </summary>
    private const float NavigationHeight = 132;
    /// <summary>
    /// Both the size of a round button and the width of its column, so the two stay equal.
    /// </summary>
    private const float RailButtonSize = 84;

    /// <summary>How far under the top the rails of round buttons down both sides begin.</summary>
    private const float RailTop = 200;

    /// <summary>
    /// Serves twice: as the distance from the screen's side and as the gap between the buttons of a
    /// rail.
    /// </summary>
    private const float RailInset = 18;
    /// <summary>
    /// Insets are kept positive. Build negates them for top and right anchors, where a negative
    /// offset moves inwards.
    /// </summary>
    private const float MenuInset = 14;

    /// <summary>The ways into battle and the raid stand in the corners above the bottom row.</summary>
    private const float BattleInset = 20;

    /// <summary>
    /// 132 + 22 = 154 above the screen's bottom, which leaves 22 between the bottom row and the two
    /// big buttons.
    /// </summary>
    private const float BattleBottom = NavigationHeight + 22;

    /// <summary>Needs the view's panels to be wired. The last two are the panels that only this screen opens.</summary>
    public static SceneObject Build(MainLobbyView view, SceneObject stats, SceneObject attendance) =>
        Ui.Screen("MainLobbyPanel",
                Ui.Shade("Ground", Theme.Ink.WithAlpha(0), Theme.Ink).DockBottom(480),
                CharacterScreen.Build().Capture(out view._characterSelectView),
                UIUserInfoHudView.Build().Capture(out view._userInfoHud),
                Ui.IconButton("MenuButton", "menu").Pin(Anchor.TopRight, -MenuInset, -MenuInset).Sends(MainLobbyEventKey.MenuButtonClick),
                RewardRail(view, attendance).Pin(Anchor.TopLeft, RailInset, -RailTop),
                StandingRail(view).Pin(Anchor.TopRight, -RailInset, -RailTop),
                BattleButton().Pin(Anchor.BottomRight, -BattleInset, BattleBottom),
                RaidButton().Capture("CountText", out view._raidCountText).Pin(Anchor.BottomLeft, BattleInset, BattleBottom),
                Navigation(stats))
            .Capture(out view._mainLobbyPanel);

    /// <summary>The buttons for the costumes, the pets and the inventory, which the personal room has too.</summary>
    public static SceneObject[] BelongingsButtons() =>
    [
        NavigationButton("AlbumButton", "shirt", TextIds.LobbyCostumes).Sends(MainLobbyEventKey.AlbumButtonClick)
            .With(LobbyUi.AlertIcon(new UIMainLobbyAgitCostumeAlertView())),
        NavigationButton("PetButton", "paw", TextIds.LobbyPets).Sends(MainLobbyEventKey.PetLobbyButtonClick)
            .With(LobbyUi.AlertIcon(new UIMainLobbyAgitPetAlertView())),
        NavigationButton("InventoryButton", "bag", TextIds.LobbyInventory).Sends(MainLobbyEventKey.InventoryButtonClick)
            .With(LobbyUi.AlertIcon(new UIMainLobbyInventoryAlertView())),
    ];

    /// <summary>A button of the bottom row, with its icon over its caption.</summary>
    public static SceneObject NavigationButton(string name, string icon, string textId, ButtonStyle? style = null) =>
        Ui.Button(name, textId, style).Height(106).Share()
            .Inner("Text", text => text.FontSize(Theme.CompactSize).DockBottom(32, sides: 6, edge: 10))
            .With(Ui.Icon("Icon", icon, 66).Pin(Anchor.Top, 0, -2));

    /// <summary>
    /// The mission alert looks up its toggle group while the rail is built, so MissionPanelView
    /// must be set by then. Inactive children are searched too, as the panel may be closed; without
    /// a group the alert gets null. The attendance button sends its event and also opens its panel
    /// itself.
    /// </summary>
    private static SceneObject RewardRail(MainLobbyView view, SceneObject attendance) => Rail(ShortcutPlace.RewardRail,
        RailButton("MissionButton", "missions", TextIds.LobbyMissions, MainLobbyEventKey.MissionButtonClick)
            .With(LobbyUi.AlertIcon(new UIMainLobbyMissionAlertView
            {
                missionTypeToggleGroup = view.MissionPanelView.GetInChildren<ToggleGroup>(includeInactive: true)?.Object,
            })),
        RailButton("AttendanceButton", "calendar", TextIds.LobbyAttendance, MainLobbyEventKey.MenuAttendaceButtonClick)
            .OnClick(() => attendance.SetActive(true)),
        RailButton("GiftButton", "gift", TextIds.LobbyGifts, MainLobbyEventKey.GiftPanelButtonClick),
        RailButton("AdsButton", "video", TextIds.LobbyAds, MainLobbyEventKey.AdsPanelButtonClick));

    /// <summary>
    /// The VIP level is a number over the button's corner. It is captured by its name, so
    /// "LevelText" must be the same in the With and the Capture call.
    /// </summary>
    private static SceneObject StandingRail(MainLobbyView view) => Rail(ShortcutPlace.StandingRail,
        RailButton("VipButton", "crown", TextIds.LobbyVip, MainLobbyEventKey.VipButtonClick)
            .With(Ui.Number("LevelText", 30).Width(50).Tint(Theme.Gold).Pin(Anchor.TopRight, 12, 10))
            .Capture("LevelText", out view._vipButtonText),
        RailButton("MailButton", "mail", TextIds.LobbyMail, MainLobbyEventKey.MenuPostButtonClick)
            .With(LobbyUi.AlertIcon(new UIMainLobbyPostAlertView())),
        RailButton("RankButton", "trophy", TextIds.LobbyRanks, MainLobbyEventKey.MenuRankingButtonClick),
        RailButton("RoomButton", "home", TextIds.LobbyRoom, MainLobbyEventKey.PersonalAgitButtonClick));

    /// <summary>The plain buttons of the panels that ask for one in a place.</summary>
    private static SceneObject[] Shortcuts(ShortcutPlace place) =>
    [
        .. LobbyPanels.ShortcutsIn(place).Select(panel => place == ShortcutPlace.Navigation
            ? NavigationButton(panel.Button, panel.Shortcut!.Icon, panel.Shortcut.TextId)
                .Sends(MainLobbyEventKey.PanelButtonClick)
            : RailButton(panel.Button, panel.Shortcut!.Icon, panel.Shortcut.TextId, MainLobbyEventKey.PanelButtonClick)),
    ];

    /// <summary>A column of round buttons, named after its place, which the shortcuts placed there end.</summary>
    private static SceneObject Rail(ShortcutPlace place, params SceneObject[] buttons) =>
        Ui.Column(place.ToString(), [.. buttons, .. Shortcuts(place)]).Width(RailButtonSize).Gap(RailInset);

    /// <summary>
    /// The event name is the only thing a click sends from here. Shortcut buttons share one key,
    /// PanelButtonClick, so they differ by the button's name and not by the key.
    /// </summary>
    private static SceneObject RailButton(string name, string icon, string textId, string eventName) =>
        Ui.RoundButton(name, icon, textId, size: RailButtonSize).Sends(eventName);

    /// <summary>
    /// The ticket pill and the count are siblings laid over each other at the same height. Measured
    /// from the middle, the pill spans -75 to 75 and its icon ends at -21; the count, 90 wide and
    /// moved 22 to the right, begins at -23, just beside the icon. Build captures "CountText" by
    /// name, so renaming it here breaks that lookup.
    /// </summary>
    private static SceneObject RaidButton() =>
        Ui.Button("RaidButton", TextIds.RaidName, Theme.Danger).Size(220, 140).Sends(MainLobbyEventKey.RaidPanelButtonClick)
            .Inner("Text", text => text.FontSize(40).Size(120, 54).Pin(Anchor.TopRight, -14, -20))
            .With(
                Ui.Icon("Icon", "skull", 64).Pin(Anchor.TopLeft, 20, -16),
                Ui.Pill("Tickets", Ui.Icon("Icon", "ticket", 46).Pin(Anchor.Left, 8)).Size(150, 36).Pin(Anchor.Bottom, 0, 20),
                Ui.Number("CountText", Theme.CaptionSize).Size(90, 36).Pin(Anchor.Bottom, 22, 20),
                LobbyUi.AlertIcon(new UIMainLobbyRaidAlertView()));

    /// <summary>
    /// The glow's negative insets let it reach 110 past the sides and 70 past the top and bottom of
    /// the 524 by 140 node. Its flicker goes between alpha 0.7 and 0.4, so it dims without going
    /// out. The caption starts 150 from the left to leave room for the swords, which are 132 wide
    /// and begin at 26.
    /// </summary>
    private static SceneObject BattleButton() =>
        Ui.Node("Battle",
                Ui.Glow("Glow", Theme.Gold, 0).Stretch(-110, -70, -110, -70)
                    .With(new MainLobbyNeonHelper { onAlpha = 0.7f, offAlpha = 0.4f }),
                Ui.Button("BattleButton", TextIds.BattleButton, Theme.Primary).Stretch()
                    .Sends(MainLobbyEventKey.EnterButtonEndlessClick)
                    .Inner("Text", text => text.FontSize(76).Stretch(150, 4, 30, 14))
                    .With(
                        Ui.Icon("Icon", "swords", 132).Pin(Anchor.Left, 26, 14).With(Pulse()),
                        LobbyUi.AlertIcon(new UIMainLobbyTutorialAlertView { Type = TutorialEvent.Type.MainGame })))
            .Size(524, 140);

    /// <summary>
    /// Swings the icon's scale around its normal size, from 0.96 to 1.08.
    /// </summary>
    private static TweenPlayer Pulse() => TweenPlayer.Swing(AnimatedProperty.Scale, from: 0.96f, to: 1.08f, seconds: 0.7f);

    /// <summary>
    /// The row is 132 + 30 = 162 high and pushed 30 below the screen's edge, so 132 of it shows;
    /// the bottom padding of 30 keeps the buttons out of the hidden strip. The sides reach 6 past
    /// the screen in the same way. The order of the With calls is the order of the buttons: stats,
    /// belongings, shop, then the panels' shortcuts.
    /// </summary>
    private static SceneObject Navigation(SceneObject stats) =>
        Ui.Panel("Navigation", NavigationButton("StatButton", "stats", TextIds.LobbyStats).OnClick(() => stats.SetActive(true)))
            .With(BelongingsButtons())
            .With(NavigationButton("ShopButton", "shop", TextIds.LobbyShop, Theme.Buy)
                .Sends(MainLobbyEventKey.ShopPanelButtonClick))
            .With(Shortcuts(ShortcutPlace.Navigation))
            .DockBottom(NavigationHeight + 30, sides: -6, edge: -30).AsRow(10).Pad(22, 6, 22, 30);
}
