/*
 * Builds each pop-up as a tree of elements around a new view. Capture stores parts in the view's
 * fields while the tree is put together, so the view can fill them once it is opened. Popup wraps
 * the contents in a modal window and leaves it inactive until PetLobby opens it. Floating parts
 * take no room in the window's column, so nodes of fixed height hold it for them.
 */
namespace Quorvel.Lobby;

/// <summary>The three pet pop-ups, hidden.</summary>
internal static class PetPopups
{
    /// <summary>The portrait hangs a little under the top of the stage behind it.</summary>
    private const float PortraitDrop = 20;

    /// <summary>The pet's kind stands in the stage's top left corner.</summary>
    private static readonly Vector2 TypeAt = new(Theme.Inset + Theme.SmallGap, Theme.WindowContentTop + Theme.Gap);

    // The four stats stand two by two over the buttons, a gap apart each way.
    private const float StatWidth = 306;
    private const float StatHeight = 52;
    private const float StatsBottom = 124;
    /// <summary>
    /// Offset of each column from the centre: the centres lie StatWidth + Gap apart, so one gap
    /// remains between the edges.
    /// </summary>
    private const float StatColumn = (StatWidth + Theme.Gap) / 2;
    /// <summary>
    /// Measured from the window's bottom: 124 + 52 puts the top of the lower row at 176, and the
    /// gap comes above that.
    /// </summary>
    private const float StatsUpperBottom = StatsBottom + StatHeight + Theme.Gap;

    // The pet before and after its level, side by side with the arrow between them.
    private const float LevelWidth = 286;
    private const float LevelHeight = 396;
    private const float ArrowRoom = 52;
    /// <summary>
    /// (286 + 52) / 2 = 169 either side of the centre, which leaves 52 between the wells for the
    /// arrow of 44.
    /// </summary>
    private const float LevelColumn = (LevelWidth + ArrowRoom) / 2;
    private const float ButtonLift = 34;

    public static SceneObject Buy(string name)
    {
        var view = new UIMainLobbyPetBuyPopView();
        // The button labels are captured by path from the finished modal, so renaming the row or a
        // button in Buttons breaks these captures.
        return Popup(name, view,
                Stage(),
                Portrait().Capture(out view._mainImage),
                Ui.Title("PetName").Tint(Theme.Gold).Capture(out view._petText),
                Ui.Row("CostPanel",
                    Ui.Icon("Gem", size: 54).Capture(out view._gemImage),
                    Ui.Number("Text", 42).FitWidth().Capture(out view._costText)),
                Buttons(view, Theme.Buy))
            .Capture("Window/Buttons/0/Text", out view._buttonText0)
            .Capture("Window/Buttons/1/Text", out view._buttonText1);
    }

    public static SceneObject Equip(string name)
    {
        var view = new UIMainLobbyPetEquipPopView();
        // The empty Stats node reserves the height over which the four floating stats are laid.
        return Popup(name, view,
            Stage(),
            Portrait().Capture(out view._mainImage),
            Ui.Title("PetName").Tint(Theme.Gold).Capture(out view._PetName),
            Ui.Number("TypeText", Theme.CaptionSize).Width(140).Pin(Anchor.TopLeft, TypeAt.X, -TypeAt.Y).Floating()
                .Capture(out view._typeText),
            Ui.Node("Stats").Height(116),
            Stat("HP", "heart", -StatColumn, StatsUpperBottom).Capture(out view._hp),
            Stat("AttackPower", "swords", StatColumn, StatsUpperBottom).Capture(out view._attackPower),
            Stat("AttackSpeed", "fast_forward", -StatColumn, StatsBottom).Capture(out view._attackSpeed),
            Stat("AttackRange", "target", StatColumn, StatsBottom).Capture(out view._attackRange),
            Buttons(view, Theme.Primary));

        static SceneObject Stat(string name, string icon, float x, float y) =>
            Ui.Well(name,
                    Ui.Icon("Icon", icon, 36).Pin(Anchor.Left, 10),
                    Ui.Note("Text").FontSize(Theme.DetailSize).Tint(Theme.Text).Stretch(56, 0, 8, 0))
                .Size(StatWidth, StatHeight).Pin(Anchor.Bottom, x, y).Floating();
    }

