namespace Quorvel.Contract;

/// <summary>How many advertisements are rewarded.</summary>
public static class AdRules
{
    /// <summary>Over all kinds of reward, in one window.</summary>
    public const int TotalLimit = 11;

    /// <summary>A window opens with its first advertisement.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromHours(24);
}
