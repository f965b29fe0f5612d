using Quorvel.Battle;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The hitches of a battle: each monster, effect and boss that the run shows for the first time.</summary>
internal static class FirstAppearanceBenchmarks
{
    private const int FramesPerKill = 6;
    private const int LobbyFrames = 120;
    private const double BossFightSeconds = 8;
    private const double LimitMilliseconds = 33;

    /// <summary>
    /// The longest frame, as <see cref="PacedFrames"/> times it, of a chapter entered from the lobby as a player does, from
    /// the battle's second frame on, since the first belongs to the scene change: monsters killed as they come until the
    /// battle's own rules bring the boss, eight seconds of the boss's fight and its death, and the timeslip up to the next
    /// run's first monsters.
    /// </summary>
    [Benchmark]
    public static void FirstAppearances(Figures figures)
    {
        using var frames = new PacedFrames();
        using var game = TestGame.SignedIn(SceneNames.MainLobby, account =>
        {
            TestAccounts.PastTutorials(account);
            (account.Chapter, account.Level) = (2, GameData.Instance.GetClassNameInfo(1).maxLevel);
        });
        foreach (var actorId in GameData.Instance.ActorGameVideos.Keys)
            User.Instance.SetShowActorVideo(actorId, true);
        frames.Worst(game, LobbyFrames);
        game.Click("BattleButton");
        frames.Worst(game, LobbyFrames);
        game.Click("Buttons/First");
        while (Scenes.CurrentName != SceneNames.MainGameMode)
            frames.Play(game);
        var (view, model) = (game.Battle.view, game.Battle.model);
        frames.Play(game);

        List<(string Phase, int Frame, double Milliseconds)> times = [];
        void PlayUntil(string phase, Func<bool> condition, double seconds, Action? eachFrame = null)
        {
            for (var frame = 0; !condition(); frame++)
            {
                if (frame > seconds * 60)
                    throw new TimeoutException($"The battle did not get on within {seconds} s of {phase}.");
                eachFrame?.Invoke();
                times.Add((phase, frame, frames.Play(game)));
            }
        }

        var kills = 0;
        PlayUntil("the monsters", () => view.BossActor is not null, seconds: 600, () =>
        {
            if (++kills % FramesPerKill == 0)
                view.FindClosestMonster(float.MaxValue)?.PlayDeadAnimation();
        });
        var boss = view.BossActor!;
        PlayUntil("the boss's warning", () => GameTime.Scale > 0, seconds: 10);
        var fightEnd = GameTime.RealNow + BossFightSeconds;
        PlayUntil("the boss fight", () => GameTime.HasReachedReal(fightEnd), seconds: 2 * BossFightSeconds);
        boss.PlayDeadAnimation();
        PlayUntil("the boss's death", () => model.IsTimeslipTweening, seconds: 30);
        PlayUntil("the timeslip", () => !model.IsTimeslipTweening && view.MonsterList.Count > 0, seconds: 30);

        foreach (var (phase, frame, milliseconds) in times.Where(time => time.Milliseconds > LimitMilliseconds))
            Console.Error.WriteLine($"Frame {frame} of {phase} took {milliseconds:0} ms.");
        figures.Report("battle_frames_watched", times.Count);
        figures.Report("battle_worst_frame_ms", times.Max(time => time.Milliseconds), atMost: LimitMilliseconds);
    }
}
