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

    public void Set(string id, string author, string time, string content) =>
        (chatId, authorText.Text, timeText.Text, contentText.Text) = (id, author, time, content);

    public void OnClickDeleteChat() => GetInParents<UIChatroomView>()?.HandleDeleteChat(chatId);

    protected override void OnWake() => deleteButtonTransform.SetActive(FirebaseService.Instance.User.IsTester);
}
