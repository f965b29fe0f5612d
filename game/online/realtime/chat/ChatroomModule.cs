using System.Collections;
using Quorvel.Online;

namespace Ventaro.Firebase.Quorvel;

/// <summary>Runs one chat room at a time: its latest messages, live changes, older pages, sending and removal.</summary>
public sealed class ChatroomModule(FirebaseService main) : ServiceModuleBase<FirebaseService>(main)
{
    /// <summary>Seconds between two sends.</summary>
    public const int SendChatInterval = 2;

    private const int FirstPageSize = 10;

    // Also the key of both query bounds. Message keys sort before it, so the live query leaves out the messages of its
    // first second, and a page includes those of its last.
    private const string TimeMember = "time";

    private string userId = "";
    private string userName = "";
    private RealtimeLocation? roomRef;
    private IDisposable? addChatQuery;
    private long lastSentTime;

    /// <summary>Gets a new message and its index in <see cref="Chats"/>.</summary>
    public delegate void AddChatEvent(Chat chat, int insert);

    public event AddChatEvent? chatAdded;

    /// <summary>Raised with the id of every message removed from the room, whether or not it was listed.</summary>
    public event Action<string>? chatRemoved;

    public override string ModuleName => "chatboard";

    /// <summary>Empty while no room is open.</summary>
    public string roomName { get; private set; } = "";

    /// <summary>The known messages, oldest first.</summary>
    public List<Chat> Chats { get; } = [];

    public bool IsChatSendable => Clock.UtcNow.ToTimestamp() >= lastSentTime + SendChatInterval;

    private RealtimeLocation OpenRoom => roomRef ?? throw new InvalidOperationException("No chat room is open.");

    public override Task InitializeAsync() => Task.CompletedTask;

    /// <summary>A routine that loads the latest messages and then starts to listen.</summary>
    public IEnumerator OpenChatroom(string roomName, string userId, string userName)
    {
        (this.userId, this.userName) = (userId, userName);
        CloseChatroom();
        this.roomName = roomName;
        var room = roomRef = Main.Database.At($"chatrooms/{roomName}/contents");

        var firstPage = DownloadOldChatListAsync(FirstPageSize);
        yield return Wait.Until(() => firstPage.IsCompleted);
        if (!ReferenceEquals(room, roomRef))
            yield break;

        var start = new RealtimeBound(Chats.Count > 0 ? Chats[^1].time : 0, TimeMember);
        addChatQuery = room.Listen(new RealtimeQuery(TimeMember, StartAt: start), OnRoomChanged);
    }

    public void CloseChatroom()
    {
        roomName = "";
        Chats.Clear();
        addChatQuery?.Dispose();
        (addChatQuery, roomRef) = (null, null);
    }

    /// <summary>Pages in up to this many messages older than the oldest known one; 0 reads them all.</summary>
    public async Task DownloadOldChatListAsync(int count)
    {
        try
        {
            var oldest = Chats.FirstOrDefault();
            if (oldest is not null)
                Log.Info($"oldestChatTime : {oldest.time}\n{oldest.chatId}\n{oldest.content}");

            var room = OpenRoom;
            var end = new RealtimeBound(oldest?.time ?? long.MaxValue, TimeMember);
            var page = await room.QueryAsync(new RealtimeQuery(TimeMember, EndAt: end, LimitToLast: count > 0 ? count : null));

            // A page that arrives after its room was closed belongs to no list.
            foreach (var record in page.Reverse().TakeWhile(_ => ReferenceEquals(room, roomRef)))
                AddChat(record.Key, record.Json);
        }
        catch (Exception exception)
        {
            Log.Error("error in DownloadOldChatListAsync");
            Log.Exception(exception);
            throw;
        }
    }

    /// <summary>Sends a message, unless it is blank or too soon after the last. It is listed once the room reports it.</summary>
    public void SendChat(string content)
    {
        if (string.IsNullOrWhiteSpace(content) || userId == "" || userName == "" || !IsChatSendable)
            return;

        lastSentTime = Clock.UtcNow.ToTimestamp();
        var place = OpenRoom.NewChild();
        var chat = new Chat(place.Key, userId, userName, content, lastSentTime);
        Report(place.WriteAsync(chat.ToJson()), _ => Log.Info("Send Complete")).Forget();
    }

    /// <summary>Asks for a message's removal, which the back end grants to testers only.</summary>
    public void RequestRemoveChat(string chatId, Action<bool> onComplete) =>
        Report(OpenRoom.Child(chatId).RemoveAsync(), onComplete).Forget();

    private static async Task Report(Task change, Action<bool> onComplete)
    {
        try
        {
            await change;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        onComplete(change.IsCompletedSuccessfully);
    }

    private void OnRoomChanged(RealtimeEvent change)
    {
        if (change.Kind == RealtimeEventKind.Removed)
            OnChatRemoved(change.Key);
        else
            OnChatAdded(change);
    }

    private void OnChatAdded(RealtimeEvent change)
    {
        if (change.Kind == RealtimeEventKind.Failed)
            Log.Error(change.Text);
        else
            AddChat(change.Key, change.Text);
    }

    private void OnChatRemoved(string chatId)
    {
        Chats.RemoveAll(chat => chat.chatId == chatId);
        chatRemoved?.Invoke(chatId);
    }

    private void AddChat(string key, string json) => AddChat(Chat.FromJson(key, json));

    private void AddChat(Chat chat)
    {
        if (Chats.Exists(known => known.chatId == chat.chatId))
            return;

        // Inserted rather than sorted, so that the listed messages never change places under the window's rows.
        var insert = 1 + Chats.FindLastIndex(known =>
            known.time < chat.time || (known.time == chat.time && string.CompareOrdinal(known.chatId, chat.chatId) < 0));
        Chats.Insert(insert, chat);
        chatAdded?.Invoke(chat, insert);
    }
}
