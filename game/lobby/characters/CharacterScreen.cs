/*
 * Builds the object tree for choosing a character: a paged strip of figures, a row of portraits,
 * the select button with its arrows, and a radar graph. Build creates the selector view first, and
 * Capture fills its fields as the pieces are made. Slot yields one template, which the selector
 * copies for the characters when it starts, while Glow is reached by resource path. Names such as
 * "Image", "Shadow", "Locked" and "Icon" must stay, since other classes find the pieces by them.
 */
namespace Quorvel.Lobby;

/// <summary>The character strip of the main screen, with its select button and radar graph.</summary>
internal static class CharacterScreen
{
    /// <summary>
    /// Serves as slot width, viewport width and page step alike; if they differed, a page would not
    /// stop with its figure in the middle.
    /// </summary>
    private const float SlotWidth = 240;

    /// <summary>How far above the bottom of the screen the characters stand.</summary>
    private const float FloorHeight = 440;

    /// <summary>How far the platform's top lies under the characters' feet.</summary>
    private const float PlatformSink = 70;

    /// <summary>How far the light behind the characters stands above the middle of the screen.</summary>
    private const float RaysRaise = 90;

    /// <summary>The portraits hang this far under the top, and the name a little under them.</summary>
    private const float RosterTop = 204;

    private const float NameGap = 4;

    /// <summary>How far above the bottom of the screen the select button's row stands; the graph opens over it.</summary>
    private const float ControlsBottom = 316;

    private const float GraphBottom = ControlsBottom + 80;
    private const float GraphRadius = 92;
    private const float RadarInset = 108;

    private static readonly Vector2 PortraitSize = new(78, 80);

    private static readonly Vector2 FigureSize = new(450, 543);

    /// <summary>
    /// Same order as the targets in UIMainLobbyCharacterGraph.AnimateGraph; a swap here alone would
    /// put a name at the wrong corner.
    /// </summary>
    private static readonly string[] AxisNames =
        [TextIds.AxisPower, TextIds.AxisRange, TextIds.AxisSpeed, TextIds.AxisSpread, TextIds.AxisKnockback, TextIds.AxisSize];

    /// <summary>
    /// The order of the arguments matters: C# evaluates them left to right, so Strip has captured
    /// _scrollSnap before Roster and the arrow buttons use it.
    /// </summary>
    public static SceneObject Build()
    {
        // Focus reaches 0 at 2.4 slots: a neighbour has 1 - 1 / 2.4 = 0.58, the next one 0.17, and
        // the third -0.25, which hides it.
        var view = new UIMainLobbyCharacterSelector { _focusRange = 2.4f };
        return Ui.Screen("CharacterSelect",
                Ui.Icon("Rays", "UI/Common/rays", 900).Tint(Theme.Gold.WithAlpha(0.22f)).Pin(Anchor.Center, 0, RaysRaise)
                    .With(new Spinner { SecondsPerTurn = 60 }),
                Ui.Icon("Platform", "UI/MainLobby/platform").Size(440, 150).Pin(Anchor.Bottom, 0, FloorHeight - PlatformSink),
                Strip().Capture(out view._scrollSnap),
                Slot().Capture(out view._itemOrigin),
                Roster(view._scrollSnap).Pin(Anchor.Top, 0, -RosterTop).Capture(out view._roster),
                Ui.Heading("NameText", size: Theme.DisplaySize).Width(400).Pin(Anchor.Top, 0, -RosterTop - PortraitSize.Y - NameGap).Capture(out view._nameText),
                Ui.Row("Controls",
                        Ui.IconButton("Previous", "arrow_left").OnClick(view._scrollSnap.PreviousPage),
                        Ui.Button("SelectButton", null, Theme.Buy).Size(280, 68).OnClick(view.OnClickSelectButton)
                            .Capture(out view._selectButton).Capture(out view._selectButtonText),
                        Ui.IconButton("Next", "arrow_right").OnClick(view._scrollSnap.NextPage))
                    .Pin(Anchor.Bottom, 0, ControlsBottom),
                Ui.IconButton("GraphButton", "info", Theme.Time).Pin(Anchor.BottomRight, -Theme.Inset, ControlsBottom)
                    .OnClick(view.UpdateGraphPanel),
                GraphPanel().Pin(Anchor.Bottom, 0, GraphBottom).Capture(out view._statGraphPanel))
            .With(view._canvasGroup = new Group()).With(view);
    }

    // The viewport is one slot wide and cuts nothing off, so that the neighbours stand on both sides.
    private static SceneObject Strip()
    {
        // The clear grip reaches 280 past both sides of the viewport, 240 + 2 × 280 = 800 wide, so
        // it also lies behind the neighbours.
        var content = Ui.Node("Content").DockLeft(0).AsRow(0).FitWidth();
        return Ui.Node("Strip", Ui.Fill("Grip", Color.Clear).Solid().Stretch(-280, 0, -280, 0), content)
            .Size(SlotWidth, FigureSize.Y).Pin(Anchor.Bottom, 0, FloorHeight)
            .With(new PageScroll { Content = content.Rectangle, Axis = Axis.Horizontal, PageStep = SlotWidth });
    }

    /// <summary>
    /// Portrait n stands for body n. The selector looks up its slots by the portrait's place, so
    /// there must not be more portraits than slots.
    /// </summary>
    private static SceneObject Roster(PageScroll strip) =>
        Ui.Row("Roster", [.. Enumerable.Range(0, Characters.Count).Select(body => Portrait(body, strip))])
            .With(new ToggleGroup());

