/*
 * Keeps a list of message rows in step with a ChatroomModule. CreateChatroom makes the one window
 * and OpenChatroom starts the routine that subscribes to the module and opens the room. From then
 * on rows come and go only through the module's chatAdded and chatRemoved events; sending and
 * deleting merely make requests. Pulling the list past its top asks for older messages. OnDisable
 * undoes it all: it unsubscribes, closes the room and clears the rows.
 */
using System.Collections;

namespace Quorvel.Online;

/// <summary>The chat window. It mirrors the chat room module's messages, and loads older ones when pulled past its top.</summary>
public sealed class UIChatroomView : View
{
    public const string TemplatePath = "UI/Common/ChatroomCanvas";

    /// <summary>
    /// A normalized scroll position: 0 is the newest message and 1 the top, so 0.05 counts as near
    /// the bottom and 0.3 does not.
    /// </summary>
    private const float NearBottom = 0.1f;
    private const float FollowDelay = 0.04f;

    /// <summary>In units of the content's height.</summary>
    private const float PullDistance = 100;

    /// <summary>How many scroll changes beyond that distance start a download.</summary>
    private const int PullChanges = 21;

    private const int OlderPageSize = 10;

    private static UIChatroomView? instance;

    internal TextField inputComponent = null!;
    internal UIChatroomElement originalElement = null!;
    internal ScrollView scrollRect = null!;
    internal Button submitButton = null!;
    internal SceneObject emptyHint = null!;

    /// <summary>
    /// In the order shown, oldest first; HandleChatAdded gives a row the same index here and among
    /// its siblings.
    /// </summary>
    private readonly List<UIChatroomElement> elements = [];

    private ChatroomModule? room;
    private string chatroomName = "";
    private int downloadStack;
    private bool onDownloading;

    /// <summary>
    /// The static reference would otherwise outlive a reset of the process state.
    /// </summary>
    static UIChatroomView() => ProcessState.OnReset(() => instance = null);

    /// <summary>Opens the window on a room, unless it is open already.</summary>
    public static void CreateChatroom(string roomName)
    {
        if (instance.IsAlive())
            return;
        instance = Resources.Require<Template>(TemplatePath)?.Instantiate().Require<UIChatroomView>();
        instance?.OpenChatroom(roomName);
    }

    public void OpenChatroom(string roomName)
    {
        chatroomName = roomName;
        // The room is stored before the routine starts, so the handlers can already use it while
        // the room opens.
        StartRoutine(Open(room = FirebaseService.Instance.ChatRoom));
    }

    public void Close()
    {
        instance = null;
        // Deactivating runs the clean-up in OnDisable before the object is destroyed.
        Object.SetActive(false);
        Object.Destroy();
    }

    public void HandleSendChat()
    {
        room?.SendChat(inputComponent.Text);
        inputComponent.Text = "";
        // Blocks the button and, through HandleSubmit, the Enter key until the module's send
        // interval has passed.
        submitButton.Interactable = false;
        CallLater(ActivateSubmitButton, ChatroomModule.SendChatInterval);
    }

    /// <summary>The Enter key sends as the button does, and waits as long.</summary>
    public void HandleSubmit(string text)
    {
        if (submitButton.Interactable)
            HandleSendChat();
    }

    public void ActivateSubmitButton() => submitButton.Interactable = true;

    public void HandleDeleteChat(string chatId)
    {
        Log.Info("HandleDeleteChat : " + chatId);
        // Checked here as well as in the row, which only hides its button. The row itself stays
        // until chatRemoved arrives.
        if (FirebaseService.Instance.User.IsTester)
            room?.RequestRemoveChat(chatId, isDone => Log.Info("OnDeleteChat : " + isDone));
        else
            Log.Info("Permission Denied");
    }

