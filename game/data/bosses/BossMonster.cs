namespace Quorvel.Data;

/// <summary>A boss as a list of challenges sees it: locked until the player has come far enough.</summary>
public sealed record BossMonster(
    ulong id,
    string name,
    ulong prefabId,
    float moveSpeed,
    int chapter,
    BossMonster.BossType bossType,
    double baseHealthPoint,
    double baseAttackPower)
{
    public const int MaxBossChapter = 5;

    /// <summary>A chapter's boss mission has this id plus the chapter.</summary>
    private const ulong BossMissionIdBase = 600050000;

    public enum BossType
    {
        Boss,
        Raid,
    }

    public bool IsUnlocked()
    {
        var current = User.Instance.Chapter;
        if (current > MaxBossChapter)
            return true;
        var isCurrentCleared = User.Instance.GetUserMission(BossMissionIdBase + (ulong)current).isComplete;
        return (isCurrentCleared ? current : current - 1) >= chapter;
    }
}
