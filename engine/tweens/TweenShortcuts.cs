namespace Quorvel.Engine;

/// <summary>The common tweens. The component on which one is called becomes its target.</summary>
public static class TweenShortcuts
{
    public static ValueTween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        Tweens.To(transform, AnimatedProperty.Position, end, seconds);

    public static ValueTween TweenLocalPosition(this Transform transform, Vector3 end, float seconds) =>
        Tweens.To(transform, AnimatedProperty.LocalPosition, end, seconds);

    /// <summary>Tweens the local scale to a vector or to one number.</summary>
    public static ValueTween TweenScale(this Transform transform, TweenValue end, float seconds) =>
        Tweens.To(transform, AnimatedProperty.Scale, end, seconds);

    public static ValueTween TweenAnchoredPosition(this Rectangle rectangle, Vector2 end, float seconds) =>
        Tweens.To(rectangle, AnimatedProperty.AnchoredPosition, end, seconds);

    public static ValueTween TweenSizeDelta(this Rectangle rectangle, Vector2 end, float seconds) =>
        Tweens.To(rectangle, AnimatedProperty.SizeDelta, end, seconds);

    public static ValueTween TweenColor<T>(this T tinted, Color end, float seconds) where T : Component, ITinted =>
        Tweens.To(tinted, AnimatedProperty.Color, end, seconds);

    public static ValueTween TweenAlpha<T>(this T tinted, float end, float seconds) where T : Component, ITinted =>
        Tweens.To(tinted, AnimatedProperty.Alpha, end, seconds);

    public static ValueTween TweenAlpha(this Group group, float end, float seconds) =>
        Tweens.To(group, AnimatedProperty.Alpha, end, seconds);

    public static ValueTween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, AnimatedProperty.Fill, end, seconds);

    /// <summary>Follows points in world space.</summary>
    public static PathTween TweenPath(this Transform transform, IEnumerable<Vector3> points, float seconds, PathType type) =>
        new(transform, AnimatedProperty.Position, [.. points], seconds, type);

    /// <summary>Follows points in the parent's space.</summary>
    public static PathTween TweenLocalPath(
        this Transform transform, IEnumerable<Vector3> points, float seconds, PathType type) =>
        new(transform, AnimatedProperty.LocalPosition, [.. points], seconds, type);

    /// <summary>Shakes the rotation about x and y by so many degrees, fading out.</summary>
    public static Tween ShakeAngles(
        this Transform transform, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        new ShakeTween(transform, AnimatedProperty.LocalAngles, seconds, strength, vibrato, randomness);

    /// <summary>Shakes the position along x and y, fading out.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
    public static Tween Shake(this Transform transform, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var property = transform is Rectangle ? AnimatedProperty.AnchoredPosition : AnimatedProperty.LocalPosition;
        return new ShakeTween(transform, property, seconds, strength, vibrato, randomness);
    }
}
