namespace Quorvel.Online;

/// <summary>The title screen's picture: the squad under the hourglass, with the horde closing in behind them.</summary>
internal static class KeyArt
{
    private static readonly Color Dusk = Color.Parse("#b48cd0");
    private static readonly Color Light = Color.Parse("#9ff0ff");

    public static SceneObject Build() => Ui.Screen("KeyArt",
            Ui.Image("Street", Resources.Require<Picture>("Map/Skybox/Chapter1-1")).Size(880, 1360).Pin(Anchor.Center, 0, -40),
            Shade().Turned(180).DockTop(420).Tint(Color.White.WithAlpha(0.7f)),
            Hourglass().Pin(Anchor.Center, 0, 170),
            Zombie("builder", -150, -20, 0.62f),
            Zombie("nurse", 160, -20, -0.62f),
            Zombie("clerk", -250, -50, 0.78f),
            Zombie("builder", 262, -50, -0.78f),
            Zombie("nurse", -356, -84, 0.95f),
            Zombie("clerk", 364, -84, -0.95f),
            Ui.Glow("Backlight", Light.WithAlpha(0.55f), 900).Height(560).Pin(Anchor.Center, 0, -100),
            Hero("marco", -284, -246, -0.98f),
            Hero("duzar", 284, -246, 0.98f),
            Hero("william", 156, -268, 1.08f),
            Hero("kevin", -160, -272, -1.1f),
            Hero("siyeon", 0, -300, 1.3f),
            Shade().DockBottom(400))
        .Clipped();

    private static SceneObject Shade() => Ui.Image("Shade", IntroArt.Load("shade"));

    private static SceneObject Hourglass() => Ui.Node("Hourglass",
        IntroArt.Piece("rays", 1.5f).Tint(Light.WithAlpha(0.55f)).Spinning(-70),
        Ui.Glow("Glow", Theme.Progress.WithAlpha(0.9f), 560),
        IntroArt.Piece("dial", 0.56f).Spinning(24),
        IntroArt.Piece("hourglass", 0.46f).Turned(-10).Bobbing(14, 1.7f));

    private static SceneObject Zombie(string name, float x, float y, float scale) =>
        Standing("walker/" + name, x, y, scale).Tint(Dusk)
            .With(new Animator("Animators/Monster", "walker/" + name) { Speed = MathF.Abs(scale), IsUnscaled = true });

    private static SceneObject Hero(string name, float x, float y, float scale) => Ui.Node(name,
            Ui.Glow("Shadow", Theme.Ink, 230 * MathF.Abs(scale)).Height(64).Pin(Anchor.Center, x, y + 4),
            Standing("hero/" + name, x, y, scale).Pulsing(0.012f, MathF.Abs(scale)));

    /// <summary>A figure with its feet at a point measured from the screen's centre; a negative scale mirrors it.</summary>
    private static SceneObject Standing(string figureName, float x, float y, float scale)
    {
        var figure = Figure.Named(figureName);
        var picture = figure.FindClip("Idle") is { } idle ? figure.Frames(idle)[0] : figure.Still("full");
        return Ui.Image(figure.Name, picture).Size(picture.Size.X, picture.Size.Y).Set<Rectangle>(area =>
        {
            area.Pivot = picture.Pivot;
            area.AnchoredPosition = new Vector2(x, y);
            area.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        });
    }
}
