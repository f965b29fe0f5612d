/*
 * Builds the object tree of the album and wires it to three views: the album itself, the costume
 * information and the costume list. Build creates the views first, then Info, List and Collection
 * make the pieces and capture them into the views' fields. List and Collection share one area at
 * the bottom, and AlbumLobby shows one of them at a time. Tabs and collection slots are later
 * found by name or by position, so their names and order belong to the contract with AlbumLobby.
 */
using CostumePanelType = Quorvel.Lobby.UIMainLobbyCostumePanelView.CostumePanelType;

namespace Quorvel.Lobby;

/// <summary>The album: the selected costume above, and below it the list or the collection page.</summary>
internal static class AlbumScreen
{
    /// <summary>
    /// Used for the list, the collection page and the space left free under Info, so the three stay
    /// aligned when it changes.
    /// </summary>
    private const float LowerHeight = 580;

    // The buttons down the right of the selected costume, under its title.
    private const float SideTop = 176;
    /// <summary>
    /// Width of the title panel as well as of the buttons, which keeps the right column flush.
    /// </summary>
    private const float SideWidth = 340;
    private const float SideRowHeight = 78;
    /// <summary>
    /// Together with the row height this makes a step of 78 + 14 = 92 from one button to the next.
    /// </summary>
    private const float SideGap = 14;

    private const float FooterInset = 24;

    /// <summary>
    /// Looked up by the number of the rarity, so the order must follow Rarity.RarityType.
    /// </summary>
    public static readonly IReadOnlyList<string> RarityNames =
        [TextIds.RarityCommon, TextIds.RarityRare, TextIds.RarityEpic, TextIds.RarityLegend];

