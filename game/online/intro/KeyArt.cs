namespace Quorvel.Online;

/// <summary>The title screen's picture: the squad under the hourglass, with the horde closing in behind them.</summary>
internal sealed class KeyArt : Component
{
    private static readonly Color Dusk = Color.Parse("#9478c0");
    private static readonly Color Light = Color.Parse("#9ff0ff");

    // Built when it is first shown: reading its map and figures would hold up the splash.
    protected override void OnWake() => Object.With(
        Ui.Image("Street", Resources.Require<Picture>("Map/Skybox/Chapter1-3")).Size(880, 1360).Pin(Anchor.Center, 0, -40),
        Shade().Turned(180).DockTop(460).Tint(Color.White.WithAlpha(0.75f)),
        Hourglass().Pin(Anchor.Center, 0, 160),
        Zombie("builder", -190, 40, 0.5f),
        Zombie("nurse", 196, 40, -0.5f),
        Zombie("clerk", -268, 30, 0.64f),
        Zombie("builder", 276, 30, -0.64f),
        Zombie("nurse", -366, 10, 0.82f),
        Zombie("clerk", 372, 10, -0.82f),
        Ui.Glow("Backlight", Light.WithAlpha(0.6f), 1000).Height(480).Pin(Anchor.Center, 0, -110),
        Hero("marco", -322, -206, -0.92f),
        Hero("duzar", 318, -206, 0.92f),
        Hero("william", 210, -304, -1.02f),
        Hero("kevin", -222, -310, 1.02f),
        Hero("siyeon", 10, -312, -1.28f),
        Shade().DockBottom(400));

    private static SceneObject Shade() => Ui.Image("Shade", IntroArt.Load("shade"));

    private static SceneObject Hourglass() => Ui.Node("Hourglass",
        IntroArt.Piece("rays", 1.5f).Tint(Light.WithAlpha(0.55f)).Spinning(70),
        Ui.Glow("Glow", Theme.Progress.WithAlpha(0.9f), 560),
        IntroArt.Piece("dial", 0.56f).Spinning(-24),
        IntroArt.Piece("hourglass", 0.46f).Turned(-10).Bobbing(14, 1.7f));

    private static SceneObject Zombie(string name, float x, float y, float scale) =>
        Standing("walker/" + name, x, y, scale).Tint(Dusk);

    private static SceneObject Hero(string name, float x, float y, float scale) => Ui.Node(name,
            Ui.Glow("Shadow", Theme.Ink, 230 * MathF.Abs(scale)).Height(64).Pin(Anchor.Center, x, y + 4),
            Standing("hero/" + name, x, y, scale));

    /// <summary>A figure with its feet at a point measured from the screen's centre; a negative scale mirrors it.</summary>
    private static SceneObject Standing(string figureName, float x, float y, float scale)
    {
        var figure = Figure.Named(figureName);
        var picture = figure.NewFrame(figure.Rig.Clips["Idle"]).Picture;

        // Each at a pace of its own, so that they do not breathe in step.
        var animator = new Animator("Animators/Idle", figureName) { Speed = 1 + (x / 2000), IsUnscaled = true };
        return Ui.Image(figure.Name, picture).Size(picture.Size.X, picture.Size.Y).With(animator).Set<Rectangle>(area =>
        {
            area.Pivot = picture.Pivot;
            area.AnchoredPosition = new Vector2(x, y);
            area.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        });
    }
}
