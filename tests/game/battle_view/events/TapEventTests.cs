/*
 * Covers the two tap events of a battle, the thief who comes with time and the survivor who comes
 * with kills. Tests quiet the battle, move the static kill counter or let time pass, tap the
 * figure, and then compare the money and the event counters. Because the kill counter is read
 * between frames, a change to it has to be followed by a few steps before its effect is visible.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class TapEventTests
{
    private const string Thief = "GoldMonster/Image";
    private const string Survivor = "Survivor/Image";
    private const int ThiefTaps = 15;

    [Fact]
    public void The_thief_comes_by_himself_pays_all_but_the_last_tap_and_steals_when_he_is_let_go()
    {
        using var game = Quiet(chapter: 2);
        var model = game.Battle.model;
        for (var visit = 1; visit <= 2; visit++)
        {
            model.Money = 0;
            game.RunUntilShown(Thief, seconds: 70);
            game.Run(0.4);
            Tap(game, Thief, ThiefTaps);
            game.Run(0.5);
            Assert.Equal((visit, false), (MainGameModel.DewalkyKillCount, game.IsShown(Thief)));
            // Fifteen taps pay fourteen rewards, because the last one catches him and pays
            // nothing.
            Assert.Equal((ThiefTaps - 1) * model.GoldMonsterReward, model.Money);
        }

        game.RunUntilShown(Thief, seconds: 70);
        game.Run(11);
        // Money still holds the 14 rewards of the second visit. Left alone for 11 seconds he takes
        // half a reward and goes, which leaves 15 - 1.5 = 13.5.
        Assert.Equal(((ThiefTaps - 1.5) * model.GoldMonsterReward, false), (model.Money, game.IsShown(Thief)));
    }

    [Fact]
    public void The_thief_waits_out_a_lesson_that_holds_the_pointer_and_a_timeslip_sends_him_away_empty_handed()
    {
        using var game = Quiet(chapter: 2);
        var (model, view) = (game.Battle.model, game.Battle.view);
        model.Money = 100;
        game.RunUntilShown(Thief, seconds: 70);
        // Replaces the lesson with a single step that ends by timeout, so its length is known and
        // no click is needed.
        GameData.Instance.Tutorials[TutorialEvent.Type.Lv1] =
        [
            new TutorialEvent { endCondition = TutorialEvent.Condition.TimeOut, endAmount = 12_000, timeScale = 1 },
        ];
        view.TutorialView.TutorialStart(TutorialEvent.Type.Lv1);
        // This outlasts the 11 seconds after which an untapped thief has stolen and gone. He is
        // still here and the money untouched, so his time stood still during the lesson.
        game.Run(12.5);
        Assert.Equal((false, true, 100.0), (view.TutorialView.IsDoingTutorial, game.IsShown(Thief), model.Money));

        game.Battle.controller.StartTimeslipForced();
        game.Run(0.5);
        Assert.Equal((false, false), (game.IsShown(Thief), view.GoldMonsterPanelView.IsPlayingEvent));
        game.RunUntil(() => !model.IsTimeslipTweening);
        // Again longer than a visit takes, so a thief who was merely hidden by the timeslip would
        // show up.
        game.Run(12);
        Assert.False(game.IsShown(Thief));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Thieves_begin_in_the_second_chapter_and_rescues_in_the_third(int chapter, bool hasThief, bool hasRescue)
    {
        using var game = Quiet(chapter);
        var (sawThief, sawRescue) = (false, false);
        // The count lies on a multiple from the start, so a rescue is due and only the chapter can
        // hold it back.
        MainGameModel.MonsterKillCount = TapEventTemplates.RescueInterval;

        for (var second = 0; second < 70; second += 5)
        {
            // Visitors leave again before the 70 seconds are over, so what was seen at any of the
            // five-second looks is kept.
            game.Run(5);
            (sawThief, sawRescue) = (sawThief || game.IsShown(Thief), sawRescue || game.IsShown(Survivor));
        }

        Assert.Equal((hasThief, hasRescue), (sawThief, sawRescue));
    }

    [Fact]
    public void Kills_in_one_frame_that_carry_the_count_past_a_multiple_bring_its_survivor_once()
    {
        using var game = Quiet(chapter: 3);
        MainGameModel.MonsterKillCount = TapEventTemplates.RescueInterval - 1;
        // Lets the battle see the count just below the multiple before it jumps.
        game.Step(2);
        // From one below to two above, the count never equals the multiple, so the survivor must
        // come from crossing it.
        MainGameModel.MonsterKillCount += 3;
        game.Step(2);
        Assert.True(game.IsShown(Survivor));

        Tap(game, Survivor, TapEventTemplates.RescueTaps);
        game.Run(9);
        // A further kill beyond the same multiple must not bring him back.
        MainGameModel.MonsterKillCount++;
        game.Step(2);
        Assert.Equal((false, 1), (game.IsShown(Survivor), MainGameModel.RescueEventCount));
    }

    [Fact]
    public void A_resumed_battle_brings_no_survivor_for_the_multiple_that_its_count_lies_beyond()
    {
        using var game = TestGame.InBattle(chapter: Chapters.Last, account: Endless);
        // The saved count is 34 past the second multiple, which the resumed battle must treat as
        // already dealt with.
        MainGameModel.MonsterKillCount = 2 * TapEventTemplates.RescueInterval + 34;
        game.Battle.model.SaveGameProgress();

        game.Restart(SceneNames.MainGameMode);
        // The restart builds a new battle, so it has to be quieted again.
        game.QuietBattle();
        game.Step(2);
        Assert.False(game.IsShown(Survivor));

        MainGameModel.MonsterKillCount = 3 * TapEventTemplates.RescueInterval + 2;
        game.Step(2);
        Assert.True(game.IsShown(Survivor));
    }

    [Fact]
    public void Each_multiple_of_kills_brings_one_survivor_who_pays_only_when_saved()
    {
        using var game = Quiet(chapter: 3);
        // The middle survivor gets one tap too few, so three visits give two rescues and two
        // rewards.
        foreach (var missing in new[] { 0, 1, 0 })
        {
            BringSurvivor(game);
            Tap(game, Survivor, TapEventTemplates.RescueTaps - missing);
            // Nine seconds are enough for a visit to end either way, so the next one starts from
            // an idle panel.
            game.Run(9);
            Assert.False(game.Battle.view.GoldEventPanelView.IsPlayingEvent);
        }

        Assert.Equal((2, 2 * game.Battle.model.GoldEventReward), (MainGameModel.RescueEventCount, game.Battle.model.Money));
        Assert.Equal("2/10", game.TextOf("WarpButton/ConditionText"));
    }

    [Fact]
    public void A_rescue_that_is_still_being_celebrated_is_paid_when_the_next_begins()
    {
        using var game = Quiet(chapter: 3);
        BringSurvivor(game);
        Tap(game, Survivor, TapEventTemplates.RescueTaps);

        // No time is run after the final tap, so the first rescue is still on show when the next
        // multiple is crossed. Its count of 1 must be there already.
        BringSurvivor(game);
        Assert.Equal((1, true), (MainGameModel.RescueEventCount, game.IsShown(Survivor)));
        Tap(game, Survivor, TapEventTemplates.RescueTaps);
        game.Run(3);

        Assert.Equal(2, MainGameModel.RescueEventCount);
    }

    [Fact]
    public void The_plain_gold_panel_pays_too_and_its_monster_recovers_between_taps()
    {
        using var game = Quiet(chapter: 2);
        var figure = Figure.Named("thief/flying");
        var thief = new MainGameGoldMonsterView
        {
            _idleSprites = [figure.Still("idle")],
            _takeDamageSprites = [figure.Still("hurt")],
        };
        var panel = new MainGameGoldMonsterPanelView { _eventMonster = thief };
        // The out captures fill the fields of thief and panel while the tree is being built, so
        // both objects have to exist before this statement.
        game.Battle.view._uiViewport.Object.With(Ui.Screen("Plain",
            Ui.Node("Place").Capture(out Rectangle place),
            Ui.Node("Waiting", Ui.Icon("PlainThief", null, 200).Solid().With(thief).Capture(out thief._monsterImage)
                .With(Ui.Heading("Prompt").Capture(out thief._touchText))).Capture(out panel._eventMonsterParent)).With(panel));
        // The place is known only once the tree above has captured it, and the panel needs it
        // before it can start an event.
        panel._positions = [place];

        game.RunUntil(() => panel.IsPlayingEvent, seconds: 31);
        game.Run(0.4);
        game.Click("PlainThief");
        // A single tap pays one full reward and shows the hurt picture, which gives way to the
        // idle one within 0.2 seconds.
        Assert.Equal(
            (game.Battle.model.GoldMonsterReward, thief._takeDamageSprites[0]),
            (game.Battle.model.Money, thief._monsterImage.Picture));
        game.Run(0.2);
        Assert.Same(thief._idleSprites[0], thief._monsterImage.Picture);
    }

    private static void Endless(Quorvel.Backend.Account account)
    {
        TestAccounts.PastTutorials(account);
        // Set after PastTutorials so that the chapter given here is the one that stands.
        account.Chapter = Chapters.Endless;
    }

    /// <summary>
    /// Opens a battle in the given chapter in which no ordinary monsters disturb the counts. The
    /// caller owns the game and must dispose it.
    /// </summary>
    private static TestGame Quiet(int chapter)
    {
        var game = TestGame.InBattle(chapter: chapter);
        game.QuietBattle();
        return game;
    }

    private static void BringSurvivor(TestGame game)
    {
        // Adding a whole interval crosses exactly one multiple whatever the count was before, so
        // this works repeatedly within one test.
        MainGameModel.MonsterKillCount += TapEventTemplates.RescueInterval;
        game.Step(2);
    }

    private static void Tap(TestGame game, string target, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click(target);
    }
}
