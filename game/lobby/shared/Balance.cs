namespace Quorvel.Lobby;

/// <summary>Something that the player holds, as a counter shows it.</summary>
public sealed record Balance(string Name, string Icon, Func<string> Read)
{
    public static readonly Balance Gems = new("Gem", "gem", () => $"{Math.Floor(User.Instance.Gem):N0}");
    public static readonly Balance Exp = new("Exp", "exp", () => User.Instance.Exp.ToSuffixString(2));
    public static readonly Balance Relics = new("Relic", "relic", () => User.Instance.Relic.ToSuffixString(2));
}
