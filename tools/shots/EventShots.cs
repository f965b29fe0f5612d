/*
 * Stages the interruptions of a battle and saves how each looks when it begins, succeeds or is
 * missed. Most scenes take a game from the private InBattle, whose player has enormous health, and
 * start the event directly instead of waiting for chance. WarpEntry signs in its own account to
 * reach the warp question. AtEventQuestion and EnterEventStage are also used by the boss gallery,
 * and must be called in that order.
 */
using Quorvel.Actors;
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Contract;
using Quorvel.Data;
using Quorvel.Framework;
using Ventaro.Locale;

namespace Quorvel.Tools;

/// <summary>What interrupts a run: tap events, side events, the barrier, and the warp and event stages.</summary>
internal static class EventShots
{
    private static readonly Vector3 Roadside = new(3.9f, 0, 7);
    private static readonly Vector3 Sky = new(0, 24, 18);

    [Shots]
    public static void TapEvents(Studio studio)
    {
        using var game = InBattle();
        // The second visit repeats both events in the same battle, to show them when they have
        // already been met once.
        for (var visit = 1; visit <= 2; visit++)
        {
            Start(game, "GoldEventPanel");
            studio.Save($"event-thief-{visit}");
            game.Click("GoldMonster/Image");
            game.Run(0.2);
            studio.Save($"event-thief-{visit}-hit");
            // Gives the bonus time room to end before the next panel starts.
            game.Run(14);

            Start(game, "RescueEventPanel");
            studio.Save($"event-survivor-{visit}");
            for (var tap = 0; tap < TapEventTemplates.RescueTaps; tap++)
                game.Click("Survivor/Image");
            game.Run(0.35);
            studio.Save($"event-survivor-{visit}-saved");
            game.Run(8);
        }
    }

    [Shots]
    public static void SideEvents(Studio studio)
    {
        foreach (var (name, id) in new[] { ("doctor", ActorIds.Doctor), ("pet", ActorIds.Pet), ("bonus", ActorIds.BonusMonster) })
        {
            using var game = InBattle();
            game.SpawnSideEvent(id, Roadside);
            game.Run(1.2);
            studio.Save("event-" + name);
            // Taps until no live actor with this id is left, however many taps that takes.
            while (game.LiveActor(id) is { } actor)
                game.Tap(actor);
            game.Run(0.5);
            studio.Save($"event-{name}-won");

            game.Run(4);
            game.SpawnSideEvent(id, Roadside);
            // This time nobody taps, so the actor goes by itself and the picture shows the missed
            // outcome.
            game.RunUntil(() => game.LiveActor(id) is null);
            game.Run(0.6);
            studio.Save($"event-{name}-missed");
        }
    }

    [Shots]
    public static void FallingThings(Studio studio)
    {
        using var game = InBattle();
        game.SpawnSideEvent(ActorIds.Piano, Sky);
        game.SpawnSideEvent(ActorIds.Safe, Sky);
        game.Run(1.5);
        game.SpawnSideEvent(ActorIds.Television, Sky);
        // The later start spreads the things over the height: by now the piano and the safe have
        // had 2.8 seconds, the television 1.3.
        game.Run(1.3);
        studio.Save("event-falling");

        // Raises the count to the minimum the barrier asks for, so that the button can be used.
        // The account's barrier stat was set to 1 in InBattle.
        game.Battle.model.CurrentCountToUseBarrier = game.Battle.model.minCountToUseBarrier;
        game.Click("BarrierButton");
        game.RunUntil(() => game.LiveActor(ActorIds.Piano) is null);
        game.Run(0.15);
        studio.Save("event-barrier");

        game.Run(8);
        game.SpawnSideEvent(ActorIds.Missile, new Vector3(-22, 3, 50));
        game.SpawnSideEvent(ActorIds.Bomb, Sky);
        game.Run(3.2);
        studio.Save("event-missile");
    }

