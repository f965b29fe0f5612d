/*
 * Builds the two templates whose behaviour lies in UIMainLobbyGrowthElement: an upgrade with one
 * price button, and a mission with a progress bar, a reward and an action. Each template creates
 * the element first, lets the shared helpers capture their pieces into it and attaches it to the
 * card at the end. Slot ties a piece to its index through its name and its click, and the element
 * later finds it again by that name.
 */
namespace Quorvel.Lobby;

/// <summary>The two looks of a <see cref="UIMainLobbyGrowthElement"/>.</summary>
internal static class GrowthRows
{
    public const string StatPath = "UI/MainGame/UIMainGameStatElement";
    public const string MissionPath = Rows.TemplateFolder + "UIMainLobbyMissionElement";

    // A row's words stand right of its icon: the title, and under it the note, which climbs into the foot of the title's
    // box, since the title's line is taller than its letters.
    private const float TextLeft = 112;

    /// <summary>From a row's ends to its icon and its slots.</summary>
    private const float EndInset = 12;

    /// <summary>The price's icon sits in the middle of its plate, in the button's bottom left corner.</summary>
    private static readonly Vector2 PlateAt = new(12, 15);

    /// <summary>
    /// The rim is what the icon leaves free on each side of the plate: (40 - 32) / 2 = 4. Added to
    /// the plate's corner at 12, 15, it puts the icon's corner at 16, 19.
    /// </summary>
    private const float PlateSize = 40;
    private const float PriceIconSize = 32;
    private const float PlateRim = (PlateSize - PriceIconSize) / 2;
    /// <summary>
    /// How far the note overlaps the title's box. On an upgrade the title starts at 14 and is 38
    /// high, so the note starts at 14 + 38 - 4 = 48.
    /// </summary>
    private const float ContentRise = 4;
    private const float StatTextTop = 14;
    private const float MissionTextTop = 10;

    /// <summary>
    /// The upgrade look. Its single slot has index 0, the one BuyStatLevel animates. It is also the
    /// look whose slot carries a MaxCover, which starts inactive and hides the price once the level
    /// limit is reached.
    /// </summary>
    [Template(StatPath)]
    private static SceneObject Stat()
    {
        var row = new UIMainLobbyGrowthElement();
        var price = Slot(0, Ui.Button("Price", null).Rename("Text", "TextValue"), row).Size(196, 82)
            .Inner("TextValue", value => value.FontSize(Theme.CaptionSize).Stretch(54, 30, 10, 12))
            .With(
                Ui.Number("TextDescription", Theme.SmallestSize).DockTop(24, sides: 8, edge: 7),
                Ui.Well("IconPlate").Size(PlateSize, PlateSize).Pin(Anchor.BottomLeft, PlateAt.X, PlateAt.Y),
                Ui.Icon("ImageIcon", size: PriceIconSize).Pin(Anchor.BottomLeft, PlateAt.X + PlateRim, PlateAt.Y + PlateRim)
                    .Pivot(Anchor.Center),
                Ui.Image("MaxCover", Shapes.Button(Theme.Primary)).Stretch().Inactive()
                    .With(Ui.Heading("Text", TextIds.SlotMax).Stretch(8, 4, 8, 10)),
                PanelPieces.Flash("SlotFlash"));
        return Ui.Card("StatRow",
            [
                Cover(row),
                Icon(row),
                .. Placement.PinDown(Anchor.TopLeft, TextLeft, -StatTextTop, -ContentRise,
                    Title(row).Size(430, 38),
                    Content(row).Size(430, 48)),
                Slots(row, price),
            ])
            .Height(106).With(row);
    }

