using Quorvel.BattleView;
using Quorvel.Lobby;

namespace Quorvel.Battle;

/// <summary>The battle scene's application: it picks the chapter on the way in and settles the run on the way out.</summary>
public sealed partial class MainGameApplication : GameApplication<MainGameModel, MainGameView, MainGameController>
{
    /// <summary>The scene parameter that names the chapter to play.</summary>
    public const string PlayingChapterParameter = "playingChapter";

    private bool _hasExited;

    public override void OnCompleteLoading(Dictionary<string, object> parameters)
    {
        base.OnCompleteLoading(parameters);
        model.PlayingChapter = parameters.GetValueOrDefault(PlayingChapterParameter) as int? ?? User.Instance.Chapter;
    }

    /// <summary>Keeps an endless run in the battle save, and ends any other with a timeslip.</summary>
    public override void OnExitMode()
    {
        _hasExited = true;
        base.OnExitMode();
        MainLobbyModel.LastSceneName = Scenes.CurrentName;
        MainLobbyModel.LastSceneEarnedExp = MainGameModel.GetTimeslipExp(model.PlayingChapter);

        if (model.CanSaveProgress)
        {
            model.SaveGameProgress();
            User.Instance.TempSaveTimeslip();
        }
        else
        {
            User.Instance.PlayTime = model.PlayTime;
            User.Instance.Timeslip(model.PlayingChapter, isExit: true, MainGameStage.Main);
            model.ClearGameProgressCache();
        }

        MainGameModel.DewalkyKillCount = 0;
        MainGameModel.RescueEventCount = 0;
        MainGameModel.RescueEventBuffCount = 0;
        MainGameModel.InRaidCycleCount = 0;
    }

    protected override void OnEnable() => Device.Closing += LeaveOnClosing;

    protected override void OnDisable() => Device.Closing -= LeaveOnClosing;

    // Closing the window counts as leaving the battle, so that the run's coins and experience are reported.
    private Task LeaveOnClosing()
    {
        GameTime.Scale = 0;
        if (!_hasExited)
            OnExitMode();
        return Task.CompletedTask;
    }
}
