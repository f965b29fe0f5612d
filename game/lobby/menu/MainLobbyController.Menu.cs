using Quorvel.Online;
using static Quorvel.Framework.EnvironmentEffectSelector;

namespace Quorvel.Lobby;

// The menu's windows, the account and the settings.
public sealed partial class MainLobbyController
{
    private static bool IsGuest => Services.User.CurrentAuthProvider == AuthProvider.Guest;

    /// <summary>Offers to sign out and wipe the device; not to a guest, whose account would be lost.</summary>
    public void Signout()
    {
        if (!IsGuest)
            ShowConfirmWindow(Locale.GetText(TextIds.LogOut), Locale.GetText(TextIds.SignOutQuestion), ResetAndLoadIntro, null);
    }

    /// <summary>Offers a guest to link the account to an identity.</summary>
    public void LinkAccount()
    {
        if (!IsGuest)
            return;
        var warning = $"<color=#FF4500>{Locale.Text(TextIds.LinkAccountQuestion)}</color>";
        ShowConfirmWindow(Locale.GetText(TextIds.LinkAccount), warning, StartLinkAccount, null);
    }

    /// <summary>Stores the choice of a pair of toggles whose names contain "On" and "Off"; true when it is On.</summary>
    public bool OnChangeSettingsToggle(ToggleView toggleView, string key)
    {
        if (!toggleView.toggle.IsOn)
            return false;
        var isOn = toggleView.Object.Name.Contains("On");
        if (isOn || toggleView.Object.Name.Contains("Off"))
            StoredSettings.SetInt(key, isOn ? 1 : 0);
        return isOn;
    }

    /// <summary>Stores the weather whose number is the toggle's place among its siblings, without showing it.</summary>
    public GameEnvironmentState OnChangeEnvironmentToggle(ToggleView toggleView) =>
        SetEnvironment((GameEnvironmentState)toggleView.Object.SiblingIndex, save: true);

    private void OnMenuNotification(string eventName, object? target)
    {
        if (MenuWindows.OpenedBy(eventName) is { } window)
            View.MenuPanelView.ShowSubMenuWindow(window);
        else if (eventName == MainLobbyEventKey.MenuNoticeButtonClick)
            UINoticeWindow.Show(ignoreDontShowForDay: true);
        else if (eventName == MainLobbyEventKey.PostToggleChange && target is ToggleView tab)
            View.PostView.IfAlive()?.ChangePostPanel(tab);
        else if (eventName == MainLobbyEventKey.PostReciveButtonClick)
            Log.Info("A post's receive button was clicked.");
    }
}