    /// <summary>
    /// The mission look. The heights are tight: the note runs from 10 + 36 - 4 = 42 to 92, and the
    /// progress bar, 30 high and 14 above the foot of a 138 high row, starts at 94. A taller title
    /// or note would run into the bar.
    /// </summary>
    [Template(MissionPath)]
    private static SceneObject Mission()
    {
        var row = new UIMainLobbyGrowthElement();
        var count = Ui.Number("TextValue", Theme.CompactSize).DockBottom(30, sides: 2, edge: 2);
        // The reward has index 1 although it is placed before the action, which has index 0. The
        // element looks slots up by name, so their order in the row is free, but the indices must
        // stay as they are.
        var reward = Slot(1, Ui.Well("Reward", count), row).Size(104, 112).With(SlotFace(iconSize: 52, iconHeight: 2));
        // The button's own label becomes TextValue, the name the other slots use for their value.
        // The description is restyled last because SlotFace has to add it first.
        var action = Slot(0, Ui.Button("Action", null).Rename("Text", "TextValue"), row).Size(120, 112)
            .With(SlotFace(iconSize: 54, iconHeight: -10))
            .Inner("TextDescription", text => text.FontSize(Theme.SentenceSize).DockTop(34, 8, 10));
        return Ui.Card("MissionRow",
            [
                Icon(row),
                .. Placement.PinDown(Anchor.TopLeft, TextLeft, -MissionTextTop, -ContentRise,
                    Title(row).FontSize(Theme.CaptionSize).Size(396, 36),
                    Content(row).Size(396, 50)),
                Ui.Gauge("Progress", Theme.Time.Face).Size(390, 30).Pin(Anchor.BottomLeft, TextLeft, 14)
                    .Capture<Rectangle>(out row._progressBackground)
                    .Inner("Fill", fill => fill.Stretch(4).Capture<Image>(out row._progressUI))
                    .Inner("Text", text => text.FontSize(Theme.NoteSize).Capture<Label>(out row._progressText)),
                Slots(row, reward, action),
                Cover(row),
                Ui.Icon("Complete", "check", 84).Pin(Anchor.Right, -36).Capture<Image>(out row._completeSprite),
            ])
            .Height(138).With(row);
    }

    private static SceneObject Cover(UIMainLobbyGrowthElement row) => PanelPieces.Flash("Cover").Capture(out row._elementCoverUI);

    /// <summary>
    /// Ends at 12 + 86 = 98, which leaves 14 before the words at TextLeft.
    /// </summary>
    private static SceneObject Icon(UIMainLobbyGrowthElement row) =>
        Ui.Slot("Icon", size: 86).Pin(Anchor.Left, EndInset).Capture("Icon", out row._iconUi);

    private static SceneObject Title(UIMainLobbyGrowthElement row) =>
        Ui.Number("Title").Align(Anchor.Left).Capture(out row._titleUi);

    private static SceneObject Content(UIMainLobbyGrowthElement row) => Ui.Note("Content").Wrapping().Capture(out row._contentUi);

    /// <summary>
    /// The element searches the direct children of this row for its slots, so a slot must not be
    /// wrapped in another object.
    /// </summary>
    private static SceneObject Slots(UIMainLobbyGrowthElement row, params SceneObject[] slots) =>
        Ui.Row("Slots", slots).Gap(Theme.SmallGap).Pin(Anchor.Right, -EndInset).Capture(out row._slotTransform);

    /// <summary>
    /// Gives a piece its identity as a slot: index 1 names it Requirement1. A piece with a button
    /// also reports clicks under that index; one without, such as the reward's well, is merely
    /// named.
    /// </summary>
    private static SceneObject Slot(int index, SceneObject piece, UIMainLobbyGrowthElement row)
    {
        piece.Get<Button>()?.Clicked += () => row.OnRequireSlotClick(index);
        return piece.Named(UIMainLobbyGrowthElement.SlotName + index);
    }

    /// <summary>
    /// Makes new pieces at each call, since the reward and the action each need their own set.
    /// </summary>
    private static SceneObject[] SlotFace(float iconSize, float iconHeight) =>
    [
        Ui.Number("TextDescription", Theme.SmallestSize).DockTop(26, sides: 4, edge: 2),
        Ui.Icon("ImageIcon", size: iconSize).Pin(Anchor.Center, 0, iconHeight),
        PanelPieces.Flash("SlotFlash"),
    ];
}
