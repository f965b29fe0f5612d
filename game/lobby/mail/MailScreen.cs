/*
 * Builds the mailbox window and the template of a single post row, and hands their labels, list
 * and buttons to the views that run them. Window fills a UIUserInfoPostView, which spawns a Row
 * through ElementPath for each post it shows. A tab only sends PostToggleChange, and the menu
 * controller passes that on to the view.
 */
namespace Quorvel.Lobby;

/// <summary>The mailbox window and its row.</summary>
internal static class MailScreen
{
    [Template(MenuWindows.Folder + MenuWindows.Post)]
    private static SceneObject Window()
    {
        // Created before the controls, since the click handlers and captures below refer to it.
        var view = new UIUserInfoPostView();
        // Built ahead of the tree because it is used twice: as a child of the Buttons row and as
        // the argument of the swap attached beside the view.
        var receiveAll = LobbyUi.SwapButton("ReceiveAllButton", TextIds.ReceiveAll).Width(300)
            .OnClick(view.OnClickReceiveAllPosts);
        return LobbyUi.SubWindow(MenuWindows.Post, TextIds.LobbyMail,
                Ui.Row("WealthBG",
                        Ui.Counter("UIExp", "exp").Set<Label>(text => view.ExpTextUI = text),
                        Ui.Counter("UIGem", "gem").Set<Label>(text => view.GemTextUI = text),
                        Ui.Counter("UIRelic", "relic").Set<Label>(text => view.RelicTextUI = text))
                    .Gap(36),
                Ui.Tabs("Tabs",
                    Tab("PostType", TextIds.PostTabNormal, UserPost.Category.Normal),
                    Tab("GuildType", TextIds.PostTabGuild, UserPost.Category.Guild)),
                Ui.Well("UIContent",
                    LobbyUi.EmptyHint("mail", TextIds.NoPosts).Capture(out view._emptyHint),
                    Ui.List("Scroll View").Stretch(14).Set<ScrollView>(list => view._contentTransform = list.Content.Object))
                    .Height(660),
                Ui.Note("PostNumberText").Align(Anchor.Center).Set<Label>(text => view.PostNumberText = text),
                Ui.Row("Buttons",
                    Ui.Button("CleanButton", TextIds.CleanPosts).Width(300).OnClick(view.OnClickCleanPosts),
                    receiveAll))
            .Inner("Window", window => window.With(LobbyUi.Swap(receiveAll), view));
    }

    /// <summary>
    /// The names given here are matched in ChangePostPanel, so "PostType" and "GuildType" must
    /// change in both places. Only the normal tab starts switched on.
    /// </summary>
    private static SceneObject Tab(string name, string textId, UserPost.Category category) =>
        Ui.Tab(name, textId, isOn: category == UserPost.Category.Normal).Sends(MainLobbyEventKey.PostToggleChange)
            .With(LobbyUi.AlertIcon(new UIMainLobbyPostToggleAlertView { Category = category }));

    [Template(UIUserInfoPostView.ElementPath)]
    private static SceneObject Row()
    {
        // Each row has its own view, attached after the captures have filled its fields. The text
        // insets leave room for the neighbours: the envelope ends at 14 + 88 = 102 and the texts
        // begin at 122; the button takes 14 + 156 = 170 on the right, where 176 is kept free.
        var view = new UIMainLobbyPostElementView();
        return Ui.Card("PostElement",
                Ui.Slot("Envelope", "mail", 88).Pin(Anchor.Left, 14),
                Ui.Icon("Icon", "gift", 48).Pin(Anchor.BottomLeft, 64, 8).Capture(out view._iconImage),
                Ui.Node("Texts",
                        Ui.Note("Sender").DockTop(26).Capture(out view._senderText),
                        Ui.Heading("Title", size: Theme.CaptionSize).Align(Anchor.Left).DockTop(36, edge: 27)
                            .Capture(out view._titleText),
                        Ui.Note("Deadline").Tint(Theme.Progress).DockBottom(26).Capture(out view._deadLineText))
                    .Stretch(122, 12, 176, 12),
                Ui.Button("Button", TextIds.ReceivePost, Theme.Buy).Width(156).Pin(Anchor.Right, -14)
                    .OnClick(view.OnClickPostElementReceive).Capture(out view._receiveButtonTransform))
            .Height(116).With(view);
    }
}
