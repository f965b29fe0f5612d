namespace Quorvel.Online;

/// <summary>One message of the chat window. Only a tester sees its delete button.</summary>
public sealed class UIChatroomElement : Component
{
    /// <summary>The message's key in its room.</summary>
    public string chatId = "";

    internal Label authorText = null!;
    internal Label timeText = null!;
    internal Label contentText = null!;
    internal SceneObject deleteButtonTransform = null!;

    /// <summary>Fills the bubble, which then takes the width that its message and its byline need, up to the list's.</summary>
    public void Set(string id, string author, string time, string content)
    {
        (chatId, authorText.Text, timeText.Text, contentText.Text) = (id, author, time, content);
        FitToText();
    }

    public void OnClickDeleteChat() => GetInParents<UIChatroomView>()?.HandleDeleteChat(chatId);

    protected override void OnWake() => deleteButtonTransform.SetActive(FirebaseService.Instance.User.IsTester);

    // Beyond the list's width the message wraps, and a name too long for what is left ends in an ellipsis.
    private void FitToText()
    {
        Layout.Refresh();
        var bubble = Object.Rectangle;
        var padding = Object.Require<StackLayout>().Padding.Size.X;
        var needed = MathF.Max(BylineWidth(), contentText.LengthNeeded(Axis.Horizontal)) + padding;
        bubble.Size = bubble.Size with { X = MathF.Min(needed, Object.Parent!.Rectangle.Size.X) };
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
