/*
 * Builds the scene objects for the album's costume cell and for the equip and level-up pop-ups.
 * Each builder creates its view first, because the tree fills the view's fields through Capture
 * and binds its clicks to the view's methods; the view is attached last. Both pop-ups go through
 * Popup, which adds the window, the title and the close button and leaves the result inactive.
 * What they show comes later, when a caller activates the view and calls UpdatePopUpWindow. The
 * cell is a template that the costume panel spawns by path, once for each costume.
 */
namespace Quorvel.Lobby;

/// <summary>A costume's cell and its two pop-ups, which start hidden.</summary>
internal static class CostumeScreen
{
    /// <summary>
    /// Shared by both pop-ups, so a change moves both layouts. In the level-up pop-up two cards of
    /// 334 take 668 of the 740, which leaves 72 for the side insets and the gap between them.
    /// </summary>
    private const float PopupWidth = 740;
    /// <summary>
    /// In the level-up pop-up the gem button and the spare-copy button both stand at this height,
    /// one in place of the other.
    /// </summary>
    private const float ButtonsBottom = 36;

    /// <summary>Where the equip pop-up's two columns begin, under its header.</summary>
    private const float EquipTop = Theme.WindowHeaderHeight + Theme.Inset;

    /// <summary>
    /// The name column is 340 wide, so it ends at 364. The stats column begins at 740 - 336 -
    /// Theme.Inset, that is 404 less the inset: widening either column eats into that gap.
    /// </summary>
    private const float NameLeft = 24;
    private const float StatsWidth = 336;

    // The costume stands in its light on the left of the equip pop-up.
    private static readonly Vector2 FigureAt = new(20, -214);
    /// <summary>
    /// Keeps the glow centred behind the figure: the 420 glow has its centre at (194, -430) and the
    /// 350 by 422 figure at (195, -425). Move or resize them together.
    /// </summary>
    private static readonly Vector2 GlowAt = new(-16, -220);

    /// <summary>"EquipCostumePopup", for the inventory.</summary>
    public static SceneObject EquipPopup()
    {
        var view = new UIMainLobbyCostumeEquipPopView();
        // The column takes its height from the text and hangs from the top, so a long list grows
        // downward. It is kept in a variable because the well needs it twice, as its child and as
        // the content that the ScrollView moves.
        var stats = Ui.Node("Stat", Ui.Sentence("Text", size: Theme.DetailSize).Align(Anchor.TopLeft).Capture(out view._allStat))
            .AsColumn().Pad(16).DockTop(0).FitHeight();
        return Popup("EquipCostumePopup", view.OnClickCancel, height: 800, out view._titleText,
            [
                .. Placement.PinDown(Anchor.TopLeft, NameLeft, -EquipTop, Theme.TightGap,
                    Ui.Title("CostumeName").Tint(Theme.Gold).Width(340).Capture(out view._costumeName),
                    Ui.Note("TypeText").FontSize(Theme.DetailSize).Align(Anchor.Center).Size(340, 30).Capture(out view._typeText)),
                Ui.Glow("Glow", Theme.Progress.WithAlpha(0.5f), 420).Pin(Anchor.TopLeft, GlowAt.X, GlowAt.Y),
                Ui.Icon("MainImage").Size(350, 422).Pin(Anchor.TopLeft, FigureAt.X, FigureAt.Y).Capture(out view._mainImage),
                .. Placement.PinDown(Anchor.TopRight, -Theme.Inset, -EquipTop, Theme.SmallGap,
                    Ui.Heading("Caption", TextIds.TotalsWhenWorn, Theme.SentenceSize).Width(StatsWidth),
                    Ui.Well("View", stats).Solid().Clipped().Size(StatsWidth, 516)
                        .With(new ScrollView { Content = stats.Rectangle })),
                Ui.Row("Buttons",
                        Ui.Button("Yes", TextIds.Wear, Theme.Primary).OnClick(view.OnClickYes),
                        Ui.Button("Cancel", TextIds.Cancel).OnClick(view.OnClickCancel))
                    .Pin(Anchor.Bottom, 0, ButtonsBottom),
            ])
            .With(view);
    }