    public static SceneObject LevelUp(string name)
    {
        var view = new UIMainLobbyPetLevelupPopView();
        // The counter takes 156 + 20 = 176 from the right edge, so the text stops at 190 to keep
        // clear of it.
        var button = LobbyUi.SwapButton("Button", TextIds.LevelUpButton).Size(400, 84).OnClick(view.OnClickYes)
            .Inner("Text", text => text.FontSize(Theme.ButtonTextSize).Stretch(18, 4, 190, 10))
            .With(Ui.Counter("Frame", null).Rename("Icon", "Image").Size(156, 46).Pin(Anchor.Right, -20, 3)
                .Capture("Image", out view._gemImage).Capture(out view._costText));
        // Levels carries the arrow and, like Footer, holds space for floating parts, so the two
        // heights must follow LevelHeight and the button's 84.
        return Popup(name, view,
                Ui.Node("Levels", Ui.Icon("Arrow", "arrow_right", 44)).Height(LevelHeight),
                Level("Panel0", Theme.Text, out view._BeforePetImage, out view._BeforePetLevelText, out view._BeforePetStatText)
                    .Pin(Anchor.Top, -LevelColumn, -Theme.WindowContentTop),
                Level("Panel1", Theme.Good, out view._AfterPetImage, out view._AfterPetLevelText, out view._AfterPetStatText)
                    .Pin(Anchor.Top, LevelColumn, -Theme.WindowContentTop),
                Ui.Node("Footer").Height(84),
                button.Pin(Anchor.Bottom, 0, ButtonLift).Floating())
            .Capture("Window/Button/Text", out view._buttonText)
            .With(LobbyUi.Swap(button));
    }

    /// <summary>
    /// The close button cancels, just as the Cancel button does, so PetInfoUpdate is sent and the
    /// pet's picture comes back.
    /// </summary>
    private static SceneObject Popup(string name, PetPopView view, params SceneObject[] contents) =>
        Ui.Modal(name, Ui.Window(null, [Ui.CloseButton().OnClick(view.OnClickCancel), .. contents]))
            .Capture("Window/TitleText", out view._titleText).With(view).Inactive();

    private static SceneObject Stage() => Ui.Well("Stage", PanelPieces.Rays(Theme.Progress, 760)).Height(280).Clipped();

    /// <summary>
    /// A drop of 20 centres the portrait of 240 in the stage of 280, provided that Stage comes
    /// first in the window.
    /// </summary>
    private static SceneObject Portrait() => Ui.Icon("MainImage", size: 240)
        .Pin(Anchor.Top, 0, -Theme.WindowContentTop - PortraitDrop).Floating();

    private static SceneObject Buttons(PetPopView view, ButtonStyle style) => Ui.Row("Buttons",
        Ui.Button("0", TextIds.ConfirmWord, style).OnClick(view.OnClickYes),
        Ui.Button("1", TextIds.Cancel).OnClick(view.OnClickCancel));

    /// <summary>
    /// The level number is a child of the picture and hangs 48 below its bottom edge, so it moves
    /// with it.
    /// </summary>
    private static SceneObject Level(string name, Color color, out Image image, out Label level, out Label stats) =>
        Ui.Well(name,
                Ui.Icon("Image", size: 170).Pin(Anchor.Top, 0, -Theme.Gap).Capture(out image)
                    .With(Ui.Number("Text", 36).Width(260).Tint(color).Pin(Anchor.Bottom, 0, -48).Capture(out level)),
                Ui.Sentence("StatText", size: Theme.CompactSize).Tint(Theme.Text).DockBottom(150, sides: 8, edge: 10)
                    .Capture(out stats))
            .Size(LevelWidth, LevelHeight).Floating();
}
