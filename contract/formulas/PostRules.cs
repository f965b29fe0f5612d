namespace Quorvel.Contract;

/// <summary>The limits of the mailbox.</summary>
public static class PostRules
{
    /// <summary>Beyond this many posts the oldest are dropped.</summary>
    public const int MaxCount = 50;

    public static readonly TimeSpan AttendanceLifetime = TimeSpan.FromDays(60);
}
