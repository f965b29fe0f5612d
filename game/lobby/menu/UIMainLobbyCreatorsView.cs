/*
 * Builds the credits window and switches between its two lists. Both lists are made at once and
 * keep their place in the tree; a tab's toggle only activates or deactivates its own list. The
 * state at the start is set twice and must agree: the first tab is built on with its list active,
 * the second off with its list inactive.
 */
namespace Quorvel.Lobby;

/// <summary>The credits, on two tabs.</summary>
public sealed class UIMainLobbyCreatorsView : View<MainLobbyApplication>
{
    /// <summary>
    /// Names are the same in every language, so they are plain text here; this is why Entry takes
    /// its text ready-made but its title as an id.
    /// </summary>
    private const string Libraries =
        ".NET, ASP.NET Core, raylib and Raylib-cs, SkiaSharp, Svg.Skia, SQLite, Json.NET, Dapper, Npgsql, Serilog";

    private ScrollView _specialThanksScrollView = null!;
    private ScrollView _honoraryMemberScrollView = null!;

    /// <summary>
    /// Handles one list only. A change of tab therefore needs both toggles to report, the old one
    /// with false and the new one with true, or both lists would show at once.
    /// </summary>
    public void OnSpecialThanks(bool isOn) => _specialThanksScrollView.Object.SetActive(isOn);

    public void OnHonoraryMembers(bool isOn) => _honoraryMemberScrollView.Object.SetActive(isOn);

    [Template(MenuWindows.Folder + MenuWindows.Creators)]
    private static SceneObject Build()
    {
        var view = new UIMainLobbyCreatorsView();
        return LobbyUi.SubWindow(MenuWindows.Creators, TextIds.MenuCredits,
                Ui.Icon("Logo", "UI/Intro/logo").Height(190),
                Ui.Tabs("Tabs",
                    Ui.Tab("ToggleThanks", TextIds.SpecialThanks, isOn: true).OnToggle(view.OnSpecialThanks),
                    Ui.Tab("ToggleMembers", TextIds.HonoraryMembers).OnToggle(view.OnHonoraryMembers)),
                Ui.List("SpecialThanks",
                        Entry("pencil", TextIds.CreditsMade, Locale.Text(TextIds.CreditsMadeText)),
                        Entry("book", TextIds.CreditsFonts, Locale.Text(TextIds.CreditsFontsText)),
                        Entry("gear", TextIds.CreditsLibraries, Libraries))
                    .Height(530).Capture(out view._specialThanksScrollView),
                Ui.List("HonoraryMembers",
                        Entry("squad", TextIds.CreditsSquad, Locale.Text(TextIds.CreditsSquadText)),
                        Entry("UI/Tutorial/orla", TextIds.CreditsDoctor, Locale.Text(TextIds.CreditsDoctorText)),
                        Entry("heart", TextIds.CreditsPlayer, Locale.Text(TextIds.CreditsPlayerText)))
                    .Height(530).Inactive().Capture(out view._honoraryMemberScrollView))
            .With(view);
    }

    /// <summary>
    /// The card has a fixed height, so long text gets no extra room. The slot spans 20 to 140 from
    /// the left and the words start at 160. Of the height of 170, the title has 170 - 12 - 114 =
    /// 44, ending at 56, and the text starts at 58 and has 170 - 58 - 8 = 104.
    /// </summary>
    private static SceneObject Entry(string icon, string titleId, string text) =>
        Ui.Card("Entry",
                Ui.Slot("Icon", icon, 120).Pin(Anchor.Left, 20),
                Ui.Heading("Title", titleId, 30).Tint(Theme.Gold).Align(Anchor.Left).Stretch(160, 12, 16, 114),
                Ui.Sentence("Text").Text(text).Align(Anchor.TopLeft).Stretch(160, 58, 16, 8))
            .Height(170);
}
