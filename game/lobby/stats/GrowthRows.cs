namespace Quorvel.Lobby;

/// <summary>The two looks of a <see cref="UIMainLobbyGrowthElement"/>.</summary>
internal static class GrowthRows
{
    public const string StatPath = "UI/MainGame/UIMainGameStatElement";
    public const string MissionPath = Rows.TemplateFolder + "UIMainLobbyMissionElement";

    private const float TextLeft = 112;

    [Template(StatPath)]
    private static SceneObject Stat()
    {
        var row = new UIMainLobbyGrowthElement();
        var price = Slot(0, Ui.Button("Price", null).Rename("Text", "TextValue"), row).Size(196, 82)
            .Inner("TextValue", value => value.FontSize(26).Stretch(54, 30, 10, 12))
            .With(
                Ui.Number("TextDescription", Theme.SmallestSize).DockTop(24, sides: 8, edge: 7),
                Ui.Well("IconPlate").Size(40, 40).Pin(Anchor.BottomLeft, 12, 15),
                Ui.Icon("ImageIcon", size: 32).Pin(Anchor.BottomLeft, 16, 19).Pivot(Anchor.Center),
                Ui.Image("MaxCover", Shapes.Button(Theme.Primary)).Stretch().Inactive()
                    .With(Ui.Heading("Text", TextIds.SlotMax).Stretch(8, 4, 8, 10)),
                PanelPieces.Flash("SlotFlash"));
        return Ui.Card("StatRow",
                Cover(row),
                Icon(row),
                Title(row).Size(430, 38).Pin(Anchor.TopLeft, TextLeft, -14),
                Content(row).Size(430, 48).Pin(Anchor.TopLeft, TextLeft, -48),
                Slots(row, price))
            .Height(106).With(row);
    }

    [Template(MissionPath)]
    private static SceneObject Mission()
    {
        var row = new UIMainLobbyGrowthElement();
        var reward = Slot(1, Ui.Well("Reward", Ui.Number("TextValue", 23).DockBottom(30, sides: 2, edge: 2)), row).Size(104, 112)
            .With(SlotFace(iconSize: 52, iconHeight: 2));
        var action = Slot(0, Ui.Button("Action", null).Rename("Text", "TextValue"), row).Size(120, 112)
            .With(SlotFace(iconSize: 54, iconHeight: -10)).Inner("TextDescription", text => text.FontSize(24).DockTop(34, 8, 10));
        return Ui.Card("MissionRow",
                Icon(row),
                Title(row).FontSize(26).Size(396, 36).Pin(Anchor.TopLeft, TextLeft, -10),
                Content(row).Size(396, 50).Pin(Anchor.TopLeft, TextLeft, -42),
                Ui.Gauge("Progress", Theme.Time.Face).Size(390, 30).Pin(Anchor.BottomLeft, TextLeft, 14)
                    .Capture<Rectangle>(out row._progressBackground)
                    .Inner("Fill", fill => fill.Stretch(4).Capture<Image>(out row._progressUI))
                    .Inner("Text", text => text.FontSize(20).Capture<Label>(out row._progressText)),
                Slots(row, reward, action),
                Cover(row),
                Ui.Icon("Complete", "check", 84).Pin(Anchor.Right, -36).Capture<Image>(out row._completeSprite))
            .Height(138).With(row);
    }

    private static SceneObject Cover(UIMainLobbyGrowthElement row) => PanelPieces.Flash("Cover").Capture(out row._elementCoverUI);

    private static SceneObject Icon(UIMainLobbyGrowthElement row) =>
        Ui.Slot("Icon", size: 86).Pin(Anchor.Left, 12).Capture("Icon", out row._iconUi);

    private static SceneObject Title(UIMainLobbyGrowthElement row) =>
        Ui.Number("Title").Align(Anchor.Left).Capture(out row._titleUi);

    private static SceneObject Content(UIMainLobbyGrowthElement row) => Ui.Note("Content").Wrapping().Capture(out row._contentUi);

    private static SceneObject Slots(UIMainLobbyGrowthElement row, params SceneObject[] slots) =>
        Ui.Row("Slots", slots).Gap(8).Pin(Anchor.Right, -12).Capture(out row._slotTransform);

    private static SceneObject Slot(int index, SceneObject piece, UIMainLobbyGrowthElement row)
    {
        piece.Get<Button>()?.Clicked += () => row.OnRequireSlotClick(index);
        return piece.Named(UIMainLobbyGrowthElement.SlotName + index);
    }

    private static SceneObject[] SlotFace(float iconSize, float iconHeight) =>
    [
        Ui.Number("TextDescription", Theme.SmallestSize).DockTop(26, sides: 4, edge: 2),
        Ui.Icon("ImageIcon", size: iconSize).Pin(Anchor.Center, 0, iconHeight),
        PanelPieces.Flash("SlotFlash"),
    ];
}
