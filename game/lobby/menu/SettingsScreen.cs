/*
 * Builds the settings window and wires it to a UIMainLobbyMenuSettingsView, which holds the
 * behaviour. The Capture calls fill the view's fields while the tree is built, and the view is
 * attached at the end, to the finished window. The policy page is a modal that starts hidden over
 * the settings and is shown and hidden through SetVisiblePolicyWindow.
 */
using Quorvel.Online;

namespace Quorvel.Lobby;

/// <summary>The settings window with its policy page.</summary>
internal static class SettingsScreen
{
    [Template(MenuWindows.Folder + MenuWindows.Setting)]
    private static SceneObject Window()
    {
        // Made before the tree, because the controls, the captures and the click handlers below
        // all refer to it.
        var view = new UIMainLobbyMenuSettingsView();
        // The link and log-out buttons are both built here, but the view's OnEnable leaves one of
        // them visible: linking for a guest, logging out for anyone else. The handler for linking
        // is a lambda, so view.app is read at the click and not during building.
        return LobbyUi.SubWindow(MenuWindows.Setting, TextIds.MenuSettings,
                view.BuildControls(),
                Ui.Divider(),
                Ui.Well("Account",
                        Ui.Heading("Caption", TextIds.AccountId, Theme.SentenceSize).Align(Anchor.Left)
                            .Pin(Anchor.TopLeft, 20, -12),
                        Ui.Note("UserIdText").Width(590).Pin(Anchor.BottomLeft, 20, 16).Capture(out view.userIdText),
                        Ui.IconButton("CopyButton", "copy").Pin(Anchor.Right, -14).OnClick(view.CopyUserId))
                    .Height(96),
                Ui.Grid("Buttons", 2, 346, Theme.ButtonHeight,
                    Ui.PriceButton("LinkAccountButton", "link", TextIds.LinkAccount, Theme.Primary)
                        .OnClick(() => view.app.controller.LinkAccount()).Capture(out view.linkAccountButton),
                    Ui.PriceButton("LogoutButton", "log_out", TextIds.LogOut, Theme.Quiet)
                        .OnClick(view.LogOutPopUp).Capture(out view.logoutButton),
                    Ui.PriceButton("ResetButton", "trash", TextIds.ResetDataTitle, Theme.Danger)
                        .OnClick(view.ShowResetUserDataWindow),
                    GamesServiceButton("medal", TextIds.Achievements, SocialButton.ButtonType.Achievement),
                    GamesServiceButton("trophy", TextIds.BestScores, SocialButton.ButtonType.Leaderboard)),
                Ui.PriceButton("PolicyButton", "document", TextIds.TermsAndPrivacy, Theme.Quiet)
                    .OnClick(() => view.SetVisiblePolicyWindow(true)))
            .With(Ui.Modal("PolicyWindow",
                    Ui.Window(TextIds.TermsAndPrivacy,
                        Ui.CloseButton().OnClick(() => view.SetVisiblePolicyWindow(false)),
                        PolicyDocuments.Viewer(textHeight: 760)))
                .Inactive().Capture(out view.policyWindow))
            .With(view);
    }

    /// <summary>
    /// The object's name comes from the enum value, so Achievement gives "AchievementButton".
    /// </summary>
    private static SceneObject GamesServiceButton(string icon, string textId, SocialButton.ButtonType type)
    {
        // Each button carries its own SocialButton, whose buttonType decides what the click opens.
        var link = new SocialButton { buttonType = type };
        return Ui.PriceButton($"{type}Button", icon, textId, Theme.Quiet).With(link).OnClick(link.ExecuteButtonLink);
    }
}
