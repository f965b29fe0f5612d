/*
 * Takes the player from the main run into a warp stage. StartWarpTimeslip saves the run's counters
 * and living special monsters, then starts the animation, which schedules two delayed calls.
 * OnTimeslip clears the field and draws the stage; OnTimeSlipAnimationEnd sets the clock, lets the
 * player act and spawns the monsters. IsTimeslipTweening stays set in between and blocks a second
 * start.
 */
using Quorvel.Actors;
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The way in: the main run is put aside, and under the timeslip animation the field is cleared for a stage drawn at random.
public sealed partial class UIMainGameWarpButtonView
{
    /// <summary>The seconds that a warp stage allows.</summary>
    private const ulong _rescueEventTime = 300;

    private const long EntryVibration = 500;

    public void StartWarpTimeslip()
    {
        GameTime.Scale = 1;
        if (model.IsTimeslipTweening)
            return;

        QVLUtility.Vibrate(EntryVibration);
        MainGameModel.RescueEventCount = 0;
        view.GoldEventPanelView.LastExcutedMonsterKillCount = 0;
        view.MonsterSpawner.StopToSpawnMonster();
        model.ActorModel.ClearActors<SideEvent>();

        // Must be taken before the animation ends, when RescueTime is overwritten with the warp
        // stage's own limit.
        model.tempGameData = new(MainGameModel.MonsterGroupCount, MainGameModel.RescueTime, MainGameModel.MonsterKillCount);
        model.SaveGameProgress();
        foreach (var monster in MainGameView.UncommonMonsters)
            PutAside(monster.InstanceId, "This Monster is Dead");
        if (view.BossActor is { } boss)
            PutAside(boss.InstanceId, "Boss is Dead");

        StartTimeSlipAnimation();
        UpdateButtonState();
    }

    public void StartTimeSlipAnimation()
    {
        // Set before the delayed calls, because Initialize picks the background by the current
        // stage.
        model.CurrentStage = MainGameStage.Warp;
        view.TimeSlipAnimator?.SetTrigger("StartTimeslip");
        model.IsTimeslipTweening = true;
        CallLater(OnTimeslip, MainGameView.OnTimeslipInvokeDelay);
        CallLater(OnTimeSlipAnimationEnd, MainGameView.TimeslipEndInvokeDelay);
    }

    public void OnTimeslip()
    {
        app.controller.ClearFieldForWarpStage();
        Initialize();
    }

    public void Initialize()
    {
        (IsSuccess, ObjectMaxHP, _ephemeralMonsterSpawnTime) = (false, 0, 0);
        Notify(BattleEvents.KillCountChange);
        view.SetStageBackground(model.CurrentStage);
        view.UncommonEnemyHealthGroup.ClearAllEntities();

        // Each pass overwrites the last, so the first chapter not below the playing one decides,
        // or the final entry if there is none. With entries for 10 and 20, chapter 15 uses 20's.
        // This needs ascending chapters.
        foreach (var (chapter, setting) in model.WarpStageSettings)
        {
            (Stage, _earnedWarpStageRelic) = (GameRandom.Range(1, setting.Stage + 1), setting.Relic);
            if (chapter >= model.PlayingChapter)
                break;
        }

        // Titles must ascend by key, as the walk stops at the first one above Stage; the last
        // update carries the highest title reached.
        foreach (var (_, titleId) in model.WarpStageTitles.TakeWhile(title => title.Key <= Stage))
            view.MonsterKillView.UpdateValue(Locale.Text(titleId));
        view.CreateObjectDestroyEffectPool();
    }

    public void OnTimeSlipAnimationEnd()
    {
        _earnedWarpStageExp = 0;
        isSpawnHandicapMonster = false;
        // Set before the tweening flag falls, since the handicap check then starts comparing this
        // time: 300 seconds puts its thresholds at 60 and 30 left.
        MainGameModel.RescueTime = _rescueEventTime;
        model.IsTimeslipTweening = false;
        view.UserView.IsAction = true;
        view.UserView.ResetAnimation();
        view.UIMissionNotifyView.StartNotify();
        view.MonsterSpawner.OnWarpStageSpawn();
    }

    /// <summary>Keeps a living monster, to come back first when the main run resumes.</summary>
    private void PutAside(ulong instanceId, string logWhenDead)
    {
        if (model.MonsterModel.GetMonsterInstanceData(instanceId) is { currentHp: > 0 } record)
            model.TempUncommonMonsterList.Add(record);
        else
            QVLUtility.Log(logWhenDead);
    }
}