    public void HandleChatAdded(Chat chat, int insert)
    {
        // Read before the row is added, because the taller content changes the position. A reader
        // who has scrolled up is left in place.
        var wasAtBottom = scrollRect.NormalizedPosition <= NearBottom;
        // A negative insert appends: with 3 rows, -1 gives index 3, while 0 puts the message at
        // the top.
        var index = insert < 0 ? elements.Count : insert;
        var element = originalElement.Object.Copy(scrollRect.Content.Object).Require<UIChatroomElement>();
        // The pattern is inactive, so its copy must be switched on. It also has to be in the list
        // before Set, which limits the bubble to its parent's width.
        element.Object.SetActive(true);
        element.Object.SiblingIndex = index;
        element.Set(chat.chatId, chat.ownerName, chat.TimeString, chat.content);
        elements.Insert(index, element);
        emptyHint.SetActive(false);
        if (wasAtBottom)
            CallLater(ResetVerticalScrollPosition, FollowDelay);
    }

    public void HandleChatRemoved(string chatId)
    {
        if (elements.Find(element => element.chatId == chatId) is not { } removed)
            return;
        elements.Remove(removed);
        removed.Object.Destroy();
        emptyHint.SetActive(elements.Count == 0);
    }

    public void HandleScrollValueChanged()
    {
        // How far the list is pulled past its top: position 1.25 with content 600 high gives 150,
        // which is beyond PullDistance.
        var pulled = (scrollRect.NormalizedPosition - 1) * scrollRect.Content.Size.Y;
        // The counter stands last, so it rises only for changes beyond the distance while nothing
        // is loading. The 21st such change starts the download.
        if (onDownloading || room is null || pulled <= PullDistance || ++downloadStack < PullChanges)
            return;
        downloadStack = 0;
        scrollRect.EndDrag();
        DownloadOlderAsync(room).Forget();
    }

    /// <summary>Scrolls to the newest message.</summary>
    public void ResetVerticalScrollPosition() => scrollRect.NormalizedPosition = 0;

    protected override void OnWake() => originalElement.Object.SetActive(false);

    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(Close);

    protected override void OnDisable()
    {
        GameData.Instance.ExitFunctionStack.Withdraw(Close);
        // Hides the panel if a download is still running; when that download ends, its own call
        // finds nothing to change.
        SetLoading(false);
        elements.ForEach(element => element.Object.Destroy());
        elements.Clear();
        // Unsubscribes before closing the room, so that closing cannot call back into a window
        // whose rows are gone.
        room?.chatAdded -= HandleChatAdded;
        room?.chatRemoved -= HandleChatRemoved;
        room?.CloseChatroom();
        room = null;
    }

    private IEnumerator Open(ChatroomModule module)
    {
        SetLoading(true);
        // Subscribes before opening, so that messages delivered during the opening become rows.
        // The hint is then set by their count.
        module.chatAdded += HandleChatAdded;
        module.chatRemoved += HandleChatRemoved;
        yield return module.OpenChatroom(chatroomName, Services.User.Amazon.UserId, User.Instance.UserName);
        SetLoading(false);
        emptyHint.SetActive(elements.Count == 0);
    }

    private async Task DownloadOlderAsync(ChatroomModule module)
    {
        SetLoading(true);
        try
        {
            await module.DownloadOldChatListAsync(OlderPageSize);
        }
        finally
        {
            SetLoading(false);
        }

        // The window may have been closed during the wait. A failed download never gets here,
        // since its exception leaves after the finally block.
        if (this.IsAlive())
            QVLUtility.ShowAlertWindow("", Locale.GetText(TextIds.OlderMessagesLoaded));
    }

    // Only a change is notified, so that a window that has closed cannot hide the panel of somebody else's wait.
    private void SetLoading(bool isLoading)
    {
        if (onDownloading == isLoading)
            return;
        onDownloading = isLoading;
        Notify(isLoading ? GameController.Event.ShowLoadingPanel : GameController.Event.HideLoadingPanel);
    }
}