    private static SceneObject Portrait(int bodyId, PageScroll strip) =>
        Ui.Tab($"Portrait{bodyId}", null).Size(PortraitSize.X, PortraitSize.Y).Share(0)
            .With(Ui.Icon("Icon", $"UI/Portrait/portrait_body{bodyId}", 60).Pin(Anchor.Center, 0, 3))
            .OnToggle(isOn =>
            {
                // A portrait that is switched off is passed over, so the newly chosen one alone
                // turns the page.
                if (isOn)
                    strip.GoToPage(bodyId);
            });

    /// <summary>
    /// With unfocusedAlpha 2 the alpha runs from 2 to 1 and is clamped to 1, so distance shows in
    /// size and grey: focus 0.58 gives a scale of 0.1 + 0.9 × 0.58 = 0.62.
    /// </summary>
    private static SceneObject Slot() =>
        Ui.Image("Slot", null).Tint(Color.Clear).Solid().Size(SlotWidth, FigureSize.Y).With(new Button())
            .With(
                Figure("Shadow").Tint(Theme.Ink),
                Figure("Image"),
                Ui.Icon("Locked", "lock", 84).Pin(Anchor.Bottom, 0, 36).With(new Group()))
            .Pivot(Anchor.Bottom).With(Breathing())
            .With(new Group()).With(new UIMainLobbyCharacterSlot { unfocusedAlpha = 2, unfocusedScale = 0.1f });

    /// <summary>
    /// Swings the slot itself, whereas FocusAmount scales Image and Shadow inside it, so neither
    /// overwrites the other. The slot's pivot at the bottom keeps the feet in place.
    /// </summary>
    private static TweenPlayer Breathing() =>
        TweenPlayer.Swing(AnimatedProperty.Scale, from: Vector3.One, to: new Vector3(0.992f, 1.016f, 1), seconds: 1.4f);

    private static SceneObject Figure(string name) => Ui.Icon(name).Size(FigureSize.X, FigureSize.Y).Pin(Anchor.Bottom);

    /// <summary>
    /// Receives the text after the prefix: "02" parses to body 2, and text that is no number gives
    /// no template. The picture comes later, from LoadGlowImage.
    /// </summary>
    [TemplateFamily(CostumeGlowLoader.TemplatePrefix)]
    private static SceneObject? Glow(string bodyId)
    {
        if (!int.TryParse(bodyId, out var body))
            return null;
        return Ui.Icon("Glow").Stretch().Capture(out Image image).With(new Group { Alpha = 0.55f })
            .With(new CostumeGlowLoader { imageComponent = image, bodyId = body });
    }

    private static SceneObject GraphPanel()
    {
        var view = new UIMainLobbyCharacterGraph();
        return Ui.Panel("GraphPanel",
            [
                .. Placement.PinDown(Anchor.TopLeft, Theme.Inset, -22, Theme.SmallGap,
                    Ui.Title("Title").Tint(Theme.Gold).Align(Anchor.Left).Capture(out view._title),
                    Ui.Sentence("Description", size: Theme.CompactSize).Align(Anchor.TopLeft).Size(330, 170)
                        .Capture(out view._description)),
                Radar().Pin(Anchor.Right, -RadarInset).Capture("Values", out view._statGraph)
                    .Capture("Background", out view._backgroundGraph),
            ])
            .Size(760, 276).With(new PopEffect()).With(view);
    }

    /// <summary>
    /// The hexagons go from back to front, the larger first, or they would cover the smaller.
    /// Values starts at distance 0, so the graph first grows out of the middle.
    /// </summary>
    private static SceneObject Radar()
    {
        var radar = Ui.Node("Radar",
                Hexagon("Rim", Theme.Ink, 1.07f),
                Hexagon("Background", Theme.Quiet.Lip, 1),
                Hexagon("Ring", Theme.Row, 0.67f),
                Hexagon("Core", Theme.Panel, 0.33f),
                Hexagon("Values", Theme.Progress.WithAlpha(0.8f), 0))
            .Size(2 * GraphRadius, 2 * GraphRadius);
        // Read while Background still has distance 1, since AnimateGraph later sets it to 0 for a
        // frame.
        var corners = radar.Child<PolygonGraphic>("Background");
        return radar.With(AxisNames.Select((textId, axis) => AxisLabel(textId, corners.Corner(axis))));
    }

    /// <summary>
    /// Pushes labels further sideways than upwards, as text is wide: a corner at (80, 46) gives
    /// (136, 57).
    /// </summary>
    private static SceneObject AxisLabel(string textId, Vector2 corner) =>
        Ui.Heading("Axis", textId, Theme.NoteSize).Width(96).Pin(Anchor.Center, corner.X * 1.7f, corner.Y * 1.24f);

    /// <summary>
    /// One distance more than there are sides, because the last repeats the first; AnimateGraph
    /// writes seven values into this array.
    /// </summary>
    private static SceneObject Hexagon(string name, Color color, float distance) => Ui.Screen(name).With(new PolygonGraphic
    {
        Sides = UIMainLobbyCharacterGraph.Sides,
        Rotation = UIMainLobbyCharacterGraph.Rotation,
        Distances = [.. Enumerable.Repeat(distance, UIMainLobbyCharacterGraph.Sides + 1)],
        Color = color,
    });
}
