using System.Text;

namespace Quorvel.Online;

/// <summary>
/// One message of the chat window. Only a tester sees its delete button. A long message shows its first lines until its
/// bubble is clicked; what was sent is kept as it was, and only its shown form is bounded.
/// </summary>
public sealed class UIChatroomElement : Component
{
    /// <summary>The lines of a message shown until its bubble is clicked.</summary>
    public const int FoldedLines = 6;

    /// <summary>The message's key in its room.</summary>
    public string chatId = "";

    internal Label authorText = null!;
    internal Label timeText = null!;
    internal Label contentText = null!;
    internal SceneObject deleteButtonTransform = null!;
    internal Button unfoldButton = null!;

    /// <summary>Whether the whole of a long message is shown.</summary>
    public bool IsUnfolded => contentText.MaxLines == 0;

    /// <summary>Whether the message ends in an ellipsis, with more to show.</summary>
    public bool IsCut => contentText.IsCut;

    /// <summary>Fills the bubble, which then takes the width that its message and its byline need, up to the list's.</summary>
    public void Set(string id, string author, string time, string content)
    {
        (chatId, authorText.Text, timeText.Text, contentText.Text) = (id, author, time, Shown(content));
        contentText.MaxLines = FoldedLines;
        FitToText();
    }

    public void OnClickDeleteChat() => GetInParents<UIChatroomView>()?.HandleDeleteChat(chatId);

    /// <summary>Shows the whole of a message that ends in an ellipsis, or only its first lines again.</summary>
    public void OnClickMessage()
    {
        contentText.MaxLines = IsUnfolded ? FoldedLines : 0;
        FitToText();
    }

    /// <summary>
    /// A message as its bubble shows it: without blank lines before or after it, and with one at most between two lines of
    /// text, however many were sent.
    /// </summary>
    public static string Shown(string content)
    {
        var shown = new StringBuilder(content.Length);
        var isAfterBlank = false;
        foreach (var line in content.ReplaceLineEndings("\n").Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
            {
                isAfterBlank = shown.Length > 0;
                continue;
            }

            if (shown.Length > 0)
                shown.Append(isAfterBlank ? "\n\n" : "\n");
            shown.Append(line.TrimEnd());
            isAfterBlank = false;
        }

        return shown.ToString();
    }

    protected override void OnWake() => deleteButtonTransform.SetActive(FirebaseService.Instance.User.IsTester);

    // Beyond the list's width the message wraps, and a name too long for what is left ends in an ellipsis.
    private void FitToText()
    {
        Layout.Refresh();
        var bubble = Object.Rectangle;
        var padding = Object.Require<StackLayout>().Padding.Size.X;
        var needed = MathF.Max(BylineWidth(), contentText.LengthNeeded(Axis.Horizontal)) + padding;
        bubble.Size = bubble.Size with { X = MathF.Min(needed, Object.Parent!.Rectangle.Size.X) };
        Layout.Refresh();
        // Only a bubble that has more to show, or shows it all, answers a click.
        unfoldButton.Interactable = IsUnfolded || IsCut;
    }

    // Its labels as long as their text on one line, the rest as they stand.
    private float BylineWidth()
    {
        var byline = authorText.Object.Parent!;
        var gap = byline.Require<StackLayout>().Spacing;
        var width = -gap;
        foreach (var part in byline.Children.Where(part => part.IsActive))
            width += gap + (part.Get<Label>() is { } label ? label.LengthNeeded(Axis.Horizontal) : part.Rectangle.Size.X);
        return width;
    }
}
