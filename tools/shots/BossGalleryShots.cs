/*
 * Takes three pictures of each boss: its warning, its resting pose and a moment late in one
 * attack. Campaign, Raids and EventStage each bring a game to the right battle, then hand it to
 * Show, which spawns the boss and does the shooting. Show expects a battle that is already
 * entered.
 */
using Quorvel.Battle;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>Every boss on its own ground: announced, standing, and just after one of its blows.</summary>
internal static class BossGalleryShots
{
    private const int ChapterCount = 18;
    private const int DaysInWeek = 7;

    [Shots]
    public static void Campaign(Studio studio)
    {
        for (var chapter = 1; chapter <= ChapterCount; chapter++)
        {
            using var game = TestGame.InBattle(chapter: chapter);
            // Odd chapters show attack 3 and even ones attack 2.
            Show(studio, game, $"chapter{chapter:00}", attack: 2 + chapter % 2);
        }
    }

    [Shots]
    public static void Raids(Studio studio)
    {
        for (var day = DayOfWeek.Monday; day <= DayOfWeek.Saturday; day++)
        {
            using var game = TestGame.SignedIn(account: TestAccounts.PastTutorials);
            // Moves the clock forward to the wanted weekday before the raid is entered. Adding 7
            // keeps the remainder from going negative: from Wednesday to Monday, (1 - 3 + 7) % 7
            // gives 5 days.
            game.Clock.Advance(TimeSpan.FromDays((day - Clock.Now.DayOfWeek + DaysInWeek) % DaysInWeek));
            GameModel.IsRaid = true;
            game.Enter(SceneNames.MainGameMode);
            Show(studio, game, $"raid{GameModel.RaidChapter}", attack: 1);
        }
    }

    [Shots]
    public static void EventStage(Studio studio)
    {
        using var game = EventShots.AtEventQuestion();
        EventShots.EnterEventStage(game);
        Show(studio, game, "event", attack: 2);
    }

    private static void Show(Studio studio, TestGame game, string place, int attack)
    {
        game.QuietBattle();
        game.Run(5);
        game.Battle.controller.StartSpawnBoss();
        game.RunUntil(() => game.Battle.view.BossActor is not null);
        var boss = game.Battle.view.BossActor!;
        // Zero attack power and 1e30 health keep the fight from being decided before the last
        // picture.
        var record = game.RecordOf(boss);
        (record.attackPower, record.currentHp) = (0, record.maxHp = 1e30);
        game.Run(1.3);
        studio.Save($"boss-{place}-warning");

        var animator = boss.GetInChildren<Animator>()!;
        game.RunUntil(() => animator.IsInState("Rest"));
        game.Run(1.2);
        studio.Save($"boss-{place}");
        animator.Play($"Attack{attack}");
        // Stops at 70% of the clip, so a 2 second attack is caught at 1.4 seconds.
        game.Run(animator.ClipLength($"Attack{attack}") * 0.7);
        studio.Save($"boss-{place}-attack");
    }
}
