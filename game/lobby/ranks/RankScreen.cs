/*
 * Builds the rank window and one leaderboard row in code. Window creates its view first, so that
 * buttons can call its methods and Capture can fill its fields, and attaches it last. The row's
 * view finds its pieces by path, such as "Rank/RankText", so a piece renamed here must be renamed
 * there too. Titles and rows both place their cells through InColumn, which keeps them aligned.
 */
namespace Quorvel.Lobby;

/// <summary>The rank window, its rule page and its row.</summary>
internal static class RankScreen
{
    /// <summary>
    /// Sizes a row and also the group around the rows: (10 + 1) * (66 + 4) = 770 holds the player's
    /// own row and ten of the board, with their gaps.
    /// </summary>
    private const float RowHeight = 66;

    /// <summary>
    /// The position is the rank minus 1, so gold must come first; rank 4 falls outside and gets no
    /// medal.
    /// </summary>
    private static readonly string[] Medals = ["gold", "silver", "bronze"];

    // The left edge and the width of each column.
    private static readonly (float X, float Width)[] Columns = [(10, 130), (150, 310), (464, 110), (578, 116)];

    [Template(MenuWindows.Folder + MenuWindows.Rank)]
    private static SceneObject Window()
    {
        var view = new UIMainLobbyRankWindowView();
        // Each title takes the column of its index, so ItemTitleCount must not exceed the entries
        // in Columns. The labels keep that order because UpdatePanel pairs them with
        // ItemTitlePreset by position.
        var titles = Enumerable.Range(0, UIMainLobbyRankWindowView.ItemTitleCount)
            .Select(column => InColumn(Ui.Note("Title").FontSize(Theme.DetailSize).Align(Anchor.Center), column)).ToArray();
        view._itemTitles = Array.ConvertAll(titles, title => title.Require<Label>());
        return LobbyUi.SubWindow(MenuWindows.Rank, TextIds.RankTitle,
                Ui.IconButton("RuleButton", "question", Theme.Time, 60).Pin(Anchor.TopRight, -14, -12).Floating()
                    .OnClick(view.ToggleRulePage),
                Ui.Column("UIContent",
                    Ui.Node("ItemTitle", [.. titles]).Height(30),
                    Ui.Column("RankElementGroup").Gap(4)
                        .Height((UIMainLobbyRankWindowView.ItemCountPerPage + 1) * (RowHeight + 4))
                        .Capture(out view._rankElementGroupTransform),
                    Ui.Row("ControlPanel",
                        Ui.IconButton("Previous", "arrow_left").OnClick(() => view.OnPageIndexAdded(-1)),
                        Ui.Number("Text", Theme.ButtonTextSize).Width(150).Capture(out view._controlPanelIndexText),
                        Ui.IconButton("Next", "arrow_right").OnClick(() => view.OnPageIndexAdded(1)),
                        Ui.Space(120),
                        Ui.PriceButton("ChatButton", "chat", TextIds.Chat, Theme.Primary).OnClick(view.OpenChatroom)),
                    Ui.Screen("LoadingPanel", Spinner.Hourglass(96)).Floating().Capture(out view._loadingPanel)))
            .With(Ui.Modal("RulePage",
                    Ui.Window(TextIds.RankRulesTitle,
                        Ui.CloseButton().OnClick(view.RulePageExitFunction),
                        Ui.Icon("Icon", "trophy", 130),
                        Ui.Sentence("RuleText", size: Theme.CaptionSize).Capture(out view.ruleText)))
                .Inactive().Capture(out view.rulePage))
            .With(view);
    }

    /// <summary>
    /// The name label doesn't read markup, so tags typed into a player's name appear as plain text,
    /// and a name too long for its column ends in an ellipsis.
    /// </summary>
    [Template(UIMainLobbyRankWindowView.ElementPath)]
    private static SceneObject Row() =>
        Ui.Card("RankElement",
                Ui.Well("Background").Stretch(4),
                InColumn(Ui.Node("Rank",
                    Ui.Icon("RankCover", size: 58),
                    Ui.Icon("RankingIcon", size: 40).Pin(Anchor.Left, -2, 4).Turned(14),
                    Ui.Number("RankText").Stretch()), 0),
                InColumn(Ui.Node("Name",
                    Ui.Heading("NameText", size: Theme.CaptionSize).Align(Anchor.Left).Stretch()
                        .Set<Label>(name => (name.ReadsMarkup, name.Ellipsis) = (false, true))), 1),
                Ui.Badge("You", TextIds.OwnRank, Theme.Time.Face).Pin(Anchor.TopLeft, 392, 12),
                InColumn(Ui.Number("Level").Tint(Theme.Gold), 2),
                InColumn(Ui.Number("Chapter", Theme.CaptionSize), 3))
            .Height(RowHeight)
            .With(new UIMainLobbyRankElementView
            {
                pointBackgroundColor = Theme.Time.Lip,
                numberBackgroundSprites = Array.ConvertAll(Medals, medal => Shapes.Icon($"UI/MainLobby/medal_{medal}")),
                crownSprites = Array.ConvertAll(Medals, medal => Shapes.Icon($"UI/MainLobby/crown_{medal}")),
            });

    /// <summary>
    /// Column 2 starts at 464 and is 110 wide, so it ends at 574, 4 before column 3.
    /// </summary>
    private static SceneObject InColumn(SceneObject piece, int column) =>
        piece.DockLeft(Columns[column].Width, edge: Columns[column].X);
}
