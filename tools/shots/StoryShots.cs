/*
 * Steps through the tutorials and the story's cutscenes in a signed-in game and saves each step or
 * page. The tutorials share one game and run in sequence, each starting from where the last one
 * ended.
 */
using Quorvel.Battle;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Tools;

/// <summary>The steps of the tutorials and the pages of the story.</summary>
internal static class StoryShots
{
    [Shots]
    public static void Tutorials(Studio studio)
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby);
        // Type and step both go into the name, since step numbers alone could repeat between
        // tutorials.
        void Shoot(TutorialEvent step) => studio.Save($"tutorial-{(int)step.type}-{step.step}");

        game.FollowTutorial(TutorialEvent.Type.General, Shoot);
        game.FollowTutorial(TutorialEvent.Type.MainGame, Shoot);
        game.FollowTutorial(TutorialEvent.Type.TouchAttack, Shoot);
        // Sets the kill count to the time slip's threshold directly, instead of playing up to it.
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount;
        game.FollowTutorial(TutorialEvent.Type.TimeSlip, Shoot);

        game.Enter(SceneNames.MainLobby);
        game.Click("InventoryButton");
        game.FollowTutorial(TutorialEvent.Type.Inventory, Shoot);
    }

    [Shots]
    public static void Cutscenes(Studio studio)
    {
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, TestAccounts.PastTutorials);
        var view = game.Battle.view.CutsceneView;
        foreach (var cutscene in GameData.Instance.GrowthModeCutsceneInfo.Values)
        {
            view.ShowScenarioCutscene(cutscene, forceOpen: true);
            foreach (var page in cutscene.ImageNames)
            {
                // The page is shown for a second and saved before turning, so the first page is
                // not skipped. A condition value of 5 is written as "05", which keeps the files in
                // order.
                game.Run(1);
                studio.Save($"story-{cutscene.ConditionValue:D2}-{page}");
                view.ToNextPage();
            }
        }
    }
}
