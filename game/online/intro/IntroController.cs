namespace Quorvel.Online;

/// <summary>Runs the start-up, from the splash to the start button. Every load of the scene runs all of it again.</summary>
public sealed partial class IntroController : Controller<IntroApplication>
{
    /// <summary>Carries the name of the <see cref="AuthProvider"/> that the player chose.</summary>
    public const string SetLoginModeEvent = "SetLoginMode";

    private const double SplashLeadSeconds = 0.15;

    private IntroAssetLoadingView LoadingView => app.view.LoadingView;

    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        base.OnNotification(eventName, target, values);
        if (eventName == SetLoginModeEvent)
            Services.User.CurrentAuthProvider = Enum.Parse<AuthProvider>($"{values[0]}");
    }

    public bool IsGameStateOk() => FirebaseService.Instance is { IsServerOk: true, NeedToUpdate: false };

    public void PlayTitleBGM() => VTSoundManager.PlayBgm("Sounds/Bgm/Intro");

    public void OnClickPolicyAgree() => app.model.SavePolicyAgreed();

    public void ToMainLobby() => LoadingManager.LoadSceneWithLoading(SceneNames.MainLobby);

    /// <summary>The start-up. It ends early, behind an alert, when the server is closed or this build is too old.</summary>
    public async Task InitializeAsync()
    {
        await ShowSplashAsync();
        if (StoredSettings.Refusal is { } refusal)
        {
            app.view.ShowSettingsRefusal(refusal);
            return;
        }

        await StartServicesAsync();
        await app.view.PlayIntroVideo();

        app.model.Initialize();
        app.model.LoadEventCode(FirebaseService.Instance.EventCode);
        app.view.ShowServerStateMessage();
        if (!IsGameStateOk())
            return;
        if (StoredSettings.TakeSetAsideFile() is { } setAside)
        {
            var text = Locale.Text(TextIds.SettingsReset, setAside);
            await IntroView.ShowRepairAsync(Locale.Text(TextIds.SettingsResetTitle), text, DestroyToken);
        }
        if (StoredSettings.TakeReadOnlyFile() is { } readOnly)
        {
            var text = Locale.Text(TextIds.SettingsReadOnly, readOnly);
            await IntroView.ShowRepairAsync(Locale.Text(TextIds.SettingsReadOnlyTitle), text, DestroyToken);
        }

        PlayTitleBGM();
        LoadingView.Object.SetActive(true);
        LoadingView.HideProgress();
        if (!app.model.policyAgreed)
        {
            app.view.PolicyPanel.SetActive(true);
            await FrameTasks.Until(() => app.model.policyAgreed, DestroyToken);
        }

        await SignInAsync();

        LoadingView.AnimateSubProgress = false;
        ShowProgress(1, TextIds.IntroReady);
        LoadingView.SetVisibleSkipButton(true);
        User.Instance.Save();
    }

    protected override void OnStart()
    {
        // The scene before this one may have been left while it had stopped the game.
        GameTime.Scale = 1;
        Sounds.IsPaused = false;

        Locale.Initialize();
        InitializeAsync().Forget(OnStartUpFailed);
    }

    /// <summary>Starts the advertisements, the realtime service and the cloud hub, in that order.</summary>
    public static async Task StartServicesAsync()
    {
        await (AdsMediationHelper.Instance?.InitializeAsync() ?? Task.CompletedTask);
        await FirebaseService.Instance.InitializeAsync();
        GameApplication.InitService();
    }

    private async Task ShowSplashAsync()
    {
        MainThreadDispatcher.Instance?.Enabled = true;
        app.view.CIPanel.SetActive(true);
        LoadingView.AnimateSubProgress = false;

        // The design tables are read once the splash is on the screen, and before its sign flickers on.
        await FrameTasks.RealDelay(SplashLeadSeconds, DestroyToken);
        _ = GameData.Instance;
        await FrameTasks.While(() => app.view.CIPanel.IsActive, DestroyToken);
    }

    private async Task SignInAsync()
    {
        ShowProgress(0.125f, TextIds.IntroSigningIn);
        await LoginUserServiceAsync();
        Services.User.CacheAuthProvider();
        if (CloudLink.Cloud.Identity.TakeRepairNotice() is { } repair)
            await IntroView.ShowRepairAsync(Locale.Text(TextIds.DeviceRepairedTitle), repair, DestroyToken);

        ShowProgress(0.5f, TextIds.IntroSigningIn);
        await InitializeSocialPlatformAsync();

        ShowProgress(0.625f, TextIds.IntroLoadingRecords);
        await FirebaseService.Instance.User.OnSigninAccountAsync();

        ShowProgress(0.875f, TextIds.IntroLoadingRecords);
        QVLUtility.ReportLevelScore();
        QVLUtility.ReportChapterScore();
    }

    private void ShowProgress(float progress, string titleId) => LoadingView.SetProgress(progress, Locale.Text(titleId), "");

    private void OnStartUpFailed(Exception failure)
    {
        Log.Exception(failure);
        if (this.IsAlive())
            app.view.ShowStartUpFailure(failure);
    }
}
