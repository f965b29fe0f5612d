namespace Quorvel.Engine;

/// <summary>
/// Makes, finds and steps tweens. A key finds every tween that has it as its target or its id. Tweens apply in the order in which
/// they were made, and none cancels another.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    static Tweens() => ProcessState.OnReset(All.Clear);

    /// <summary>Tweens any number. Give the component that owns it as the target, so that the tween ends with it.</summary>
    public static ValueTween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, () => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    /// <summary>Tweens a property of a component, which becomes the tween's target.</summary>
    public static ValueTween To(Component target, AnimatedProperty property, TweenValue end, float seconds) => new(
        target, () => property.Get(target).Numbers, value => property.Set(target, new TweenValue(value)), end.Numbers, seconds);

    /// <summary>A tween that only waits and then calls.</summary>
    public static Tween After(float seconds, Action action, object? target = null) =>
        To(target, static () => 0, static _ => { }, 0, seconds).OnComplete(action);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>The oldest tween with this target or id.</summary>
    public static Tween? Find(object key) => All.Find(tween => Matches(tween, key));

    /// <inheritdoc cref="Tween.Kill"/>
    public static void Kill(object key, bool finish = false) =>
        ForEach(key, finish ? static tween => tween.Kill(finish: true) : static tween => tween.Kill());

    /// <inheritdoc cref="Tween.Finish"/>
    public static void Finish(object key) => ForEach(key, static tween => tween.Finish());

    /// <summary>
    /// Puts back the value from before the oldest tween. Only kept tweens stay, paused: nobody would play the others again, and
    /// they would pile up under a label that pops at every kill.
    /// </summary>
    public static void Rewind(object key)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (!Matches(All[i], key))
                continue;
            All[i].Rewind();
            if (!All[i].IsKept)
                All[i].Kill();
        }
    }

    /// <inheritdoc cref="Tween.Restart"/>
    public static void Restart(object key) => ForEach(key, static tween => tween.Restart());

    internal static void Add(Tween tween) => All.Add(tween);

    /// <summary>Steps every tween; one that a callback makes starts with the next frame.</summary>
    internal static void Step()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            try
            {
                if (tween.IsTargetGone)
                    tween.Kill();
                else if (tween.IsPlaying && !tween.IsNested)
                    tween.Step();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        All.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void ForEach(object key, Action<Tween> action)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (Matches(All[i], key))
                action(All[i]);
        }
    }

    private static bool Matches(Tween tween, object key) =>
        tween.IsActive && !tween.IsNested && (ReferenceEquals(tween.Target, key) || key.Equals(tween.Id));
}