    [Shots]
    public static void WarpStages(Studio studio)
    {
        for (var stage = 1; stage <= 4; stage++)
        {
            using var game = InBattle(chapter: 12);
            game.EnterWarpStage(stage);
            game.Battle.view.UserView.IsAction = false;
            game.Run(1);
            studio.Save($"warp-{stage}");
            // Stages 1 to 3 need only the one picture; the fourth goes on to the handicaps and the
            // victory.
            if (stage != 4)
                continue;

            MainGameModel.RescueTime = 30;
            game.Battle.view.UserView.IsAction = true;
            // With the largest possible health the first monster survives until the hint appears.
            game.RecordOf(game.Battle.view.WarpStageMonsterList[0]).currentHp = double.MaxValue;
            game.RunUntilShown("ExplodingMonsterHint");
            game.Run(0.5);
            studio.Save("warp-handicaps");
            // Health that high cannot be shot away in time, so the death is played directly.
            game.Battle.view.WarpStageMonsterList[0].PlayDeadAnimation();
            game.Run(3);
            studio.Save("warp-won");
        }
    }

    [Shots]
    public static void WarpEntry(Studio studio)
    {
        foreach (var language in (string[])["en", "ko"])
        {
            using var game = new TestGame();
            game.Platform.Language = language;
            game.Backend.SeedGuest(account =>
            {
                // Runs before the chapter and level are set, so that those two values have the
                // last word.
                TestAccounts.PastTutorials(account);
                (account.Chapter, account.Level) = (5, 140);
            });
            // Cutscenes and actor videos are marked as seen before the battle scene is entered, so
            // that none of them covers the warp question. The videos are marked through the
            // signed-in user, hence after SignIn.
            foreach (var cutscene in GameData.Instance.GrowthModeCutsceneInfo.Values)
                cutscene.RecordCutsceneKey();
            game.SignIn();
            foreach (var actorId in GameData.Instance.ActorGameVideos.Keys)
                User.Instance.SetShowActorVideo(actorId, true);
            game.Enter(SceneNames.MainGameMode);
            game.Run(3);

            // Fills the count of rescues to its maximum, then refreshes the button, which has to
            // take up the new count before it is clicked.
            MainGameModel.RescueEventCount = MainGameModel.MaxRescueEventSuccess;
            game.Battle.view.UIWarpButtonView.UpdateButtonState();
            game.Click("WarpButton");
            game.RunUntilIdle();
            studio.Save("warp-entry-" + language);
        }
    }

    [Shots]
    public static void EventStage(Studio studio)
    {
        using var game = AtEventQuestion();
        studio.Save("event-stage-question");
        EnterEventStage(game);
        game.Run(9);
        studio.Save("event-stage");
    }

    /// <summary>A battle in which the event's button has just been pressed.</summary>
    public static TestGame AtEventQuestion()
    {
        var game = TestGame.InBattle(chapter: 3, eventCode: "halloween");
        // Sets the kills that the event stage requires and refreshes the button, so that the click
        // brings up the question without any fighting.
        game.Battle.model.EliteMonsterKillCount = MainGameModel.RequireEliteKillEventStage;
        game.Battle.view.EventButtonView.UpdateButtonState();
        game.Click("EventButton");
        game.Run(0.5);
        return game;
    }

    /// <summary>Says yes to the event's question, and waits for the stage.</summary>
    public static void EnterEventStage(TestGame game)
    {
        game.ClickText(Locale.Text(TextIds.Yes));
        // Waits half a second longer than the view's own delay, so that the change of stage is
        // under way before the alert window is closed.
        game.Run(MainGameView.TimeslipEndInvokeDelay + 0.5);
        QVLUtility.CloseAlertWindow();
    }

    // With a character who outlasts the shots, whatever the chapter.
    private static TestGame InBattle(int chapter = 3)
    {
        // Stat level 1 for the barrier is what FallingThings relies on when it clicks the barrier
        // button.
        var game = TestGame.InBattle(chapter: chapter, account: account => account.StatLevels[StatIds.Barrier] = 1);
        game.Battle.model.UserHealth = double.MaxValue;
        game.Run(6);
        return game;
    }

    /// <summary>
    /// Starts the named panel's bonus time directly and lets it run for 0.8 seconds, so that
    /// callers can shoot or tap at once.
    /// </summary>
    private static void Start(TestGame game, string panel)
    {
        game.Find(panel).Require<MainGameGoldEventPanelView>().StartBonusTime();
        game.Run(0.8);
    }
}
