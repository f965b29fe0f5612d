namespace Quorvel.Engine;

/// <summary>A property of a component that tweens and clips can move.</summary>
public sealed class AnimatedProperty
{
    public static readonly AnimatedProperty Position = Of<Transform>(t => t.Position, (t, v) => t.Position = v.Vector3);

    public static readonly AnimatedProperty LocalPosition =
        Of<Transform>(t => t.LocalPosition, (t, v) => t.LocalPosition = v.Vector3);

    public static readonly AnimatedProperty LocalAngles = Of<Transform>(t => t.LocalAngles, (t, v) => t.LocalAngles = v.Vector3);
    public static readonly AnimatedProperty Scale = Of<Transform>(t => t.LocalScale, (t, v) => t.LocalScale = v.Vector3);
    public static readonly AnimatedProperty Color = Of<ITinted>(t => t.Color, (t, v) => t.Color = v.Color);

    /// <summary>The alpha of a group, or else of a colour.</summary>
    public static readonly AnimatedProperty Alpha = new(
        target => (Component?)target.Get<Group>() ?? target.Get<ITinted>() as Component,
        target => target is Group group ? group.Alpha : ((ITinted)target).Color.A,
        SetAlpha);

    public static readonly AnimatedProperty AnchoredPosition =
        Of<Rectangle>(r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v.Vector2);

    public static readonly AnimatedProperty SizeDelta = Of<Rectangle>(r => r.SizeDelta, (r, v) => r.SizeDelta = v.Vector2);
    public static readonly AnimatedProperty Fill =
        Of<Image>(i => i.FillAmount, (i, v) => i.FillAmount = v.Number);

    /// <summary>The anchored position of a rectangle; the local position of any other transform.</summary>
    private static readonly AnimatedProperty Placement = new(
        target => target.Transform,
        target => (target is Rectangle ? AnchoredPosition : LocalPosition).Get(target),
        (target, value) => (target is Rectangle ? AnchoredPosition : LocalPosition).Set(target, value));

    private static readonly Dictionary<string, AnimatedProperty> Channels = new()
    {
        ["x"] = Placement.Axis(0),
        ["y"] = Placement.Axis(1),
        ["z"] = LocalPosition.Axis(2),
        ["rotateX"] = LocalAngles.Axis(0),
        ["rotateY"] = LocalAngles.Axis(1),
        ["rotate"] = LocalAngles.Axis(2),
        ["scale"] = Scale,
        ["scaleX"] = Scale.Axis(0),
        ["scaleY"] = Scale.Axis(1),
        ["red"] = Color.Axis(0),
        ["green"] = Color.Axis(1),
        ["blue"] = Color.Axis(2),
        ["alpha"] = Alpha,
        ["width"] = SizeDelta.Axis(0),
        ["height"] = SizeDelta.Axis(1),
        ["fill"] = Fill,
        ["active"] = Of<Transform>(t => t.Object.IsActive ? 1 : 0, (t, v) => t.Object.SetActive(v.Number >= 0.5f)),
    };

    private AnimatedProperty(
        Func<SceneObject, Component?> findOn, Func<Component, TweenValue> get, Action<Component, TweenValue> set)
    {
        FindOn = findOn;
        Get = get;
        Set = set;
    }

    /// <summary>Finds the component of an object that has this property.</summary>
    internal Func<SceneObject, Component?> FindOn { get; }

    internal Func<Component, TweenValue> Get { get; }
    internal Action<Component, TweenValue> Set { get; }

    /// <summary>The setter of a channel, such as "x" or "alpha", on an object that must have it.</summary>
    public static Action<float> Bind(string channel, SceneObject target)
    {
        var property = Channels.GetValueOrDefault(channel);
        var owner = property?.FindOn(target) ?? throw new FormatException($"'{target.Name}' has no channel '{channel}'.");
        return value => property.Set(owner, value);
    }

    /// <summary>Describes a property of any kind of component.</summary>
    public static AnimatedProperty Of<T>(Func<T, TweenValue> get, Action<T, TweenValue> set) where T : class => new(
        target => target.Get<T>() as Component,
        target => get((T)(object)target),
        (target, value) => set((T)(object)target, value));

    /// <summary>One number of this property (0 is x or red), leaving the others free for other tweens.</summary>
    public AnimatedProperty Axis(int index) => new(
        FindOn,
        target => Get(target).Numbers[index],
        (target, value) => Set(target, new TweenValue(Get(target).Numbers.WithElement(index, value.Number))));

    internal static AnimatedProperty OfChannel(string channel) =>
        Channels.GetValueOrDefault(channel) ?? throw new FormatException($"An object has no channel '{channel}'.");

    private static void SetAlpha(Component target, TweenValue value)
    {
        if (target is Group group)
            group.Alpha = value.Number;
        else if (target is ITinted tinted)
            tinted.Color = tinted.Color.WithAlpha(value.Number);
    }
}
