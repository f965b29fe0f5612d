namespace Quorvel.Battle;

// The level within the battle, and what a level-up sets off.
public sealed partial class MainGameModel
{
    private const int LevelsPerChapterPastTheTable = 210;
    private const string KevinPortraitPath = "UI/portrait/portrait_body0";

    /// <summary>Outside the event stage it is held to the class of the player's chapter.</summary>
    public int LevelInGame
    {
        get;
        set => field = IsEventStage ? value : Math.Clamp(value, 0, GameData.GetClassNameInfo(User.Chapter).maxLevel);
    }

    /// <summary>The level that this chapter's boss needs: the one at which the next chapter starts.</summary>
    public int RequireBossLevel =>
        CalculateInitLevel(PlayingChapter == GameData.ImmortalChapter ? PlayingChapter : PlayingChapter + 1);

    /// <summary>The level at which a chapter starts.</summary>
    public int CalculateInitLevel(int chapter)
    {
        var classes = GameData.ClassNames;
        if (chapter <= Chapters.First || IsEventStage)
            return 0;
        if (chapter <= classes.Count + 1)
            return classes[chapter - 2].maxLevel;
        if (chapter == classes.Count + 2)
            return classes[^1].maxLevel + (chapter - classes.Count) * LevelsPerChapterPastTheTable;
        return classes[^1].maxLevel;
    }

    /// <summary>Raises the level by one. In the main stage the player's own level follows when it is passed.</summary>
    public void UserLevelUp()
    {
        LevelInGame++;
        if (IsMainStage && User.Level < LevelInGame)
            RaiseUserLevel();

        foreach (var (character, level) in GameData.CharacterRequireLevels.Index())
        {
            if (User.Level == level)
                ShowCharacterVideo((ulong)character);
        }
    }

    /// <summary>Plays a character's introduction, the first time only.</summary>
    public void ShowCharacterVideo(ulong characterId)
    {
        if (User.GetShowActorVideo(characterId) || !GameData.ActorGameVideos.TryGetValue(characterId, out var video))
            return;
        User.SetShowActorVideo(characterId, true);
        app.view.PlayVideo(video).Forget();
    }

    private static async Task ReportLevelAsync(int level)
    {
        var reply = await AccountCall.SendAsync(FunctionNames.UserLevelUp, ("Level", level));
        if (!reply.IsSuccess)
            return;
        QVLUtility.ReportLevelScore();
        QVLUtility.ReportChapterLevelAchievement();
    }

    private static async Task PublishLevelAsync()
    {
        var user = FirebaseService.Instance.User;
        var record = user.LevelData.MigrateFromLocal();
        bool isPublished;
        try
        {
            isPublished = await record.SetUserDataAsync();
        }
        catch (CloudException refusal) when (refusal.Failure == CloudFailure.Denied)
        {
            // Named a tester since the sign-in: the record now goes under the testers' root, off the leaderboard.
            await user.CheckTester();
            if (!user.IsTester)
                throw;
            isPublished = await record.SetUserDataAsync();
        }

        QVLUtility.Log("User Level Update : " + (isPublished ? "Success" : "Failed"));
    }

    private void RaiseUserLevel()
    {
        var formerMaxHealth = User.MaxHealth;
        User.Level = LevelInGame;
        UserHealth = User.MaxHealth - formerMaxHealth + UserHealth;
        app.controller.UpdateUserHud();

        var announcement = Locale.Text(TextIds.LevelReached, User.Level);
        QVLUtility.ShowToastMessage(announcement, UIToastMessage.Rank.A);
        QVLUtility.ShowSystemMessage(announcement + " " + Locale.Text(TextIds.LevelReachedCheer));
        app.view.LevelupEffectView.Show(User.Level.ToString());

        ReportLevelAsync(User.Level).Forget();
        PublishLevelAsync().Forget();

        if (User.Level == GameData.RequireLevelKevin)
        {
            var portrait = Resources.Load<Picture>(KevinPortraitPath);
            QVLUtility.ShowToastMessage(Locale.Text(TextIds.KevinUnlocked), UIToastMessage.Rank.A, portrait);
        }
        StartLevelStory();
    }

    private void StartLevelStory()
    {
        app.view.TutorialView.TutorialStart((TutorialEvent.Type)(User.Level + TutorialEvent.LevelTutorialStartPoint));

        // On the model, not the controller, so that the wait outlives a timeslip.
        if (GameData.IsValidCutsceneInfo(GrowthModeCutsceneInfo.EntryCondition.Level, (ulong)User.Level))
            StartRoutine(app.controller.WaitForTutorial(app.view.CutsceneView.ShowScenarioCutsceneUserLevel));
    }
}
