namespace Quorvel.Actors;

/// <summary>The names under which an animator knows the parameters that an <see cref="ActorView"/> sets.</summary>
public sealed class StringDataToSendAnimator(IReadOnlyList<string> keys, IReadOnlyList<string> values)
{
    public const string TakeDamage = "TakeDamage";
    public const string IsDead = "IsDead";
    public const string OnExit = "OnExit";

    /// <summary>For an animator whose parameters are named like the keys.</summary>
    public static readonly StringDataToSendAnimator Standard = new([TakeDamage, IsDead, OnExit], [TakeDamage, IsDead, OnExit]);

    private readonly Dictionary<string, string> stringContainer =
        keys.Index().ToDictionary(key => key.Item, key => values[key.Index]);

    public string this[string key] => stringContainer[key];
}
