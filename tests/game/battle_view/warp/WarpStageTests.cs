/*
 * Follows a visit to a warp stage from the button to the return into the run. The constructor
 * enters a battle, quiets it and gives the run known kills, group and money; a test then enters a
 * stage and wins it, loses it or dies in it. A time scale of 0 signals that the closing alert is
 * up, and Return confirms that alert and checks that the run was put back as it was. xUnit creates
 * a new instance for each test case, so each has its own game, which Dispose ends.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.BattleView;

public sealed class WarpStageTests : IDisposable
{
    /// <summary>
    /// Values that a new run does not have: a death sets the kills to 0 and the group to 1, so 137
    /// and 3 show that the old run was restored.
    /// </summary>
    private const int Kills = 137;
    private const int Group = 3;
    private const int Money = 777;

    // Chapter 6 draws its stage from the first three, and a win pays four relics.
    private const int Chapter = 6;
    private const int Relics = 4;

    /// <summary>
    /// Field initializers run before the constructor's body, so the battle exists by the time model
    /// and view are read from it.
    /// </summary>
    private readonly TestGame game = TestGame.InBattle(chapter: Chapter);
    private readonly MainGameModel model;
    private readonly MainGameView view;

    public WarpStageTests()
    {
        (model, view) = (game.Battle.model, game.Battle.view);
        // Comes before the counts are set, so nothing that quieting does to them can last.
        game.QuietBattle();
        (MainGameModel.MonsterKillCount, MainGameModel.MonsterGroupCount, model.Money) = (Kills, Group, Money);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_button_stays_shut_until_the_tenth_rescue_and_declining_lets_the_run_go_on()
    {
        // One rescue short: even a direct call must leave the time running and the cover on.
        MainGameModel.RescueEventCount = 9;
        view.UIWarpButtonView.EnterWarpStage();
        Assert.Equal((1, true), (GameTime.Scale, game.IsShown("WarpButton/DisabledCover")));

        // Reports the tenth rescue. The event's name is put together from two parts, and the
        // handler raises the count to the 10 checked at the end.
        game.Battle.Notify(BattleEvents.RescueMonster + BattleEvents.Dead);
        game.Click("WarpButton");
        Assert.Equal(0, GameTime.Scale);

        // The question is the one that every stage's entry asks, and nothing more: what a visit pays is the guide's to say.
        var stage = Locale.Text(TextIds.WarpStage);
        Assert.Equal(
            (Locale.Text(TextIds.EnterTitle, stage), Locale.Text(TextIds.EnterQuestion, stage)),
            (game.TextOf("AlertWindow(Clone)/Window/TitleText"), game.TextOf("AlertWindow(Clone)/Window/ContentText")));
        game.ClickText(Locale.Text(TextIds.No));

        Assert.Equal((1, MainGameStage.Main, 10), (GameTime.Scale, model.CurrentStage, MainGameModel.RescueEventCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_stage_that_is_won_pays_what_its_alert_says_and_returns_to_the_run(int stage)
    {
        // A wounded elite of the main run. It has to come back after the visit with this same half
        // of its health, neither healed nor lost.
        var elite = game.RecordOf(game.SpawnMonster(MonsterInformation.MonsterType.Elite, z: 60));
        elite.currentHp = elite.maxHp / 2;
        var (exp, relics, timeLeft) = (User.Instance.Exp, User.Instance.Relic, MainGameModel.RescueTime);
        game.EnterWarpStage(stage);
        // With the controller on, the stage is fought out instead of being won by killing its
        // monsters from the test.
        game.Battle.controller.Enabled = true;

        game.RunUntil(() => GameTime.Scale == 0, seconds: 240);
        // Read while the alert is still up, because Return changes the stage and the run's state.
        var earned = MainGameModel.GetWarpStageExp(-1);
        Assert.Contains(game.VisibleTexts(), text => text.Contains($"{earned.ToSuffixString(2)} experience and {Relics} relics"));
        Return();

        Assert.Equal(
            (exp + earned, relics + Relics, 0.02f), (User.Instance.Exp, User.Instance.Relic, MainGameModel.WarpStageBuff));
        // The stage uses RescueTime as its own clock, so the run's value has to be put back
        // afterwards. The three seconds allow for what passes in the run itself.
        Assert.InRange(MainGameModel.RescueTime, timeLeft - 3, timeLeft);
        view.UserView.IsAction = false;
        game.RunUntil(() => MainGameView.UncommonMonsters.Count > 0);
        Assert.Equal(elite.currentHp, game.RecordOf(MainGameView.UncommonMonsters[0]).currentHp);
        // Lets the pending calls finish, so that the relics can be checked in the stored account
        // as well as in the player's record.
        game.RunUntilIdle();
        Assert.Equal(relics + Relics, game.StoredAccount.Relic);
    }

    [Fact]
    public void A_stage_that_is_lost_pays_what_its_alert_says_without_relics_and_returns_to_the_run()
    {
        MainGameModel.ExpIncreaseValue = 1;
        var (exp, relics) = (User.Instance.Exp, User.Instance.Relic);
        game.EnterWarpStage(2);

        // Leaves one second on the stage's clock, so that the stage is lost by time.
        MainGameModel.RescueTime = 1;
        game.RunUntil(() => GameTime.Scale == 0);
        var alert = string.Join(' ', game.VisibleTexts());
        Return();

        // The space in front keeps the figure from matching the tail of a longer one, as 50 would
        // match in 150.
        Assert.Contains($" {(User.Instance.Exp - exp).ToSuffixString(2)} experience", alert);
        Assert.Equal((relics, 0), (User.Instance.Relic, MainGameModel.WarpStageBuff));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_stage_pays_the_guides_figure_times_the_runs_experience_before_its_kill_bonus_and_a_lost_one_pays_it_once(
        bool won)
    {
        const float KillBonus = 0.52f;
        var figure = GuideFigure();
        MainGameModel.ExpIncreaseValue = KillBonus;
        var exp = User.Instance.Exp;
        game.EnterWarpStage(2);

        if (won)
        {
            // A copy is walked, because a death may take the monster out of the list during the
            // loop.
            foreach (var monster in view.WarpStageMonsterList.ToList())
                monster.PlayDeadAnimation();
        }
        else
        {
            MainGameModel.RescueTime = 1;
        }
        game.RunUntil(() => GameTime.Scale == 0, seconds: 3);
        // This row already includes the kill bonus, so the expectation divides it out. With a row
        // of 152 and a bonus of 0.52 the base is 100: a lost stage pays 100, and a win with a
        // figure of 10 pays 1000.
        var timeslipRow = MainGameModel.GetTimeslipExp(-1);
        Return();

        var paid = User.Instance.Exp - exp;
        // The tolerance grows with the row, because rounding errors are relative to the size of
        // the numbers.
        Assert.Equal((won ? figure : 1) * timeslipRow / (1 + KillBonus), paid, timeslipRow * 1e-12);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_ends_the_whole_run_and_no_alert_promises_a_win_that_it_overtook(bool hasJustWon)
    {
        var relics = User.Instance.Relic;
        game.EnterWarpStage(2);
        if (hasJustWon)
            game.KillMonsters(1);

        // Follows the kill directly, before the alert of the win has come up.
        game.Battle.controller.HurtPlayer(double.MaxValue);
        game.RunUntil(() => !model.IsTimeslipTweening, seconds: 6);

        // Unlike after a normal return, the run starts over: no kills and the first group instead
        // of the values set in the constructor. The win that came just before is not counted and
        // pays no relics.
        Assert.Equal(
            (MainGameStage.Main, 0, 1), (model.CurrentStage, MainGameModel.MonsterKillCount, MainGameModel.MonsterGroupCount));
        Assert.Equal((relics, 0, false), (User.Instance.Relic, model.WarpStageSuccessCount, view.WarpStageBackground.IsActive));
    }

    [Fact]
    public void The_last_minute_brings_bombers_that_the_hint_taps_down_and_one_brute()
    {
        game.EnterWarpStage(2);
        // Neither side can fall, so the stage lasts while the test moves its clock by hand.
        game.RecordOf(view.WarpStageMonsterList[0]).currentHp = model.UserHealth = double.MaxValue;
        game.Battle.controller.Enabled = true;
        game.Run(16);
        Assert.Empty(view.EphemeralMonsterList);

        MainGameModel.RescueTime = 60;
        game.RunUntilShown("ExplodingMonsterHint", seconds: 1);
        game.Run(2);
        // Stops after ten taps, so a hint that does not go away fails the assertion below instead
        // of looping forever.
        for (var tap = 0; tap < 10 && game.IsShown("ExplodingMonsterHint"); tap++)
            game.Click("ExplodingMonsterHint/Button");
        Assert.False(game.IsShown("ExplodingMonsterHint"));
        Assert.False(view.UIWarpButtonView.isSpawnHandicapMonster);

        view.UserView.IsAction = false;
        game.RunUntilShown("ExplodingMonsterHint", seconds: 15);
        // By the time the clock stands at 25 the brute must have come, and just one of it.
        game.RunUntil(() => MainGameModel.RescueTime == 25);
        Assert.Single(MainGameView.UncommonMonsters);
    }

    [Fact]
    public void Hindering_monsters_leave_nothing_behind_and_neither_a_late_death_nor_the_time_running_out_spoils_a_win()
    {
        var kind = new MonsterInformation(MonsterInformation.MonsterType.WarpStage, chapter: 0);
        game.EnterWarpStage(1);
        var controller = game.Battle.controller;
        game.RunUntil(() => model.PlayerTargets.Length > 0, seconds: 2);
        view.UserView.IsAction = false;
        // Spawned directly, without waiting for the last minute: one brute, which joins the
        // uncommon monsters, and two bombers, which join the ephemeral ones.
        controller.OnSpawnHandicapMonster(kind, UIMainGameWarpButtonView.zombieId);
        controller.OnSpawnHandicapMonster(kind, UIMainGameWarpButtonView.dewalkyId);
        controller.OnSpawnHandicapMonster(kind, UIMainGameWarpButtonView.dewalkyId);
        var (brute, bombers) = (MainGameView.UncommonMonsters[^1], view.EphemeralMonsterList.ToList());
        Assert.Equal(2, bombers.Count);

        bombers[0].PlayDeadAnimation();
        Assert.False(view.UncommonEnemyHealthGroup.ContainsEntity(bombers[0].InstanceId));
        // One bomber is still alive, so the hint has to outlast the death of the other.
        Assert.True(game.IsShown("ExplodingMonsterHint"));

        // The stage is won by its own monsters; the brute, dying after them, wins nothing more.
        foreach (var monster in view.WarpStageMonsterList.ToList())
            monster.PlayDeadAnimation();
        brute.PlayDeadAnimation();
        Assert.DoesNotContain(brute, MainGameView.UncommonMonsters);
        Assert.False(view.UncommonEnemyHealthGroup.ContainsEntity(brute.InstanceId));

        // The time runs out between the win and its alert.
        MainGameModel.RescueTime = 1;
        game.RunUntil(() => GameTime.Scale == 0, seconds: 3);
        Assert.Contains(game.VisibleTexts(), text => text.Contains($" experience and {Relics} relics"));
        Return();

        // One win in spite of the brute's later death and the clock running out. The second bomber
        // was not killed, so it is the end of the stage that removed the hint.
        Assert.Equal((1, 0.02f), (model.WarpStageSuccessCount, MainGameModel.WarpStageBuff));
        Assert.False(game.IsShown("ExplodingMonsterHint"));
    }

    [Fact]
    public void Every_warp_stage_that_a_chapter_can_draw_has_a_title_and_monsters_with_templates()
    {
        // Walks from stage 1 to the highest number in the settings, so a gap in the titles or
        // presets between them fails as well.
        foreach (var stage in Enumerable.Range(1, model.WarpStageSettings.Values.Max(setting => setting.Stage)))
        {
            Assert.NotNull(Locale.GetText(model.WarpStageTitles[stage]));
            foreach (var id in model.MonsterModel.MonsterPresets[new(MonsterInformation.MonsterType.WarpStage, stage)])
                Assert.NotNull(Resources.Load<Template>($"Monsters/{GameData.Instance.Monsters[id].prefabId:D10}"));
        }
    }

    /// <summary>The times that the guide says a won stage multiplies the run's experience by, the same in every language.</summary>
    private static int GuideFigure()
    {
        var shown = Locale.Language;
        // The language is global and the search reads the guide in each language in turn. ToList
        // makes both searches run here, because Select would otherwise put them off until after
        // the language has been restored and leave it on Korean.
        var figures = new[] { (SystemLanguage.English, @"(\d+) times"), (SystemLanguage.Korean, @"(\d+)배") }.Select(claim =>
        {
            Locale.Language = claim.Item1;
            var text = Locale.Text(TextIds.GuideRift);
            Assert.Matches(claim.Item2, text);
            return int.Parse(Regex.Match(text, claim.Item2).Groups[1].Value);
        }).ToList();
        Locale.Language = shown;
        // Fails when the two languages promise different figures.
        return Assert.Single(figures.Distinct());
    }

    /// <summary>
    /// Confirms the closing alert, which must be showing, and waits for the timeslip to end. Money
    /// may have grown during the visit, so it is checked as a minimum, while kills and group must
    /// match exactly.
    /// </summary>
    private void Return()
    {
        game.ClickText(Locale.Text(TextIds.Ok));
        game.RunUntil(() => !model.IsTimeslipTweening);
        Assert.Equal(
            (MainGameStage.Main, Kills, Group),
            (model.CurrentStage, MainGameModel.MonsterKillCount, MainGameModel.MonsterGroupCount));
        Assert.True(model.Money >= Money);
        Assert.False(view.WarpStageBackground.IsActive);
    }
}
