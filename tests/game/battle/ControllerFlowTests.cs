/*
 * Exercises small controller and view flows in a quieted chapter 4 battle. The tests put values
 * into the model, call a view or controller method directly and read the resulting text, play time
 * or state. The start reply is the exception: it is queued on the fake network first and takes
 * effect when the battle scene is entered again.
 */
namespace Quorvel.Game.Tests.Battle;

/// <summary>The controller's small flows: its readouts, the reply to its start report, stuns and the partners' reach.</summary>
public sealed class ControllerFlowTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(chapter: 4);

    public ControllerFlowTests() => game.QuietBattle();

    private MainGameApplication Battle => game.Battle;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. 90061 is one day of 86400 plus 3661, and
    /// only those 3661 appear in the clock part.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90061, "01:01:01")]
    public void The_rescue_time_is_shown_without_whole_days(ulong seconds, string shown)
    {
        MainGameModel.RescueTime = seconds;

        Battle.view.RescueTimeView.UpdateByCallback();

        Assert.EndsWith(shown, Battle.view.RescueTimeView._valueText!.Text);
    }

    /// <summary>
    /// The target is a multiple of the uncommon spawn condition. If that were 10, the three cycles
    /// would ask for 30, 100 and 200 kills.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    public void A_raid_s_kill_target_grows_with_its_cycle(int cycle, int periods)
    {
        (Battle.model.CurrentStage, MainGameModel.InRaidCycleCount) = (MainGameStage.Raid, cycle);

        Battle.view.MonsterKillView.UpdateByCallback();

        var target = periods * Battle.model.CurrentSpawnSettings.uncommonSpawnCondition;
        Assert.EndsWith($"/{target}", Battle.view.MonsterKillView._valueText!.Text);
    }

    [Theory]
    // Below the end of the chapter's play-time window, which holds the time there.
    [InlineData("[100,200,300]", 200)]
    [InlineData("[100,200,300,400,500]", 0)]
    [InlineData("500", 0)]
    public void The_start_reply_sets_the_play_time_only_when_it_has_an_entry_for_the_chapter(string body, int playTime)
    {
        // The reply has to be in place before the scene is entered, because the battle asks for it
        // at its start.
        game.Network.Reply(FunctionNames.MainGameStart, body);

        game.Enter(SceneNames.MainGameMode);
        game.RunUntilIdle();

        // The play time runs on while the game settles, hence the allowance of 20 above the
        // expected value.
        Assert.InRange(Battle.model.PlayTime, playTime, playTime + 20);
    }

    [Fact]
    public void A_start_reply_that_opens_an_array_but_is_no_JSON_is_logged_and_changes_nothing_in_the_battle_or_the_record()
    {
        // The opening bracket makes the text look like a list of times, but the missing end makes
        // parsing fail.
        const string Broken = "[100,200";
        var recorded = User.Instance.PlayTime;
        game.ExpectError("neither a number nor JSON: " + Broken);
        game.Network.Reply(FunctionNames.MainGameStart, Broken);

        game.Enter(SceneNames.MainGameMode);
        game.RunUntilIdle();
        // The same text is also applied to the user's record directly, which must neither throw
        // nor alter the stored play time.
        User.Instance.ApplyMainGameStartReply(Broken, playingChapter: 2);

        Assert.InRange(Battle.model.PlayTime, 0, 20);
        Assert.Equal(recorded, User.Instance.PlayTime);
    }

    /// <summary>
    /// Stuns of 5 and 3 seconds start together. The character is still held at 2.9 and acts again
    /// at 3.1, so the first stun to end frees it and the rest of the longer one has no effect.
    /// </summary>
    [Fact]
    public void Of_two_stuns_the_shorter_frees_the_character()
    {
        Battle.controller.OnMezeBossToPlayer(5);
        Battle.controller.OnMezeBossToPlayer(3);

        game.Run(2.9);
        Assert.False(Battle.view.UserView.IsAction);
        game.Run(0.2);
        Assert.True(Battle.view.UserView.IsAction);
    }

    /// <summary>
    /// The monster stands at z 10, yet a range of 7 reaches it and 6 does not. Measured from z 0
    /// both would fall short, so the starting point lies ahead of it.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_partner_s_range_is_measured_from_the_squad(float range, bool hits)
    {
        var monster = game.SpawnMonster(z: 10, health: 1e9);

        Battle.controller.OnPartnerAttack(
            [monster], null, range, User.ClassType.William, Battle.model.EquippedWeapon, GameView.RescueBloodEffectPath);

        Assert.Equal(hits, game.RecordOf(monster).currentHp < 1e9);
    }
}
