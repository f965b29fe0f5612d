using Quorvel.Actors;
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Data;
using Quorvel.Framework;
using static Quorvel.BattleView.UIMainGamePanelElement;
using PanelType = Quorvel.BattleView.UIMainGameGrowthPanelView.GrowthPanelType;

namespace Quorvel.Harness;

/// <summary>One chapter of a campaign, from its opening to its boss's fall.</summary>
/// <param name="Seconds">Play time, the lobby and the tutorials included.</param>
/// <param name="Runs">Runs that ended in the chapter, the one that beat its boss included.</param>
/// <param name="BossFightSeconds">From the boss's appearance to its fall, in the run that beat it.</param>
public sealed record CampaignChapter(
    int Chapter, User.ClassType Character, double Seconds, int Runs, int Deaths, double BossFightSeconds);

/// <summary>What a campaign took. Times are play time from the account's creation.</summary>
/// <param name="RiftSeconds">How long each warp stage took, from its monsters' arrival to its end.</param>
public sealed record CampaignResult(
    IReadOnlyList<CampaignChapter> Chapters, double FirstPurchaseSeconds, double SecondsPlayed, IReadOnlyList<double> RiftSeconds)
{
    public double FirstBossMinutes => Chapters.Count > 0 ? Chapters[0].Seconds / 60 : double.NaN;

    public double CampaignHours => Chapters.Sum(chapter => chapter.Seconds) / 3600;
}

/// <summary>
/// A new account played by a plain player, through clicks alone: three a second, each on someone to be rescued (a survivor, or
/// the doctor or a pet by the road), on whatever is affordable or else at the monsters, a timeslip when nothing has been bought
/// for a while, every warp stage that is offered, and a visit to the lobby to collect and spend every play hour and after every
/// boss. Each hour of play is a day on the device's clock, so that the daily rewards come as they would.
/// </summary>
public sealed class Campaign : IDisposable
{
    public const double ClicksPerSecond = 3;

    // What the curve must keep to.
    public const double MostFirstPurchaseSeconds = 30;
    public const double MostFirstBossMinutes = 10;
    public const double LeastCampaignHours = 8;
    public const double MostCampaignHours = 30;

    /// <summary>How much longer than the chapter before a chapter may take.</summary>
    public const double MostChapterGrowth = 2;

    /// <summary>How long the fight with a chapter's boss may last, so that it is seen and is not a chore.</summary>
    public const double LeastBossFightSeconds = 15;
    public const double MostBossFightSeconds = 90;

    /// <summary>How long a warp stage's monsters may take to fall: long enough to be a stage, and within its 300 s.</summary>
    public const double LeastRiftSeconds = 120;
    public const double MostRiftSeconds = 240;

    /// <summary>How long a run may go without a purchase before the player timeslips.</summary>
    public const double StalledSeconds = 45;

    private const double SecondsPerDay = 3600;
    private const double ReadingSeconds = 1.2;
    private const double LongestStop = 20;
    private const int FramesPerSecond = 20;

    private static readonly PanelType[] Tabs = [PanelType.Quest, PanelType.Weapon, PanelType.Stat];

    private readonly TestGame game;
    private readonly List<CampaignChapter> chapters = [];
    private readonly List<double> rifts = [];
    private readonly double start;
    private double chapterStart;
    private double lastPurchase;
    private double nextDay;
    private double stoppedSince = double.NaN;
    private double bossSince = double.NaN;
    private double riftSince = double.NaN;
    private double firstPurchase = double.NaN;
    private int runs;
    private int deaths;
    private bool wasDead;
    private bool wasTimeslipping;
    private bool isLobbyDue;

    public Campaign(int seed = 0)
    {
        game = TestGame.SignedIn(SceneNames.MainLobby, options: new EngineOptions { Seed = seed });
        game.FramesPerSecond = FramesPerSecond;
        start = chapterStart = lastPurchase = GameTime.RealNow;
        nextDay = start + SecondsPerDay;
    }

    public TestGame Game => game;

    private double Now => GameTime.RealNow - start;

    private static User Player => User.Instance;

    /// <summary>Plays until a number of chapters have fallen, reporting each as it falls.</summary>
    /// <param name="hours">The most play time to spend.</param>
    public CampaignResult Play(int chapterCount, double hours = 60, Action<CampaignChapter>? onChapter = null)
    {
        while (chapters.Count < chapterCount && Now < hours * 3600)
        {
            var chapter = Player.Chapter;
            NoteBoss();
            NoteRift();
            Act();
            if (Player.Chapter > chapter || HasBeatenLastChapter)
            {
                var seconds = GameTime.RealNow - chapterStart;
                var done = new CampaignChapter(
                    chapter, (User.ClassType)Player.BodyId, seconds, runs + 1, deaths, GameTime.RealNow - bossSince);
                chapters.Add(done);
                onChapter?.Invoke(done);

                // The boss's run has been counted, and its timeslip is about to start.
                (chapterStart, runs, deaths, isLobbyDue, wasTimeslipping) = (GameTime.RealNow, 0, 0, true, true);
            }
        }

        return new CampaignResult(chapters, firstPurchase, Now, rifts);
    }

