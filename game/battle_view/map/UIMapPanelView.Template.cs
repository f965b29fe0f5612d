namespace Quorvel.BattleView;

public sealed partial class UIMapPanelView
{
    private const string PictureFolder = "UI/Map/";

    /// <summary>The starting point, the eighteen chapters, and what lies beyond them.</summary>
    private const int AreaCount = Chapters.Last + 2;

    private const int AreasPerRow = 4;

    private static readonly Vector2 Cell = new(176, 192);

    // From an area's centre. The squad's token stands on the road, at most 82 units above an area's centre where the road
    // climbs to the next area, and 38 to either side of it; so the caption stands higher, under the next row's names, and on the
    // outer side of the road where the road turns up into the next row.
    private static readonly Vector2 CaptionSize = new(72, 52);
    private const float CaptionHeight = 110;
    private const float CaptionInside = -58;
    private const float CaptionOutside = 78;

    // The progress panel: the circle at the left, and the chapter and the hint right of it, a wide gap apart.
    private const float CircleInset = 12;
    private const float CircleSize = 118;
    private const float ProgressTextLeft = CircleInset + CircleSize + Theme.WideGap;

    /// <summary>The panel, hidden. It fills its parent.</summary>
    public static SceneObject Build()
    {
        var view = new UIMapPanelView();
        var areas = Enumerable.Range(0, AreaCount).Select(view.AddArea).ToArray();
        var lines = view.areaElements.Zip(view.areaElements.Skip(1), view.AddLine).ToArray();

        return Ui.Modal("MapPanel",
                Ui.Image("Background", Shapes.Icon(PictureFolder + "island")).Solid().Size(780, 1090).Pin(Anchor.Bottom, 0, 30)
                    .With(new PopEffect { StartScale = 0.92f })
                    .With(
                        Ui.Screen("LineImages", lines),
                        Ui.Screen("MapAreaGroup", Ui.Screen("Areas", areas)),
                        Glimmer(),
                        view.Marker().Capture(out view._currentPositionMarker)),
                view.ProgressPanel())
            .Inactive().With(view);
    }

    // The road winds from the bottom left to the top, turning at the end of each row.
    private static Vector2 PlaceOf(int id)
    {
        var (row, step) = Math.DivRem(id, AreasPerRow);
        var column = row % 2 == 0 ? step : AreasPerRow - 1 - step;
        return new Vector2(column - 1.5f, row - 2.12f) * Cell + new Vector2(0, column % 2 * 18);
    }

    private static float CaptionSideOf(int id)
    {
        var (row, step) = Math.DivRem(id, AreasPerRow);
        var turnsUp = step == AreasPerRow - 1 && id < AreaCount - 1;
        return !turnsUp ? CaptionInside : row % 2 == 0 ? CaptionOutside : -CaptionOutside;
    }

    // The rift at the end of the road shimmers.
    private static SceneObject Glimmer()
    {
        var rift = PlaceOf(AreaCount - 1);
        return Ui.Glow("Glimmer", Color.Clear, 200).Pin(Anchor.Center, rift.X + 14, rift.Y + 46)
            .With(new UIEventMapRandomColor());
    }

    // The squad on its way down the road, with an arrow toward the chapter that it is playing.
    private SceneObject Marker() =>
        Ui.Node("CurrentPosition",
            Ui.Node("Heading", Ui.Icon("Arrow", "arrow_right", 40).Pin(Anchor.Center, 52)).Size(0, 0).Pin(Anchor.Center, 0, 40)
                .Capture(out _heading),
            Ui.Icon("Token", PictureFolder + "token", 68).Pin(Anchor.Bottom, 0, 6).With(HudPieces.Pulse(1.12f, 0.5f))
                .With(Ui.Icon("Squad", "squad", 46).Pin(Anchor.Center, 0, 2))).Size(0, 0);

    private SceneObject AddArea(int id)
    {
        var area = new UIMapAreaElement { id = id };
        areaElements.Add(area);
        var place = PlaceOf(id);
        var piece = Ui.Image($"Area{id}", Shapes.Icon(PictureFolder + "plot")).Size(150, 64).Pin(Anchor.Center, place.X, place.Y)
            .Capture<Image>(out area._areaImage);
        return piece.AsButton().OnClick(() => OnClickAreaElement(piece)).With(area).With(
            Ui.Node("Info",
                Ui.Icon("Landmark", $"{PictureFolder}place_{id:D2}", 116).Solid().Pin(Anchor.Center, 14, 42),
                Ui.Icon("HideImage", PictureFolder + "fog", 92).Pin(Anchor.Center, 22, -4).Capture<Image>(out area._hideImage),
                Ui.Number("Description", Theme.SmallestSize).Size(CaptionSize.X, CaptionSize.Y)
                    .Pin(Anchor.Center, CaptionSideOf(id), CaptionHeight).Tint(Theme.Gold).Capture<Label>(out area._description),
                Ui.Heading("Name", TextIds.PlaceName(id), Theme.NoteSize).Width(Cell.X - 4).Pin(Anchor.Center, 0, -42),
                Ui.Node("PivotPoint").Pin(Anchor.Center, 0, -10).Capture(out area._pivotPoint)));
    }

    private SceneObject AddLine(UIMapAreaElement from, UIMapAreaElement to)
    {
        var group = new Group();
        linesGraphics.Add(group);
        var way = to.PivotPositionFromParent - from.PivotPositionFromParent;
        var middle = from.PivotPositionFromParent + way / 2;
        return Ui.Image($"Line{from.id}", Shapes.Icon(PictureFolder + "road")).Size(way.Length(), 22)
            .Pin(Anchor.Center, middle.X, middle.Y).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).With(group);
    }

    private SceneObject ProgressPanel() =>
        Ui.Panel("ProgressInfoPanel",
                Ui.Pill("ProgressCircle",
                        Ui.Pill("ProgressGauge").Tint(Theme.Progress).Stretch(5).Capture(out _progressGauge)
                            .Set<Image>(gauge => gauge.FillMode = FillMode.Clockwise),
                        Ui.Pill("Middle").Tint(Theme.Well).Stretch(15),
                        Ui.Number("ProgressText", Theme.CaptionSize).Width(84).Capture(out _progressText))
                    .Size(CircleSize, CircleSize).Pin(Anchor.Left, CircleInset),
                Ui.Title("CurrentChapterText").Align(Anchor.Left).Stretch(ProgressTextLeft, 14, 90, 70)
                    .Capture(out _currentChapterText),
                Ui.Note("Hint", TextIds.MapHint).Wrapping().Stretch(ProgressTextLeft, 66, 40, 12),
                Ui.CloseButton().OnClick(Close))
            .DockTop(138, sides: 10, edge: 14).With(new PopEffect { StartScale = 0.92f });
}
