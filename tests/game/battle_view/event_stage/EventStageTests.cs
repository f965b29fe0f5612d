/*
 * Follows the event stage from its locked button to the return to the main stage. The long test
 * kills elites, confirms the dialogs, beats the boss and reads the stage from the model and the
 * visible parts from the scene.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class EventStageTests
{
    [Fact]
    public void Without_an_event_there_is_no_button()
    {
        using var game = TestGame.InBattle();

        Assert.False(game.IsShown("EventButton"));
    }

    [Fact]
    public void Ten_elites_open_the_event_stage_whose_boss_leads_back_to_the_main_stage()
    {
        using var game = TestGame.InBattle(eventCode: "halloween");
        var model = game.Battle.model;
        game.FramesPerSecond = 20;
        // The cover is checked before the nine kills and again after them, so only the tenth
        // unlocks the button.
        foreach (var count in new[] { 9, 1 })
        {
            Assert.True(game.IsShown("EventButton/DisabledCover"));
            for (var i = 0; i < count; i++)
                game.SpawnMonster(MonsterInformation.MonsterType.Elite).PlayDeadAnimation();
            game.Step();
        }

        game.Click("EventButton");
        game.ClickText(Locale.Text(TextIds.Yes));
        FinishTimeslip(game);
        Assert.Equal(
            (MainGameStage.Event, false, true),
            (model.CurrentStage, game.IsShown("EventButton"), game.IsShown("EventRoomContent(Clone)")));

        game.KillUntilBoss();
        game.KillMonsters(game.Battle.view.MonsterList.Count);
        game.FinishBoss();
        // Time stands still once the result dialog is up, which marks the moment its Ok can be
        // clicked.
        game.RunUntil(() => GameTime.Scale == 0);
        game.ClickText(Locale.Text(TextIds.Ok));
        FinishTimeslip(game);

        Assert.Equal((MainGameStage.Main, 1, true), (model.CurrentStage, model.PlayingChapter, game.IsShown("EventButton")));
    }

    private static void FinishTimeslip(TestGame game)
    {
        // The closing dialog is confirmed only after the tween has ended.
        game.RunUntil(() => !game.Battle.model.IsTimeslipTweening);
        game.ClickText(Locale.Text(TextIds.Ok));
        game.Step();
    }
}
