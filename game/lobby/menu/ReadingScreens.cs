/*
 * Builds the two text-only menu windows, each a list of cards inside the common sub-window frame.
 * A template's path is MenuWindows.Folder plus the window's name, the same string that
 * UIMainLobbyMenuPanelView.ShowSubMenuWindow loads, so both must keep using those constants.
 * Episode and Topic choose the picture and the padding, and Section turns them into a card.
 */
namespace Quorvel.Lobby;

/// <summary>The menu's two windows that are only read: the story and the guide.</summary>
internal static class ReadingScreens
{
    /// <summary>
    /// Both lists get this height however many cards they hold; the cards themselves grow with
    /// their text.
    /// </summary>
    private const float PageHeight = 960;

    [Template(MenuWindows.Folder + MenuWindows.Story)]
    private static SceneObject Story() => LobbyUi.SubWindow(MenuWindows.Story, TextIds.MenuStory,
        Ui.List("Pages",
                Episode("outbreak", TextIds.EpisodeOutbreakTitle, TextIds.EpisodeOutbreak),
                Episode("squad", TextIds.EpisodeSquadTitle, TextIds.EpisodeSquad),
                Episode("hourglass", TextIds.EpisodeHourglassTitle, TextIds.EpisodeHourglass),
                Episode("rescue", TextIds.EpisodeRescueTitle, TextIds.EpisodeRescue))
            .Height(PageHeight));

    [Template(MenuWindows.Folder + MenuWindows.Guide)]
    private static SceneObject Guide() => LobbyUi.SubWindow(MenuWindows.Guide, TextIds.MenuGuide,
        Ui.List("Topics",
                Topic("target", TextIds.GuideFightTitle, TextIds.GuideFight),
                Topic("coin", TextIds.GuideMoneyTitle, TextIds.GuideMoney),
                Topic("flame", TextIds.GuideFeverTitle, TextIds.GuideFever),
                Topic("skull", TextIds.GuideBossTitle, TextIds.GuideBoss),
                Topic("hourglass", TextIds.GuideTimeslipTitle, TextIds.GuideTimeslip),
                Topic("squad", TextIds.GuideSquadTitle, TextIds.GuideSquad),
                Topic("paw", TextIds.GuidePetsTitle, TextIds.GuidePets),
                Topic("ticket", TextIds.GuideRaidTitle, TextIds.GuideRaid),
                Topic("warp", TextIds.WarpStage, TextIds.GuideRift),
                Topic("exp", TextIds.GuideNumbersTitle, TextIds.GuideNumbers),
                Topic("pause", TextIds.GuideLessonsTitle, TextIds.GuideLessons))
            .Height(PageHeight));

    /// <summary>
    /// The picture name is completed to a path, so "outbreak" loads "UI/Intro/story_outbreak". The
    /// picture takes its own place in the column, above the title.
    /// </summary>
    private static SceneObject Episode(string picture, string titleId, string textId) =>
        Section(titleId, textId, Ui.Icon("Picture", $"UI/Intro/story_{picture}").Height(300)).Pad(22);

    /// <summary>
    /// The slot floats outside the column: it starts 16 from the left and is 92 wide, so it ends at
    /// 108, and the padding of 126 keeps title and text clear of it.
    /// </summary>
    private static SceneObject Topic(string icon, string titleId, string textId) =>
        Section(titleId, textId, Ui.Slot("Slot", icon, 92).Pin(Anchor.TopLeft, 16, -18).Floating()).Pad(126, 16, 20, 20);

    /// <summary>
    /// The picture must come first, as the column lays out its children in this order.
    /// </summary>
    private static SceneObject Section(string titleId, string textId, SceneObject picture) =>
        Ui.Card("Section",
                picture,
                Ui.Heading("Title", titleId, 30).Tint(Theme.Gold).Align(Anchor.Left),
                Ui.Sentence("Text", textId, Theme.CompactSize).Align(Anchor.TopLeft))
            .AsColumn(6).FitHeight();
}
