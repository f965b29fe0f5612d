namespace Quorvel.Framework;

/// <summary>Stops the game and its sound, shows the settings, and offers the way back to the lobby.</summary>
public sealed class UIPauseWindow : UiGameSettingsView<GameApplication>
{
    public const string TemplatePath = "UI/Common/PauseWindow";

    private static UIPauseWindow? _instance;

    internal Button _buttonResume = null!;
    internal Button _buttonExit = null!;

    public static bool IsShowing => _instance.IfAlive() is { Object.IsActive: true };

    /// <summary>Opens the window, making it first if the scene has none.</summary>
    public static void CreatePauseWindow()
    {
        _instance = _instance.IfAlive() ?? Resources.Require<Template>(TemplatePath)?.Instantiate().Require<UIPauseWindow>();
        if (_instance is null)
            return;

        _instance.Object.At(0, 0, 0).Scaled(1).SetActive(true);
        GameTime.Scale = 0;
        Sounds.IsPaused = true;
    }

    /// <summary>Closes the window, if the scene has one.</summary>
    public static void Close() => _instance.IfAlive()?.CloseWindow();

    /// <summary>Resumes at normal speed, whatever the time scale was before.</summary>
    public void CloseWindow()
    {
        GameTime.Scale = 1;
        Object.SetActive(false);
    }

    public void OnClickExitModeButton()
    {
        Log.Info(app.GetType().Name);
        UIAlertWindow.Show(Locale.GetText(TextIds.ExitModeTitle), Locale.GetText(TextIds.ExitModeQuestion), Exit, noAction: null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameData.Instance.ExitFunctionStack.Push(CloseWindow);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameData.Instance.ExitFunctionStack.Withdraw(CloseWindow);
        Sounds.IsPaused = false;
    }

    protected override void OnDestroy() => _instance = null;

    private static void Exit()
    {
        // Only the battle has a spawner.
        (Scenes.Find<GameApplication>() as IBattleApplication)?.StopToSpawnMonster();
        QVLUtility.ExitMode();
    }
}
