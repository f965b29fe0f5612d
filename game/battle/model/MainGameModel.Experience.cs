using Quorvel.BattleView;

namespace Quorvel.Battle;

// What the kills of a run are worth.
public sealed partial class MainGameModel
{
    private const int MaxExpCoefficient = 3;
    private const int EventExpFactor = 30;
    private const int WonWarpStageExpFactor = 10;

    public static int ExpCoefficientForCycle => Math.Min(InRaidCycleCount, MaxExpCoefficient);

    public static double EventTimeslipExp => GetTimeslipExp(-1) * EventExpFactor;

    /// <summary>The experience a timeslip pays now. A chapter of 0 or less stands for the player's own.</summary>
    public static double GetTimeslipExp(int playingChapter)
    {
        var exp = GetKillExp(playingChapter);
        return (exp + exp * ExpIncreaseValue) * ExpCoefficientForCycle;
    }

    public static double GetWarpStageExp(int playingChapter) =>
        GetKillExp(playingChapter) * (UIMainGameWarpButtonView.IsSuccess ? WonWarpStageExpFactor : 1);

    private static double GetKillExp(int playingChapter)
    {
        var chapter = playingChapter > 0 ? playingChapter : User.Instance.Chapter;
        var exp = MonsterKillCount * (MonsterKillCount / 30) / 30 * chapter * 1.5;
        return exp + exp * GameData.Instance.GetStatValue(User.StatType.TimeslipExpGain);
    }
}
