namespace Quorvel.BattleView;

/// <summary>The pairs of tweens that open and shut a panel, found by the panel's key and "@True" or "@False".</summary>
public static class ExpandTweens
{
    private const float Seconds = 0.25f;

    /// <summary>The tween that ends in the given state, from one value to the other.</summary>
    public static TweenPlayer Make(string key, bool isExpanded, AnimatedProperty property, TweenValue shut, TweenValue open) =>
        new(property, isExpanded ? open : shut, Seconds)
        {
            Id = Id(key, isExpanded),
            From = isExpanded ? shut : open,
            IsUnscaled = true,
        };

    /// <summary>Both tweens of a property.</summary>
    public static Component[] Pair(string key, AnimatedProperty property, TweenValue shut, TweenValue open) =>
        [Make(key, true, property, shut, open), Make(key, false, property, shut, open)];

    public static void Play(string key, bool isExpanded)
    {
        // Or a quick second press would leave the two directions fighting.
        Tweens.Finish(Id(key, !isExpanded));
        Tweens.Restart(Id(key, isExpanded));
    }

    private static string Id(string key, bool isExpanded) => $"{key}@{isExpanded}";
}