    public void Dispose() => game.Dispose();

    // The fight starts when the boss comes on the field, whatever holds the input at the time.
    private void NoteBoss()
    {
        var isBossOut = Scenes.Find<MainGameApplication>() is { view.BossActor: not null };
        if (!isBossOut)
            bossSince = double.NaN;
        else if (double.IsNaN(bossSince))
            bossSince = GameTime.RealNow;
    }

    // The doctor or the pet that mice beset by the road, while it waits for help.
    private static RescueSideView? Beset(MainGameModel model) =>
        model.ActorModel.GetActorViews<RescueSideView>().FirstOrDefault(view => view.Object.IsActive);

    // A warp stage runs from its monsters' arrival until the last falls or its time runs out; the player was busy all along.
    private void NoteRift()
    {
        var model = Scenes.Find<MainGameApplication>()?.model;
        var isRunning = model is { IsWarpStage: true, IsTimeslipTweening: false } && !UIMainGameWarpButtonView.IsSuccess;
        if (isRunning && double.IsNaN(riftSince))
        {
            riftSince = GameTime.RealNow;
        }
        else if (!isRunning && !double.IsNaN(riftSince))
        {
            rifts.Add(GameTime.RealNow - riftSince);
            (riftSince, lastPurchase) = (double.NaN, GameTime.RealNow);
        }
    }

    // The account stays in the last chapter until its first run of the endless one has ended.
    private static bool HasBeatenLastChapter =>
        Player.Chapter == Chapters.Last && Scenes.Find<MainGameApplication>()?.model.PlayingChapter > Chapters.Last;

    private void Act()
    {
        if (GameTime.RealNow >= nextDay)
        {
            // The rest of the day passes at once.
            game.Clock.Advance(TimeSpan.FromSeconds(24 * 3600 - SecondsPerDay));
            nextDay += SecondsPerDay;
            isLobbyDue = true;
        }

        if (TestGame.TutorialStep is { } step)
            FollowStep(step);
        else if (UIAlertWindow.IsShowing)
            game.Click("AlertWindow(Clone)/Window/Buttons/First");
        else if (Scenes.CurrentName == SceneNames.MainLobby && game.IsShown("BattleButton"))
            VisitLobby();
        else if (Scenes.CurrentName != SceneNames.MainGameMode || Scenes.Find<MainGameApplication>() is null)
            Wait();
        else if (GameTime.Scale == 0)
            WaitOutStop();
        else
            Fight(game.Battle);
    }

    // Between scenes, which takes a few seconds at the most.
    private void Wait()
    {
        if (double.IsNaN(stoppedSince))
            stoppedSince = GameTime.RealNow;
        if (GameTime.RealNow - stoppedSince > LongestStop * 10)
        {
            throw new InvalidOperationException(
                $"Nothing to do for {LongestStop * 10} s in scene '{Scenes.CurrentName}', chapter {Player.Chapter}: " +
                string.Join(" | ", game.VisibleTexts()));
        }
        game.Step();
    }

    private void FollowStep(TutorialEvent step)
    {
        game.Run(ReadingSeconds);
        if (TestGame.TutorialStep != step)
            return;
        if (step.endCondition is TutorialEvent.Condition.ObjectClick or TutorialEvent.Condition.Click)
            Click(game.TutorialTarget);
        game.RunUntil(() => TestGame.TutorialStep != step, 60);
    }

    // A cutscene turns its pages on clicks, and a video ends on the back key.
    private void WaitOutStop()
    {
        if (double.IsNaN(stoppedSince))
            stoppedSince = GameTime.RealNow;
        if (GameTime.RealNow - stoppedSince > LongestStop * 10)
        {
            throw new InvalidOperationException(
                $"The game has stood still for {LongestStop * 10} s in chapter {Player.Chapter}: {string.Join(" | ", game.VisibleTexts())}");
        }

        if (GameTime.RealNow - stoppedSince > LongestStop && (GameTime.RealNow - stoppedSince) % LongestStop < 1)
        {
            game.PressBack();
        }
        else
        {
            Click(Device.ScreenSize * new Vector2(0.8f, 0.5f));
        }
        game.Run(1);
        if (GameTime.Scale > 0)
            stoppedSince = double.NaN;
    }

