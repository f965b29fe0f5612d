namespace Quorvel.Lobby;

/// <summary>Runs the lobby. Its notifications are dispatched by feature, each in the partial file beside that feature.</summary>
public sealed partial class MainLobbyController : GameController<MainLobbyApplication>
{
    private MainLobbyView View => app.view;

    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        base.OnNotification(eventName, target, values);
        if (eventName == MainLobbyEventKey.AlertUpdate)
            View.RaiseAlertUpdate();
        OnNavigationNotification(eventName, target);
        OnBattleNotification(eventName);
        OnMenuNotification(eventName, target);
        OnCostumeNotification(eventName, target, values);
        OnPanelNotification(eventName, target, values);
    }

    public override void UpdateUI()
    {
        View.RaiseAlertUpdate();
        if (View.InventoryView.Object.IsActiveInScene)
            View.InventoryView.UpdateView();
        if (View.ShopPanel.Object.IsActiveInScene)
            View.ShopPanel.UpdateShopPanel();
        VipButtonUpdate();
        RaidButtonUpdate();
        UpdateHud();
    }

    public void VipButtonUpdate() => View.VipButtonText.Text = User.Instance.VipLevel is > 0 and var level ? $"{level}" : "";

    public void RaidButtonUpdate() =>
        View.RaidCountText.Text = Locale.Text(TextIds.CountOfTotal, User.Instance.RaidTickets, app.model.MaxRaidTikets);

    public void QuitGame() => Device.Quit();

    /// <summary>Does nothing: the notice is opened from the menu.</summary>
    public void ShowNotice(bool ignoreDontShowForDay)
    {
    }

    /// <summary>Shows an alert with Yes and No.</summary>
    public void ShowConfirmWindow(string? title, string? content, Action? yesAction, Action? noAction) =>
        QVLUtility.ShowAlertWindow(title, content, yesAction, noAction);

    /// <summary>Shows an alert with an OK button.</summary>
    public void ShowConfirmWindow(string? title, string? content, Action? closeAction = null) =>
        QVLUtility.ShowAlertWindow(title, content, closeAction);

    /// <summary>Blocks the screen until a task has ended, however it ends.</summary>
    public async Task CallAsyncWithLoadingPanel(Func<Task> action)
    {
        Notify(Event.ShowLoadingPanel);
        try
        {
            await action();
        }
        finally
        {
            Notify(Event.HideLoadingPanel);
        }
    }

    // The music is left to the scene's environment selector.
    protected override void OnStart()
    {
        Device.KeepsScreenAwake = false;
        UpdateUI();
        GameData.Instance.AddMissionCount(MissionType.TutorialClear, 1);
        if (MainLobbyModel.LastSceneName == SceneNames.MainGameMode)
            ShowRunResult();
        else
            User.Instance.CalculateUserCostumeCount();
        GameModel.IsRaid = false;
        MainLobbyModel.LastSceneName = "";
        UpdateHud();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed)
            return;
        if (app.model.ExitFunctionStack.TryPeek(out var close))
            close();
        else
            ShowConfirmWindow(Locale.GetText(TextIds.QuitTitle), Locale.GetText(TextIds.QuitQuestion), QuitGame, null);
    }

    /// <summary>Sends a remote function and gives its reply's body. A failure is logged and gives an empty body.</summary>
    internal static async Task<string> RequestBodyAsync(string function, params (string Key, object? Value)[] pairs)
    {
        try
        {
            return (await AccountCall.SendAsync(function, pairs)).Body ?? "";
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }

    private void UpdateHud() => View._userInfoHud.UpdateHud(User.Instance.MaxHealth, User.Instance.Chapter);
}
