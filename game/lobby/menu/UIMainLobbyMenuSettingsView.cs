using Quorvel.Online;

namespace Quorvel.Lobby;

/// <summary>The lobby's settings: the shared options, and the account's id, link, log-out and deletion.</summary>
public sealed class UIMainLobbyMenuSettingsView : UiGameSettingsView<MainLobbyApplication>
{
    internal SceneObject policyWindow = null!;
    internal Label userIdText = null!;
    internal SceneObject linkAccountButton = null!;
    internal SceneObject logoutButton = null!;

    // The menu's, which is hidden while the policy page is open.
    private SceneObject? backButton;

    public void LogOutPopUp() => UIAlertWindow.Show(
        Locale.GetText(TextIds.LogOut), Locale.GetText(TextIds.LogOutQuestion),
        [Locale.GetText(TextIds.ConfirmLogOut), Locale.GetText(TextIds.StaySignedIn)], [OnLogOut, null]);

    /// <summary>Ends the provider's and the cloud's sessions, so that the next sign-in cannot inherit this account.</summary>
    public void OnLogOut()
    {
        Services.User.Logout(includeAuthProvider: true);
        Services.User.ClearCachedAuthProvider();
        GameController.LoadIntro();
    }

    public void ShowResetUserDataWindow() => QVLUtility.ShowAlertWindow(
        Locale.GetText(TextIds.ResetDataTitle), Locale.GetText(TextIds.ResetDataQuestion), CreateResetDataWindow, null);

    public void CreateResetDataWindow() => UIResetDataWindow.CreateResetDataWindow();

    public void SetVisiblePolicyWindow(bool isVisible)
    {
        // While the page is open the back key closes it, not the settings beneath.
        var stack = GameData.Instance.ExitFunctionStack;
        if (isVisible && !policyWindow.IsActive)
            stack.Push(ClosePolicyWindow);
        else if (!isVisible)
            stack.Withdraw(ClosePolicyWindow);
        policyWindow.SetActive(isVisible);
        backButton?.SetActive(!isVisible);
    }

    private void ClosePolicyWindow() => SetVisiblePolicyWindow(false);

    public void CopyUserId()
    {
        Device.Clipboard = userIdText.Text;
        QVLUtility.ShowToastMessage(Locale.GetText(TextIds.IdCopied));
    }

    protected override void OnWake()
    {
        base.OnWake();
        backButton = Object.Parent?.Parent?.Find("BackButton");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        userIdText.Text = Services.User.Amazon.UserId;
        var isGuest = Services.User.CurrentAuthProvider == AuthProvider.Guest;
        logoutButton.SetActive(!isGuest);
        linkAccountButton.SetActive(isGuest);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameData.Instance.ExitFunctionStack.Withdraw(ClosePolicyWindow);
        backButton.IfAlive()?.SetActive(true);
    }
}