    private void Fight(MainGameApplication battle)
    {
        stoppedSince = double.NaN;
        var (model, view) = (battle.model, battle.view);
        NoteRunAndDeath(model);
        isLobbyDue |= NewestCharacter != Player.BodyId;
        if (model.IsTimeslipTweening || model.UserHealth <= 0)
        {
            game.Step();
            return;
        }

        var isBossOut = view.BossActor is not null;
        var next = GameTime.RealNow + 1 / ClicksPerSecond;
        if (isLobbyDue && !isBossOut && model.IsMainStage)
        {
            LeaveForLobby();
            return;
        }

        // The warp stage first: it opens as the tenth survivor is saved, and the group's monsters grow with every step.
        if (!isBossOut && model.IsMainStage && view.UIWarpButtonView.Object.IsActive && model.CanEnterWarpStage)
        {
            TryClick(view.UIWarpButtonView.Object);
            lastPurchase = GameTime.RealNow;
        }
        else if (model.IsMainStage && game.IsShown("Survivor"))
        {
            TryClick(game.Find("Survivor"));
        }
        else if (model.IsMainStage && Beset(model) is { } beset)
        {
            game.Tap(beset);
        }
        else if (!isBossOut && model.IsMainStage && MainGameModel.CanTimeslip && GameTime.RealNow - lastPurchase > StalledSeconds)
        {
            TryClick(view.GrowthPanel.ElementList[0].Object.Child("Go"));
            lastPurchase = GameTime.RealNow;
        }
        else if (!TryBuy(battle))
        {
            if (view.FeverButton.Interactable)
                Click(view.FeverButton.Object.Rectangle.ScreenArea.Center);
            else
                Click(TestGame.EmptyField);
        }

        game.RunUntil(() => GameTime.HasReachedReal(next) || TestGame.TutorialStep is not null || UIAlertWindow.IsShowing);
    }

    private void NoteRunAndDeath(MainGameModel model)
    {
        var isDead = model.UserHealth <= 0;
        if (isDead && !wasDead)
            deaths++;
        if (model.IsTimeslipTweening && !wasTimeslipping && model.IsMainStage && !model.IsLeavingWarpStage)
        {
            runs++;
            lastPurchase = GameTime.RealNow;
        }
        (wasDead, wasTimeslipping) = (isDead, model.IsTimeslipTweening);
    }

    // The cheapest affordable row of the shown tab; else a tab that has one, if the panel is open.
    private bool TryBuy(MainGameApplication battle)
    {
        var panel = battle.view.GrowthPanel;
        if (panel.IsLoading)
            return false;
        if (!battle.view.IsGrowthPanelExpanded)
        {
            return TryClick(game.Find("GrowthPanel/Expand"));
        }

        var row = panel.ElementList
            .Where(row => row is { IsVisible: true, State: ElementState.CanBuy, Type: not ElementType.TimeSlip })
            .MinBy(PriceOf);
        // One turn of the wheel at a time: a survivor or the warp stage may call between two.
        if (row is not null && game.ScrollToward(row.Object.Child("Price")))
            return true;
        if (row is not null && TryClick(row.Object.Child("Price")))
        {
            firstPurchase = double.IsNaN(firstPurchase) ? Now : firstPurchase;
            lastPurchase = GameTime.RealNow;
            return true;
        }

        foreach (var tab in Tabs.Where(tab => tab != panel.ActivatedPanelType && HasAffordable(battle, tab)))
        {
            return TryClick(game.Find("GrowthPanel/Tabs/" + tab));
        }

        return false;
    }

    private static double PriceOf(UIMainGamePanelElement row) => row.Type switch
    {
        ElementType.Quest when GameData.Instance.GetQuest(row.ElementId) is { } quest =>
            quest.IsBought ? quest.LevelupCost : quest.BaseCost,
        ElementType.Weapon when GameData.Instance.GetWeapon(row.ElementId) is CommonWeapon weapon =>
            weapon.IsBought ? weapon.LevelUpCost : weapon.BaseCost,
        ElementType.Stat when GameData.Instance.GetStat(row.ElementId) is { } stat => stat.Cost,
        _ => double.MaxValue,
    };

    // What the player sees on a tab's prices when looking at it.
    private static bool HasAffordable(MainGameApplication battle, PanelType tab)
    {
        var (design, model) = (GameData.Instance, battle.model);
        return tab switch
        {
            PanelType.Quest => design.Quests.Values.Any(model.CanBuyQuest),
            PanelType.Weapon => design.Weapons.Values.OfType<CommonWeapon>()
                .Any(weapon => (int)weapon.BodyId == Player.BodyId && weapon.Level < CommonWeapon.WeaponLevelLimit
                    && model.CanBuyWeapon(weapon)),
            _ => design.StatsOrderInGrowthPanel.Select(design.GetStat)
                .Any(stat => stat is { CanBuy: true } && stat.Level < stat.LevelLimit && IsOpen(stat)),
        };
    }