    /// <summary>
    /// The tree is built before the outer With, whose Swap needs the level-up button that Info
    /// captures. The costume view has to sit on the same object as the album, because
    /// AlbumLobby.OnWake fetches it with Require.
    /// </summary>
    public static SceneObject Build()
    {
        var album = new AlbumLobby();
        var info = album._costumeInfo = new UIMainLobbyCostumeInfoView();
        var costumes = new UIMainLobbyCostumePanelView();
        return LobbyUi.Panel("AlbumLobby", TextIds.LobbyCostumes, "shirt",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick),
                LobbyUi.Wallet(),
                Info(info, album).Stretch(0, LobbyUi.HeaderHeight, 0, LowerHeight + LobbyUi.Margin),
                List(album, costumes).DockBottom(LowerHeight, LobbyUi.Margin, LobbyUi.Margin),
                Collection(album).DockBottom(LowerHeight, LobbyUi.Margin, LobbyUi.Margin),
                CostumeScreen.LevelUpPopup().Capture(out info._levelUpPopUpWindow))
            .With(LobbyUi.Swap(info._levelUpButton), costumes, album);
    }

    /// <summary>
    /// Fills fields of both views, since the collection button stands among the costume's buttons
    /// but its label belongs to the album; it starts without text because ShowCollection writes it.
    /// The hint for a costume not owned starts in row 2, like the Wear button, and its height of
    /// 168 also covers row 3: two rows and their gap take 78 + 14 + 78 = 170.
    /// </summary>
    private static SceneObject Info(UIMainLobbyCostumeInfoView view, AlbumLobby album) =>
        Ui.Node("Info",
                Ui.Node("ViewPanel",
                        Ui.Glow("Glow", Color.White, 560).Capture(out view._glow),
                        Ui.Icon("Platform", "UI/MainLobby/platform").Size(352, 120).Pin(Anchor.Bottom, 0, 8),
                        Ui.Icon("MainImage").Size(400, 483).Pin(Anchor.Bottom, 0, 66).Capture(out view._mainImage))
                    .DockLeft(420, edge: 10),
                Ui.Panel("TitleBG",
                        Ui.Heading("TitleText", size: 36).DockTop(50, 16, 14).Capture(out view._titleText),
                        Ui.Heading("GradeText", size: Theme.CompactSize).DockBottom(34, 16, 16).Capture(out view._gradeText))
                    .Size(SideWidth, 116).Pin(Anchor.TopRight, -LobbyUi.Margin, -24),
                Side(Ui.PriceButton("DetailsButton", "stats", TextIds.CostumeDetails, Theme.Quiet), 0)
                    .OnClick(view.ToggleDescription),
                Side(Ui.PriceButton("CollectionButton", "album", null, Theme.Time), 1).Rename("Text", "TextValue")
                    .Capture("TextValue", out album._collectionButton).OnClick(album.OnClickCollectionButton),
                Side(Ui.PriceButton("EventButton", "shirt", TextIds.Wear, Theme.Primary), 2).OnClick(view.OnClickEventButton)
                    .Capture(out view._eventButton),
                Side(LobbyUi.SwapButton("LevelUpButton", TextIds.CostumeLevelUp), 3).OnClick(view.OnClickLevelUpButton)
                    .With(Ui.Icon("Icon", "upgrade", 40).Pin(Anchor.Left, 12, 3))
                    .With(Ui.AlertDot("AlertIcon").Capture(out view._levelUpButtonAlert))
                    .Capture(out view._levelUpButton),
                Side(Ui.Well("LockedHint",
                        Ui.Icon("Icon", "gift", 64).Pin(Anchor.Top, 0, -12),
                        Ui.Sentence("Text", TextIds.CostumeNotOwned, Theme.DetailSize).Stretch(14, 78, 14, 8)), 2)
                    .Height(168).Capture(out view._lockedHint),
                Ui.Panel("DescriptionPanel",
                        Ui.Column("Description",
                            Ui.Sentence("Panel0", size: Theme.CaptionSize).Align(Anchor.Left).Capture(out view._statPanelText)))
                    .Width(400).AsColumn().Pad(24).FitHeight().Pin(Anchor.BottomLeft, LobbyUi.Margin, 20)
                    .With(new PopEffect())
                    .Capture(out view._descriptionPanelUI))
            .With(view);

    /// <summary>
    /// Places a piece in the right column, counting rows from 0: row 0 lies 176 under the top, row
    /// 2 at 176 + 2 × 92 = 360. A caller may change the height afterwards, as the hint does.
    /// </summary>
    private static SceneObject Side(SceneObject piece, int row) =>
        piece.Size(SideWidth, SideRowHeight).Pin(Anchor.TopRight, -LobbyUi.Margin, -SideTop - (SideRowHeight + SideGap) * row);

    /// <summary>
    /// The tabs are named "Toggle" and the panel type because
    /// AlbumLobby.OnCostumePanelToggleChanged reads the choice from that name. The tab with value 0
    /// starts switched on, without sending an event from here.
    /// </summary>
    private static SceneObject List(AlbumLobby album, UIMainLobbyCostumePanelView costumes)
    {
        var tabs = Enum.GetValues<CostumePanelType>();
        // One grid for each tab, all docked at the top of the same viewport, with the scroll view
        // starting on the first. They fit their height to their content, so the length of the
        // scroll follows the number of costumes.
        var grids = Array.ConvertAll(tabs, tab => Ui.Node($"{tab}ContentPanel").AsGrid(5, 138, 214, Theme.SmallGap).DockTop(0).FitHeight());
        return Ui.Node("ContentPanel",
            Ui.Panel("UIContent",
                    Ui.Node("Scroll View", Ui.Fill("Viewport", Color.Clear).Solid().Clipped().With(grids)).Stretch(14, 52, 14, 46)
                        .With(costumes._scrollRect = new ScrollView { Content = grids[0].Rectangle }),
                    Ui.Note("Owned", TextIds.CostumesOwned).Pin(Anchor.BottomLeft, FooterInset, 14),
                    Ui.Number("CountText", Theme.CaptionSize).Align(Anchor.Right).Pin(Anchor.BottomRight, -FooterInset, 10)
                        .Capture(out costumes._countText))
                .Stretch(0, 30, 0, 0),
            Ui.Tabs("ToggleGroupTypeTab", [.. tabs.Select(tab =>
                    LobbyUi.Tab($"Toggle{tab}", null, MainLobbyEventKey.CostumeToggleChange, isOn: tab == 0))])
                .DockTop(62, sides: 14).Capture(out album._toggleGroup))
            .Capture(out album._contentPanel);
    }

    /// <summary>
    /// The total must remain the last child: AlbumLobby takes the slots in this order and reads the
    /// final one as the sum. It floats so that the row does not line it up with the rarities; cards
    /// of 140 and a total of 102 use 242 of the 250 in height.
    /// </summary>
    private static SceneObject Collection(AlbumLobby album) =>
        Ui.Panel("CollectionPanel",
            Ui.Node("CollectionSlots", [.. Enum.GetValues<Rarity.RarityType>().Select(RaritySlot), TotalSlot(album).Floating()])
                .DockTop(250, 18, 20).AsRow(Theme.SmallGap).Align(Anchor.TopLeft),
            Ui.Well("BuffDescription",
                    Ui.Icon("Icon", "album", 130).Pin(Anchor.Left, 76, 30),
                    Ui.Heading("Title", TextIds.CollectionBonuses).Tint(Theme.Gold).Width(260).Pin(Anchor.Left, 12, -66),
                    Ui.Sentence("Text", size: Theme.CaptionSize).Align(Anchor.TopLeft).Stretch(300, 22, 12, 0)
                        .Capture(out album._buffDescription))
                .DockBottom(272, 18, 20))
            .Capture(out album._collectionPanel);

    /// <summary>
    /// "Count" and "Percentage" are the names under which AlbumLobby.OnWake finds the labels; it
    /// needs both in every slot. The colour comes from GameData, which must therefore hold this
    /// rarity before the screen is built.
    /// </summary>
    private static SceneObject RaritySlot(Rarity.RarityType rarity) =>
        Ui.Card($"CountPanel{(int)rarity}",
                Ui.Heading("Name", RarityNames[(int)rarity], Theme.SentenceSize).Tint(GameData.Instance.Rarities[rarity].Color)
                    .DockTop(32, 8, 12),
                Ui.Number("Count", Theme.TitleSize).Width(150),
                Ui.Note("Percentage").Align(Anchor.Center).DockBottom(28, 8, 12))
            .Size(175, 140);

    /// <summary>
    /// Carries the same two label names as a rarity's card, so CollectSlot can fill it in the same
    /// way. The percentage comes after the bar and has the same place, which puts the figure on top
    /// of it. The bar's fill is captured for AlbumLobby, which sets its amount from the share that
    /// Show returns.
    /// </summary>
    private static SceneObject TotalSlot(AlbumLobby album) =>
        Ui.Card("CountPanel4",
                Ui.Heading("Name", TextIds.AllCostumes).Align(Anchor.Left).Pin(Anchor.TopLeft, 20, -12),
                Ui.Number("Count", 30).Align(Anchor.Right).Pin(Anchor.TopRight, -20, -10),
                Ui.Bar("ProgressBar").Rename("Fill", "Progress").Capture("Progress", out album.progressImage)
                    .DockBottom(32, 18, 16),
                Ui.Number("Percentage", Theme.DetailSize).DockBottom(32, 18, 16))
            .DockBottom(102);
}
