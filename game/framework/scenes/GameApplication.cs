using System.Collections;
using Quorvel.Online;

namespace Quorvel.Framework;

/// <summary>
/// The base of the lobby's and the battle's application: it applies the options, beats the heartbeat and saves.
/// </summary>
public class GameApplication : SceneApplication<GameModel, GameView, GameController>
{
    private const double HeartbeatSeconds = 60;

    /// <summary>Initialises the cloud services and ties the reconnect overlay to them, once per process.</summary>
    public static void InitService()
    {
        if (Services.Initialized)
            return;

        // First, because the initialisation chooses the remote functions' version by it.
        Services.IsNextVersion = FirebaseService.Instance.IsNextVersion;
        Services.Initialize();
        Services.User.OnStartReconnection += UIReconnectWindow.Show;
        Services.User.OnCompleteReconnection += UIReconnectWindow.Hide;
        Services.NetworkReachabilityChanged += OnReachabilityChanged;
    }

    /// <summary>Receives the parameters given to the loading scene, after the wake steps and before the start steps.</summary>
    public virtual void OnCompleteLoading(Dictionary<string, object> parameters)
    {
    }

    /// <summary>Runs when the scene is left for the lobby.</summary>
    public virtual void OnExitMode()
    {
    }

    /// <summary>Destroys an object after seconds of game time, unless the application goes first.</summary>
    public void DestroyAfterSeconds(SceneObject target, float seconds) => DestroyAfterAsync(target, seconds).Forget(failure =>
    {
        Log.Error(failure.Message);
        Log.Exception(failure);
    });

    protected override void OnWake()
    {
        Device.KeepsScreenAwake = GameOptions.PreventSleep;
        VTSoundManager.UpdateBgmVolume();
        VTSoundManager.UpdateSfxVolume();
    }

    protected override void OnStart()
    {
        InitService();
        StartRoutine(Heartbeat());
    }

    protected override void OnDestroy() => User.Instance.Save();

    private static void OnReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable)
            UIReconnectWindow.Show();
        else
            UIReconnectWindow.Hide();
    }

    private async Task DestroyAfterAsync(SceneObject target, float seconds)
    {
        await FrameTasks.Delay(seconds, DestroyToken);
        target.Destroy();
    }

    private IEnumerator Heartbeat()
    {
        var interval = Wait.Seconds(HeartbeatSeconds);
        while (true)
        {
            GameData.Instance.MinuteTick?.Invoke();
            Notify(GameController.Event.AlertUpdate);
            yield return interval;
        }
    }
}

/// <summary>An application that knows the classes of its model, view and controller.</summary>
public class GameApplication<TModel, TView, TController> : GameApplication
    where TModel : GameModel
    where TView : GameView
    where TController : GameController
{
    public new TModel model => (TModel)base.model;

    public new TView view => (TView)base.view;

    public new TController controller => (TController)base.controller;
}