    /// <summary>"LevelUpPopup", for the album.</summary>
    public static SceneObject LevelUpPopup()
    {
        var view = new UIMainLobbyCostumeLevelupPopView();
        // The caption stops 190 short of the right edge because the price counter reaches 22 + 150
        // = 172 in from there. The button is kept in a variable so that the swap attached at the
        // end can refer to it.
        var gemButton = LobbyUi.SwapButton("Button", TextIds.CostumeLevelUp).Size(400, 84).OnClick(view.OnClickYes)
            .Inner("Text", text => text.Stretch(20, 4, 190, 10))
            .With(Ui.Counter("Frame", "gem").Rename("Text", "GemText").Width(150).Pin(Anchor.Right, -22, 3)
                .Capture(out view._gemCostText))
            .Capture(out view._gemButtonTransform);
        // Both pay buttons are 400 by 84, stand in the same place and call the same OnClickYes.
        // UpdatePopUpWindow leaves just one of them active, so the player sees a single button
        // whose face tells how the level is paid. The swap for the gem button sits on the pop-up
        // beside the view, which asks for it with Require.
        return Popup("LevelUpPopup", view.OnClickCancel, height: 650, out view._titleText,
            [
                .. Placement.PinAcross(Anchor.TopLeft, Theme.Inset, -Theme.WindowContentTop, Theme.WideGap,
                    Level("Panel0", Theme.Text, out view._beforeCostumeImage, out view._beforeCostumeLevelText,
                        out view._beforeCostumeStatText),
                    Level("Panel1", Theme.Good, out view._afterCostumeImage, out view._afterCostumeLevelText,
                            out view._afterCostumeStatText)
                        .With(Ui.Note("AbilityText").Tint(Theme.Good).DockBottom(26, sides: 10, edge: 8)
                            .Capture(out view._afterCostumeAbilityText))),
                // Between the two cards, level with their pictures.
                Ui.Icon("Arrow", "arrow_right", 72).Tint(Theme.Gold).Pin(Anchor.Top, 0, -180),
                Ui.Row("Buttons", gemButton).Pin(Anchor.Bottom, 0, ButtonsBottom),
                Ui.Button("ButtonExtraCostume", TextIds.UseSpareCopy, Theme.Buy).Size(400, 84).Pin(Anchor.Bottom, 0, ButtonsBottom)
                    .Inner("Text", text => text.Stretch(90, 4, 16, 10)).OnClick(view.OnClickYes)
                    .With(Ui.Icon("Image", size: 64).Pin(Anchor.Left, 20, 4).Capture(out view._extraCostumeImage))
                    .Capture(out view._extraQuantityButtonTransform),
            ])
            .With(LobbyUi.Swap(gemButton), view);
    }

    /// <summary>A pop-up of a window with its title, and its pieces placed at will.</summary>
    private static SceneObject Popup(string name, Action close, float height, out Label title, SceneObject[] placed) =>
        Ui.Modal(name, Ui.Window(null, [Ui.CloseButton().OnClick(close), .. placed.Select(piece => piece.Floating())])
            .Size(PopupWidth, height).Capture(out title)).Inactive();

    /// <summary>
    /// One side of the comparison, with its three changing pieces handed back for the view to fill.
    /// The picture spans 20 to 170 from the top, its level hangs below it, and the stats start at
    /// 230 to stay clear of both.
    /// </summary>
    private static SceneObject Level(string name, Color color, out Image image, out Label level, out Label stats) =>
        Ui.Card(name,
                Ui.Icon("Image", size: 150).Pin(Anchor.Top, 0, -20).Capture(out image)
                    .With(Ui.Number("Text", Theme.LeadSize).Tint(color).Width(200).Pin(Anchor.Bottom, 0, -44).Capture(out level)),
                Ui.Sentence("StatText", size: Theme.DetailSize).Tint(color).Align(Anchor.Top).Stretch(10, 230, 10, 8)
                    .Capture(out stats))
            .Size(334, 394);

    /// <summary>
    /// Registered under the same constant that SpawnCostumeElement passes to Spawn, so the template
    /// and its user share one path.
    /// </summary>
    [Template(UIMainLobbyCostumePanelView.ElementPath)]
    private static SceneObject Element()
    {
        var view = new UIMainLobbyCostumeElement();
        // The flash starts fully transparent and shows only when a click runs its tween. The
        // upgrade mark is captured as _backGround, so that field is the small icon in the corner
        // and not the cell's backdrop, which is _plate.
        return Ui.Card("CostumeElement",
                Ui.Well("Plate").DockTop(122, 8, 8).Capture(out view._plate),
                Ui.Icon("Icon", size: 116).Pin(Anchor.Top, 0, -12).Capture(out view._iconUI),
                Ui.Icon("Lock", "lock", 52).Pin(Anchor.Top, 0, -44).Capture(out view._lockIcon),
                Ui.Icon("Improvable", "upgrade", 36).Pin(Anchor.TopRight, -6, -8).Capture(out view._backGround),
                Ui.Heading("EquipText", size: 21).Tint(Theme.Gold).DockTop(28, 8, 100).Capture(out view._equipTextUI),
                Ui.Heading("NameText", size: Theme.NoteSize).Wrapping().DockBottom(52, 6, 32).Capture(out view._nameTextUI),
                Ui.Note("LevelText").Align(Anchor.Center).DockBottom(26, 6, 8).Capture(out view._lvTextUI),
                Ui.Well("Flash").Tint(Color.Clear).Stretch(3).Capture(out view._elementFlashUI),
                Ui.Frame("Selected").Stretch().Capture(out view._selectBackground))
            .AsButton().OnClick(view.NotifyElementClicked).With(view);
    }
}
