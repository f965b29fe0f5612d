/*
 * Builds the object trees of the chat window and of one message in it, and binds them to
 * UIChatroomView and UIChatroomElement. Each builder creates its component first, lets the Capture
 * calls fill the component's fields while the tree is made, and attaches it at the end. Window
 * places the single message from Message in its list as the pattern that the view copies for each
 * chat.
 */
using Quorvel.Lobby;

namespace Quorvel.Online;

/// <summary>The chat window.</summary>
internal static class ChatScreen
{
    /// <summary>
    /// Registered under the view's own path, the one that CreateChatroom loads, so the two must
    /// stay the same.
    /// </summary>
    [Template(UIChatroomView.TemplatePath)]
    private static SceneObject Window()
    {
        var view = new UIChatroomView();
        // The empty hint starts inactive, so it does not claim that there are no messages while
        // the room is still opening. The Enter key and the send button go to different handlers,
        // because only the button is blocked by its own Interactable state.
        return Ui.Canvas("ChatroomCanvas", CanvasOrder.Window, Ui.Dimmer(),
                Ui.Window(TextIds.Chat,
                    Ui.CloseButton().OnClick(view.Close),
                    Ui.Note("Hint", TextIds.PullForOlderMessages).Align(Anchor.Center),
                    Ui.Well("Messages",
                            LobbyUi.EmptyHint("chat", TextIds.NoMessages).Inactive().Capture(out view.emptyHint),
                            Ui.List("Scroll View", Message().Capture(out view.originalElement)).Stretch(14)
                                .Capture(out view.scrollRect)
                                .Set<ScrollView>(list => list.Moved += view.HandleScrollValueChanged)
                                .Set<ScrollView>(LeavesTheWidths))
                        .Height(830),
                    Ui.Node("Compose",
                            Ui.TextField("Input", TextIds.WriteMessage).Height(68).Share().Capture(out view.inputComponent)
                                .Set<TextField>(field => field.Submitted += view.HandleSubmit),
                            Ui.IconButton("SendButton", "send", Theme.Primary).Width(110)
                                .Capture(out view.submitButton).OnClick(view.HandleSendChat))
                        .Height(68).AsRow()).Width(760))
            .With(view);
    }

    /// <summary>
    /// Its labels are captured for UIChatroomElement, which measures the byline's active children
    /// to find the bubble's width. A part added to the byline therefore widens the bubble too.
    /// </summary>
    private static SceneObject Message()
    {
        var element = new UIChatroomElement();
        // The whole card is a button that folds or unfolds the message, while the delete button
        // inside it has its own handler.
        return Ui.Card("Message",
                Ui.Node("Byline",
                        Ui.Icon("Icon", "person", 32),
                        Verbatim(Ui.Heading("Author", size: Theme.CompactSize)).Tint(Theme.Gold).Align(Anchor.Left)
                            .Set<Label>(name => name.Ellipsis = true).Share()
                            .Capture(out element.authorText),
                        Ui.Note("Time").Align(Anchor.Right).FitWidth().Capture(out element.timeText),
                        Ui.IconButton("DeleteButton", "trash", Theme.Danger, 44).OnClick(element.OnClickDeleteChat)
                            .Capture(out element.deleteButtonTransform))
                    .Height(36).AsRow(12),
                Verbatim(Ui.Sentence("Content")).Align(Anchor.TopLeft).Capture(out element.contentText))
            .AsColumn(2).Pad(18, 12, 16, 14).FitHeight()
            .With(new Button()).Capture(out element.unfoldButton).OnClick(element.OnClickMessage)
            .With(element);
    }

    // Each bubble is as wide as its message, so the list keeps the widths that the bubbles take and lines them up on the left.
    private static void LeavesTheWidths(ScrollView list) =>
        list.Content.Object.Set<StackLayout>(column => (column.StretchesAcross, column.Alignment) = (false, Anchor.TopLeft));

    // What players write is never read as markup.
    private static SceneObject Verbatim(SceneObject label) => label.Set<Label>(text => text.ReadsMarkup = false);
}
