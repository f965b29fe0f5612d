namespace Ventaro.Firebase;

/// <summary>A row of the level leaderboard.</summary>
/// <param name="uid">The account id.</param>
/// <param name="rank">1 for the best; equal levels share a rank.</param>
public readonly record struct LeaderboardUser(string uid, int rank, string name, long chapter, long level)
    : IComparable<LeaderboardUser>
{
    public LeaderboardUser(string uid, string name, long chapter, long level)
        : this(uid, 1, name, chapter, level) { }

    /// <summary>Orders by level, rising.</summary>
    public int CompareTo(LeaderboardUser other) => level.CompareTo(other.level);
}
