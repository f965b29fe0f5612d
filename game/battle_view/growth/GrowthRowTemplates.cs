using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The three looks of a <see cref="UIMainGamePanelElement"/>.</summary>
internal static class GrowthRowTemplates
{
    private const float RowHeight = 86;

    /// <summary>The room under a row, which the row holds: the panel stacks its rows by their whole heights.</summary>
    private const float RowGap = 7;

    private const float SlotWidth = 196;

    /// <summary>From a row's ends to its icon and its button.</summary>
    private const float EndInset = 9;

    private const float TextLeft = 92;
    private const float TextWidth = 460;

    /// <summary>A stat, quest or weapon: "Icon", "Body" and the button "Price".</summary>
    public static SceneObject Row()
    {
        var row = NewElement();
        return Frame("Row", row, icon: null, Progress(row), Price(row, SlotWidth).Pin(Anchor.Right, -EndInset, RowGap / 2));
    }

    /// <summary>The first row of every tab; its button "Go" asks for the timeslip.</summary>
    public static SceneObject TimeslipRow()
    {
        var row = NewElement();
        (row._elementType, row._slotStyle) = (UIMainGamePanelElement.ElementType.TimeSlip, Theme.Time);
        var go = Ui.Button("Go", TextIds.TimeslipGo).Size(SlotWidth, 68).Pin(Anchor.Right, -EndInset, RowGap / 2)
            .Notifies(BattleEvents.Timeslip).Capture<ButtonSkin>(out row._slotSkin);
        return Frame("TimeslipRow", row, "hourglass", progress: null, go);
    }

    /// <summary>The equipped weapon: its words on top, and under them "Icon" and the button "Price".</summary>
    public static SceneObject WeaponCard()
    {
        var row = NewElement();
        return Ui.Card("CurrentWeapon", Theme.Panel,
                MainText(row).FontSize(Theme.NoteSize).Stretch(12, 6, 8, 74),
                IconSlot(row, null, 60).Pin(Anchor.BottomLeft, 8, 10),
                Price(row, 144).Pin(Anchor.BottomRight, -6, 6))
            .Size(222, 150).With(row);
    }

    private static UIMainGamePanelElement NewElement() => new()
    {
        NegativeColor = Color.Parse("#ffb3bc"),
        DisabledColor = Color.Parse("#8f8aa8"),
    };

    // The words keep their width and are cut off as the panel collapses, so that they never reflow.
    private static SceneObject Frame(
        string name, UIMainGamePanelElement row, string? icon, SceneObject? progress, SceneObject slot)
    {
        var words = Ui.Node("Words", MainText(row).Share()).With(progress is null ? [] : [progress])
            .DockLeft(TextWidth, ends: 5, edge: 2).AsColumn(0);
        return Ui.Node(name,
                Ui.Card("Ground").Stretch(0, 0, 0, RowGap),
                Ui.Image("Cover", Shapes.Card(Theme.Row)).Tint(Color.Clear).Stretch(0, 0, 0, RowGap)
                    .Capture<Image>(out row._elementCoverUI),
                IconSlot(row, icon, 70).Pin(Anchor.Left, EndInset, RowGap / 2),
                Ui.Screen("Body", words).Stretch(TextLeft - 2, 0, SlotWidth + 14, RowGap).Clipped(),
                slot)
            .DockTop(RowHeight + RowGap).With(row._canvasGroup = new Group()).With(row);
    }

    // Lighter than the kit's well, in which the dark guns would be lost.
    private static SceneObject IconSlot(UIMainGamePanelElement row, string? icon, float size) =>
        Ui.Slot("Icon", icon, size).Tint(Color.Parse("#4a4088"))
            .Inner("Icon", picture => picture.Stretch(1).Capture<Image>(out row._iconUI));

    private static SceneObject MainText(UIMainGamePanelElement row) =>
        Ui.Number("MainText", Theme.SentenceSize).Align(Anchor.Left).Capture<Label>(out row._mainText);

    private static SceneObject Progress(UIMainGamePanelElement row) =>
        Ui.Node("Progress",
                Ui.Bar("Bar").Size(340, 16).Pin(Anchor.Left).Capture<Image>("Fill", out row._progressImage),
                Ui.Number("Time", Theme.SmallestSize).Tint(Theme.Progress).Align(Anchor.Left).Width(112).Pin(Anchor.Right)
                    .Capture<Label>(out row._progressText))
            .Height(20).Capture(out row._progressBackground);

    private static SceneObject Price(UIMainGamePanelElement row, float width) =>
        Ui.Button("Price", null, Theme.Disabled).Size(width, 70).OnClick(row.OnRequireSlotClick)
            .Capture<ButtonSkin>(out row._slotSkin)
            .Inner("Text", price => price.FontSize(Theme.CompactSize).Stretch(6, 26, 6, 8).Capture<Label>(out row._priceText))
            .With(
                Ui.Number("SlotText", Theme.SmallestSize).DockTop(24, sides: 8, edge: 5).Capture<Label>(out row._slotText),
                Ui.Image("Max", Shapes.Button(Theme.Primary)).Stretch().Capture<Image>(out row._maxBackground),
                Ui.Number("MaxText").Stretch(8, 4, 8, 10).Capture<Label>(out row._maxText),
                Ui.Image("Flash", Shapes.Box).Tint(Color.Clear).Stretch(3).Capture<Image>(out row._slotFlashImage));
}
