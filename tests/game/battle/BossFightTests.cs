/*
 * Fights bosses in normal, replayed, raid and endless chapters and checks what their death opens.
 * The account's chapter on User and the chapter being played on the model are separate values, and
 * many of the checks compare the two. A boss death leads into a timeslip, so tests wait for
 * IsTimeslipTweening to end before they look at the next run. Where progress must last, the game
 * is restarted and read again.
 */
namespace Quorvel.Game.Tests.Battle;

public sealed class BossFightTests
{
    [Fact]
    public void A_new_account_beats_the_first_boss_and_is_still_in_chapter_two_after_a_restart()
    {
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, account =>
        {
            TestAccounts.PastTutorials(account);
            // The boss tutorial is opened again, so the last assert proves that this fight cleared
            // it.
            account.ClearedTutorials.Remove((int)TutorialEvent.Type.BossKill);
        });
        game.FramesPerSecond = 20;
        var model = game.Battle.model;

        game.KillUntilBoss();
        game.FinishBoss();
        // Both conditions are needed: during the timeslip the list may still hold monsters of the
        // old run, and right after it the list may be empty.
        game.RunUntil(() => game.Battle.view.MonsterList.Count > 0 && !model.IsTimeslipTweening);

        Assert.Equal(2, game.RecordOf(game.Battle.view.MonsterList[0]).information.chapter);
        game.Restart(SceneNames.MainGameMode);
        Assert.Equal((2, 2), (User.Instance.Chapter, game.Battle.model.PlayingChapter));
        Assert.True(User.Instance.IsTutorialClear[(int)TutorialEvent.Type.BossKill]);
    }

    [Fact]
    public void After_a_boss_the_new_chapters_story_waits_until_the_runs_result_is_closed()
    {
        using var game = TestGame.InBattle();
        // Without its record the story counts as unseen; otherwise it would not be shown at all
        // and the wait could not be tested.
        StoredSettings.Delete(GameData.CutsceneShowRecordPrefsKey);
        game.FramesPerSecond = 20;
        game.KillUntilBoss();
        game.FinishBoss();
        game.RunUntil(() => game.VisibleTexts().Contains(Locale.Text(TextIds.TimeslipDone)));
        // Two more seconds with the result open give a story that does not wait the chance to
        // appear.
        game.Run(2);
        Assert.False(game.IsShown("Overlays/Cutscene"));

        game.Click("Buttons/First");
        game.Step(2);
        Assert.Equal((true, "1 / 2", 0f), (game.IsShown("Overlays/Cutscene"), game.TextOf("Cutscene/Page"), GameTime.Scale));
        // Back closes the story and must also set the clock going again, from scale 0 to 1.
        game.PressBack();
        Assert.Equal((false, 1f), (game.IsShown("Overlays/Cutscene"), GameTime.Scale));
    }

    [Fact]
    public void The_boss_of_a_replayed_chapter_opens_nothing_new()
    {
        using var game = TestGame.InBattle(chapter: 5);
        // The account has reached chapter 5 but plays 3. After the boss the run moves on to 4,
        // while the account stays at 5 and no boss kill is reported.
        game.Battle.model.PlayingChapter = 3;

        game.SpawnBoss().PlayDeadAnimation();
        game.RunUntilIdle();

        Assert.Equal((5, 4), (User.Instance.Chapter, game.Battle.model.PlayingChapter));
        Assert.Empty(game.Network.CallsOf(FunctionNames.ChapterBossKill));
    }

    [Fact]
    public void Monsters_that_outlive_the_boss_stay_whole_until_the_timeslip_clears_the_field()
    {
        using var game = TestGame.InQuietBattle();
        var survivor = game.SpawnMonster(health: 1e9);

        game.SpawnBoss().PlayDeadAnimation();
        game.Run(1);
        // One second after the boss's death the field is still untouched; only the timeslip
        // removes the survivor, whose health no stray hit could use up.
        Assert.True(survivor.IsAlive());

        game.RunUntil(() => !game.Battle.model.IsTimeslipTweening);
        Assert.False(survivor.IsAlive());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_raid_goes_on_for_three_cycles_or_until_the_player_declines(int cycles)
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby, TestAccounts.Advanced);
        game.FramesPerSecond = 20;
        // The coins are counted before the raid, since the account may already own some.
        var coins = User.Instance.GetQuantityOfItem(ItemIds.RaidPetCoin);
        game.Click("RaidButton");
        game.ClickText(Locale.Text(TextIds.Yes));
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainGameMode);
        game.Step();

        for (var cycle = 1; cycle <= cycles; cycle++)
        {
            Assert.True(game.RecordOf(game.KillUntilBoss()).information.isRaid);
            Assert.Equal(cycle, MainGameModel.InRaidCycleCount);
            game.FinishBoss();
            game.Run(0.5);
            // The answer depends on the cycle. Three cycles answer Yes, Yes, Ok, as the third
            // offers no further choice; a single cycle answers No at once.
            game.ClickText(Locale.Text(cycle == 3 ? TextIds.Ok : cycle == cycles ? TextIds.No : TextIds.Yes));
        }
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainLobby);
        game.RunUntilIdle();

        Assert.Equal((5, 0), (User.Instance.Chapter, User.Instance.RaidTickets));
        Assert.True(User.Instance.GetQuantityOfItem(ItemIds.RaidPetCoin) >= coins + cycles);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void The_last_boss_opens_the_endless_chapter_at_the_next_login_and_a_boss_there_changes_nothing()
    {
        using var game = TestGame.InBattle(chapter: Chapters.Last);
        game.Battle.controller.StartSpawnBoss();
        game.FinishBoss();
        game.RunUntil(() => !game.Battle.model.IsTimeslipTweening);
        // The run already plays one chapter past the last, but the account keeps its old chapter
        // until the next login turns it into the endless one.
        Assert.Equal((Chapters.Last, Chapters.Last + 1), (User.Instance.Chapter, game.Battle.model.PlayingChapter));

        game.Restart(SceneNames.MainGameMode);
        // Reports made so far are the baseline, so only a call caused by the endless boss would
        // change the count.
        var reports = game.Network.CallsOf(FunctionNames.ChapterBossKill).Count;
        Assert.Equal(Chapters.Endless, game.Battle.model.PlayingChapter);
        game.SpawnBoss().PlayDeadAnimation();
        game.RunUntil(() => !game.Battle.model.IsTimeslipTweening);
        game.RunUntilIdle();

        Assert.Equal((Chapters.Endless, Chapters.Endless), (User.Instance.Chapter, game.Battle.model.PlayingChapter));
        Assert.Equal(reports, game.Network.CallsOf(FunctionNames.ChapterBossKill).Count);
    }
}
