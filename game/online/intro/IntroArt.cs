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

    /// <summary>Turns the piece once round in the given time: counter-clockwise, or clockwise for a negative time.</summary>
    public static SceneObject Spinning(this SceneObject piece, float seconds) => piece.With(
        Endless(AnimatedProperty.LocalAngles, new Vector3(0, 0, 360 * MathF.Sign(seconds)), MathF.Abs(seconds), LoopKind.Restart));

    /// <summary>Lets the piece rise by a height and sink again.</summary>
    public static SceneObject Bobbing(this SceneObject piece, float height, float seconds) =>
        piece.With(Endless(AnimatedProperty.AnchoredPosition, new Vector2(0, height), seconds, LoopKind.Yoyo));

    /// <summary>Lets the piece swell by a fraction of its size and shrink again.</summary>
    public static SceneObject Pulsing(this SceneObject piece, float growth, float seconds) =>
        piece.With(Endless(AnimatedProperty.Scale, growth, seconds, LoopKind.Yoyo));

    private static TweenPlayer Endless(AnimatedProperty property, TweenValue change, float seconds, LoopKind kind) =>
        new(property, change, seconds)
        {
            Ease = kind == LoopKind.Yoyo ? Ease.InOutSine : Ease.Linear,
            Loops = Tween.Forever,
            LoopKind = kind,
            IsRelative = true,
            IsUnscaled = true,
            PlaysOnEnable = true,
        };
}
