namespace Quorvel.Framework;

// Shortcuts to the common windows, and the way back to the lobby.
public static partial class QVLUtility
{
    /// <summary>Shows an alert with an OK button.</summary>
    public static void ShowAlertWindow(string? title, string? content, Action? closeAction = null) =>
        UIAlertWindow.Show(title, content, closeAction);

    /// <summary>Shows an alert with Yes and No.</summary>
    public static void ShowAlertWindow(string? title, string? content, Action? yesAction, Action? noAction) =>
        UIAlertWindow.Show(title, content, yesAction, noAction);

    /// <summary>Shows an alert with Yes, No and OK.</summary>
    public static void ShowAlertWindow(
        string? title, string? content, Action? yesAction, Action? noAction, Action? closeAction) =>
        UIAlertWindow.Show(title, content, yesAction, noAction, closeAction);

    /// <summary>Shows an alert with the caller's own button labels. The back key runs the second action.</summary>
    public static void ShowAlertDescriptWindow(
        string? title, string? content, IReadOnlyList<string?> buttonLabels, Action? firstAction, Action? secondAction) =>
        UIAlertWindow.Show(title, content, buttonLabels, [firstAction, secondAction]);

    public static void CloseAlertWindow() => UIAlertWindow.Close();

    public static void ShowTierPromotion(int newTier, Action? closeAction = null) =>
        UIPromotionWindow.ShowTierPromotion(newTier, closeAction);

    public static void ShowChapterPromotion(int newChapter, Action? closeAction = null) =>
        UIPromotionWindow.ShowChapterPromotion(newChapter, closeAction);

    public static void ClosePromotionWindow() => UIPromotionWindow.Close();

    public static void ShowPauseWindow() => UIPauseWindow.CreatePauseWindow();

    public static void ClosePauseWindow() => UIPauseWindow.Close();

    public static void ShowSystemMessage(string? message) => UISystemMessage.Show(message);

    public static void ShowToastMessage(
        string? message, UIToastMessage.Rank rank = UIToastMessage.Rank.Unranked, Picture? sprite = null) =>
        UIToastMessage.Show(message, rank, sprite);

    /// <summary>Leaves the current mode: resumes time, saves, lets the application wind up and loads the lobby.</summary>
    public static void ExitMode()
    {
        var application = Scenes.Find<GameApplication>();
        GameTime.Scale = 1;
        User.Instance.Save();

        if (application is null)
            Engine.Log.Error($"GameApplication instance is null\ncurrent scene : {Scenes.CurrentName}");
        else
            application.OnExitMode();
        ToMainLobby();
    }

    public static void ToMainLobby() => LoadingManager.LoadSceneWithLoading(SceneNames.MainLobby);
}
