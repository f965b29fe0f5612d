/*
 * Builds one scene by hand instead of loading one of the game's, and saves it as a single picture.
 * Four helpers each return a group of samples, which a column on a screen canvas stacks, while a
 * second canvas stands in the world before the camera. The scene has to be entered before the
 * pages can be dragged, and the run after the drag lets the result show.
 */
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>A test card of the rarer things that a canvas draws, for checking a change to them by eye.</summary>
internal static class InterfaceShots
{
    [Shots]
    public static void TestCard(Studio studio)
    {
        using var game = new TestGame();
        // The world canvas is scaled by 0.015, so 100 of its units span 1.5 units of the world.
        new SceneObject("Card").With(
            new SceneObject("Camera").With(new Camera { BackgroundColor = Theme.Panel }).At(0, 0, -10),
            Ui.Node("Sign", Ui.Title("Text").Text("In the world")).With(new Canvas { Mode = CanvasMode.World })
                .At(0, -4, 0).Scaled(0.015f),
            Ui.Canvas("Canvas", 0, Ui.Column(Fills(), Figures(), Texts(), Pages()).Gap(30).DockTop(900, 40, 40))).EnterScene();
        // The name must match the one that the pages are given below.
        game.Drag("Pages", new Vector2(-200, 0));
        game.Run(1);
        studio.Save("interface-test-card");
    }

    /// <summary>
    /// One slot for each value of the enum, so a new fill mode appears on the card by itself. All
    /// are filled to 0.7, which makes the modes comparable.
    /// </summary>
    private static SceneObject Fills() => Ui.Row([.. Enum.GetValues<FillMode>().Select(mode =>
        Ui.Slot($"{mode}", "coin", 104).Set<Image>("Icon", image => (image.FillMode, image.FillAmount) = (mode, 0.7f)))]);

    private static SceneObject Figures() => Ui.Row(
        Ui.Node("Radar").With(new PolygonGraphic { Color = Theme.Progress, Rotation = 270, Distances = [1, 0.5f, 0.9f, 0.6f] }),
        Ui.Node("Brackets").With(new LineGraphic { Color = Theme.Bad }, new UICornerLineFrame { sizeRatio = 0.3f }),
        Ui.Well("Train", Ui.Screen("Line").With(new LineGraphic(), new UILineRendererTrainOnRect())).Size(100, 100),
        Ui.Node("Blend", Ui.Shade("Shade", Theme.Gold, Theme.Fever.WithAlpha(0))),
        Ui.RoundToggle("Auto", "exp").Text("AUTO").Set<Toggle>(toggle => toggle.IsOn = true),
        Ui.Button("Turned", null, Theme.Time).Text("GO").Width(130).Turned(12));

    /// <summary>
    /// The markup mixes sizes in percent, in em and as plain numbers, and sprite names with and
    /// without quotes, so that each spelling is drawn.
    /// </summary>
    private static SceneObject Texts() => Ui.Column(
        Ui.Number("Prices").Align(Anchor.Left).Height(50)
            .Text("<size=150%><sprite name=icon_exp></size>8.21 A<pos=50%><size=1.5em><sprite name=\"icon_gem\"></size>1,250"),
        Ui.Title("Hangul").Text("타임슬립 <color=red>Timeslip</color> <size=20>small</size>"),
        Ui.Heading("Shrunk").Text("A line that is too long for its room at the size it was given shrinks to fit"));

    private static SceneObject Pages() => Ui.Pages("Pages", 300, [.. new[] { "zombie", "cat", "pumpkin", "skull" }.Select(icon =>
        Ui.Card(icon, Ui.Glow("Glow", Theme.Gold, 200), Ui.Icon("Icon", icon, 120)).Size(300, 220))]).Height(220);
}
