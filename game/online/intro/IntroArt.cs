namespace Quorvel.Online;

/// <summary>The intro's own pictures, and the endless motions that keep its screens alive while the game is stopped.</summary>
internal static class IntroArt
{
    public static Picture? Load(string name) => Resources.Require<Picture>("UI/Intro/" + name);

    /// <summary>One of the pictures, at a multiple of its own size.</summary>
    public static SceneObject Piece(string name, float scale = 1)
    {
        var picture = Load(name);
        var size = (picture?.Size ?? Vector2.Zero) * scale;
        return Ui.Image(name, picture).Size(size.X, size.Y);
    }

    /// <summary>Turns the piece once round in the given time: clockwise, or back for a negative time.</summary>
    public static SceneObject Spinning(this SceneObject piece, float seconds) =>
        piece.With(new Spinner { SecondsPerTurn = seconds });

    /// <summary>Lets the piece rise by a height and sink again.</summary>
    public static SceneObject Bobbing(this SceneObject piece, float height, float seconds) =>
        piece.With(Swing(AnimatedProperty.AnchoredPosition, new Vector2(0, height), seconds));

    /// <summary>Lets the piece swell by a fraction of its size and shrink again.</summary>
    public static SceneObject Pulsing(this SceneObject piece, float growth, float seconds) =>
        piece.With(Swing(AnimatedProperty.Scale, growth, seconds));

    private static TweenPlayer Swing(AnimatedProperty property, TweenValue change, float seconds) =>
        new(property, change, seconds)
        {
            Ease = Ease.InOutSine,
            Loops = Tween.Forever,
            LoopKind = LoopKind.Yoyo,
            IsRelative = true,
            IsUnscaled = true,
            PlaysOnEnable = true,
        };
}
