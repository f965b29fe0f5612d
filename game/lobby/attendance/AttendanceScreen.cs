/*
 * Builds the attendance window and the template of its tiles. Build leaves the grid empty, and
 * UIMainLobbyAttendanceView fills it with one tile for each reward, spawned by TilePath. The
 * tile's view finds its controls by name later, so the names given here are a contract with its
 * LoadComponents.
 */
namespace Quorvel.Lobby;

/// <summary>The attendance window, a calendar of rewards.</summary>
internal static class AttendanceScreen
{
    public const string TilePath = MenuWindows.Folder + "UIAttendanceElement";

    public static SceneObject Build()
    {
        var view = new UIMainLobbyAttendanceView();
        return Ui.Modal("AttendanceWindow",
                Ui.Window(TextIds.AttendanceTitle,
                        Ui.CloseButton().OnClick(view.Close),
                        Ui.Icon("Emblem", "calendar", 56).Pin(Anchor.TopLeft, 22, -14).Floating(),
                        PanelPieces.Hint(TextIds.AttendanceHint),
                        Ui.Grid("Buttons", 5, 134, 150).Gap(8).Capture(out view._buttonsTransform))
                    .Width(PanelPieces.Width))
            .With(view);
    }

    [Template(TilePath)]
    private static SceneObject Tile()
    {
        var view = new UIMainLobbyAttendanceElement();
        // The order of the children is the order of drawing: the green light of a ready tile lies
        // behind the icon, and the dim layer with the tick covers everything. AsButton turns the
        // card itself into the button, which the view looks up on its own object.
        return Ui.Card("Day",
                Ui.Image("Ready", Shapes.Button(Theme.Primary)).Stretch(),
                Ui.Icon("Image", size: 50).Scaled(1.35f),
                Ui.Pill("Plate").Size(48, 32).Pin(Anchor.TopLeft, 8, -8),
                Ui.Number("CountText", Theme.CompactSize).Size(48, 32).Pin(Anchor.TopLeft, 8, -8),
                Ui.Number("ItemCountText", Theme.SentenceSize).DockBottom(32, sides: 6, edge: 10),
                Ui.Well("Complete", Ui.Icon("Check", "check", 76)).Tint(Theme.Dim).Stretch(3))
            .AsButton().OnClick(view.OnClickAttendanceElement).With(view);
    }
}
