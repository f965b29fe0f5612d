using System.Collections;
using Quorvel.BattleView;

namespace Quorvel.Battle;

/// <summary>
/// Runs the battle. Its start step sets up the model, the view and the first run; <see cref="Initialize"/> then starts each
/// later run in the same scene. Every physics step it runs auto mode, the quests, the step rule and the autosave.
/// A hit, the death it causes, the kill's notification and the spawn that follows are all one call stack.
/// </summary>
public partial class MainGameController : GameController<MainGameApplication>
{
    private const int LastStepOfGroup = 5;

    /// <summary>Whether a boss has been called in this run.</summary>
    private bool _bossSpawn;
    private bool _firstInitialize = true;

    /// <inheritdoc cref="_bossSpawn"/>
    public bool IsBossCalled => _bossSpawn;

    private static User Player => User.Instance;

    private static GameData Design => GameData.Instance;

    private MainGameModel model => field ??= app.model;

    private MainGameView view => field ??= app.view;

    /// <summary>Starts a run: the first, and the one after every timeslip.</summary>
    public void Initialize()
    {
        UpdateRewardParticles();
        model.UpdateGrenadeCount(onInitialize: true);
        StartQuests();
        var isLoaded = model.LoadGameProgress();

        // The bars go first: the spawner's first slot may already bring back a saved boss or named monster, with its bar.
        _bossSpawn = false;
        view.UncommonEnemyHealthGroup.ClearAllEntities();
        view.MonsterSpawner.Initialize();
        if (model.UserHealth <= 0)
            OnPlayerDead();

        view.UiExpIncreaseView.Object.SetActive(false);
        view.UiEventBuffViewView.Object.SetActive(false);
        view.CutsceneView.ShowScenarioCutsceneChapter();
        if (_firstInitialize && !isLoaded)
            model.UserHealth = Player.MaxHealth;

        model.UpdateReduceQuestTime();
        model.UpdateIncreaseKillMoney();
        Notify(BattleEvents.KillCountChange);

        view.UserView.UpdateWeaponView();
        view.InitializeFireEffect();
        view.GrenadeButton.UpdateUI();
        model.UpdateExpIncreaseValuse(isLoaded);
        view.UIWarpButtonView.UpdateAdvantageText();
        view.UIWarpButtonView.UpdateButtonState();
        UpdateFever();
        UpdateUI();

        if (Player.VipLevel > 0)
            Toast(UIToastMessage.Rank.A, TextIds.VipPerksActive, Player.VipLevel);
        _firstInitialize = false;
    }

    /// <summary>Begins the next step of the present group.</summary>
    public void IncreaseStep()
    {
        if (model.StepCount != 0)
            view.MonsterSpawner.StartStep();
        model.StepCount++;
    }

    /// <summary>A routine that runs an action once no tutorial is running.</summary>
    public IEnumerator WaitForTutorial(Action? onComplete)
    {
        while (view.TutorialView.IsDoingTutorial)
            yield return null;
        onComplete?.Invoke();
    }

    protected override void OnStart()
    {
        model.Initialize();
        view.Initialize();
        Initialize();
        Init();
        BindHudValues();
        ReportStartAsync().Forget();
        UpdateAutoModeButton();
        UpdateUI();
        model.SaveGameProgress();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed)
            return;
        if (model.ExitFunctionStack.TryPeek(out var close))
            close();
        else
            QVLUtility.ShowPauseWindow();
    }

    protected override void OnPhysicsStep()
    {
        ProcessAutoMode();
        UpdateQuests();
        if (IsStepDue())
            IncreaseStep();

        // A timeslip has deleted the save; writing it again would bring back the run that is being paid out.
        if (!model.IsTimeslipTweening && GameTime.HasReached(model.LastSavedTime + MainGameModel.SaveGameTimerInterval))
            model.SaveGameProgress();
    }

    private static void Toast(UIToastMessage.Rank rank, string textId, params object?[] values) =>
        QVLUtility.ShowToastMessage(Locale.Text(textId, values), rank);

    private bool IsStepDue()
    {
        if (model.IsWarpStage || model.IsRaidStage || model.IsTimeslipTweening || _bossSpawn)
            return false;

        // After a whole group the next one starts through the walk instead.
        if (view.MonsterList.Count == 0)
            return !model.IsGroupKilled;

        var settings = model.CurrentSpawnSettings;
        var wait = model.StepCount == LastStepOfGroup ? settings.spawnTimePerGroup : settings.spawnTimePerStep;
        return MainGameModel.MonsterKillCount < model.RequireMonsterKillCount
            && GameTime.Now - view.MonsterSpawner.startSpawnTime > wait + Design.GetStatValue(User.StatType.NextGroupSpawnTime);
    }

    private void ShakeCamera(GameView.CameraShakeStrength strength) => view.ShakeCamera(strength, 0.1f, true);
}