    private static bool IsOpen(Stat stat) => stat.StatType switch
    {
        User.StatType.GrenadeCount => Player.Level >= 9,
        User.StatType.TeamSkill => Player.GetStatLevel(StatIds.PartnerSkill) > 0,
        _ => true,
    };

    private void LeaveForLobby()
    {
        isLobbyDue = false;
        game.Click("PauseButton");
        game.Click("Buttons/Exit");
        game.RunUntil(() => UIAlertWindow.IsShowing, 10);
        game.Click("AlertWindow(Clone)/Window/Buttons/First");
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainLobby, 60);
        runs++;
    }

    // Collects what the day and the missions have brought, and goes back to the battle.
    private void VisitLobby()
    {
        game.RunUntilIdle();
        game.Run(0.5);
        Collect();
        ChooseNewestCharacter();
        if (Scenes.CurrentName != SceneNames.MainLobby || !game.IsShown("BattleButton") || UIAlertWindow.IsShowing)
            return;
        game.Click("BattleButton");
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainGameMode || UIAlertWindow.IsShowing, 60);
        lastPurchase = GameTime.RealNow;
    }

    private void Collect()
    {
        if (Open("AttendanceButton", "AttendanceWindow"))
        {
            foreach (var day in game.Find("AttendanceWindow/Window/Buttons").Children.ToList())
            {
                if (day.Child("Ready").IsActiveInScene)
                    ClickAndWait(day);
                Answer();
            }
            ClickAndWait(Inside("AttendanceWindow", "CloseButton"));
        }

        if (Open("MailButton", "ReceiveAllButton"))
        {
            if (game.Find("ReceiveAllButton").GetInChildren<Button>() is { Interactable: true } button)
                ClickAndWait(button.Object);
            Answer();
            GoBack();
        }

        if (Open("MissionButton", "MissionPanel"))
        {
            foreach (var tab in (string[])["ToggleDaily", "ToggleWeekly", "ToggleMonthly", "ToggleTutorial"])
            {
                ClickAndWait(game.Find(tab));
                if (game.Find("RewardButton").Require<Button>().Interactable)
                    ClickAndWait(game.Find("RewardButton"));
                if (game.IsShown("CompletePanel"))
                    ClickAndWait(Inside("CompletePanel", "Confirm"));
                Answer();
            }
            GoBack();
        }
    }

    /// <summary>The character who joined last, as the one that the player has just been shown.</summary>
    public static int NewestCharacter => Enumerable.Range(0, Characters.Count)
        .Where(body => Player.Level >= Characters.RequiredLevels[body]).MaxBy(body => Characters.RequiredLevels[body]);

    private void ChooseNewestCharacter()
    {
        var newest = NewestCharacter;
        if (Player.BodyId == newest || !game.IsShown("Controls/Next"))
            return;
        var button = newest > Player.BodyId ? "Controls/Next" : "Controls/Previous";
        for (var page = 0; page < Math.Abs(newest - Player.BodyId); page++)
            ClickAndWait(game.Find(button));
        game.Run(1);
        for (var tries = 0; tries < 2 && Player.BodyId != newest; tries++)
            ClickAndWait(game.Find("SelectButton"));
        if (Player.BodyId != newest)
            throw new InvalidOperationException($"The character {newest} could not be chosen.");
    }

    /// <summary>Clicks a button of the main screen and tells whether what it opens came up.</summary>
    private bool Open(string button, string opened)
    {
        if (!game.IsShown(button) || TestGame.TutorialStep is not null)
            return false;
        ClickAndWait(game.Find(button));
        return game.IsShown(opened);
    }

    private SceneObject Inside(string window, string name) =>
        game.Find(window).Subtree(includeInactive: false).First(item => item.Name == name);

    private void ClickAndWait(SceneObject target)
    {
        game.Click(target);
        game.RunUntilIdle();
        game.Run(0.3);
    }

    // An alert that a collection brings up.
    private void Answer()
    {
        while (UIAlertWindow.IsShowing)
            ClickAndWait(game.Find("AlertWindow(Clone)/Window/Buttons/First"));
    }

    private void GoBack()
    {
        for (var presses = 0; presses < 5 && GameData.Instance.ExitFunctionStack.Count > 0; presses++)
        {
            game.PressBack();
            game.Run(0.3);
        }
    }

    private void Click(Vector2 point) => game.Click(point);

    // In a battle, a warning or a wait for the back end may cover a button for a moment.
    private bool TryClick(SceneObject target)
    {
        try
        {
            game.Click(game.PointOn(target));
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
