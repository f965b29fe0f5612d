namespace Quorvel.Data;

// The mailbox, and the attendance rewards that arrive through it.
public sealed partial class User
{
    public const int MaxPostCount = PostRules.MaxCount;

    private readonly List<UserPost> _userPostList = [];
    private bool[]? _receivedAttendanceRewards;

    /// <summary>Oldest first.</summary>
    public List<UserPost> PostList => _userPostList;

    /// <summary>Days attended in the current cycle.</summary>
    public int AttendanceCount { get; set; }

    /// <summary>Which attendance rewards were claimed in this cycle: always one flag for each row of the table.</summary>
    public bool[] ReceivedAttendanceRewards
    {
        get
        {
            Array.Resize(ref _receivedAttendanceRewards, GameData.Instance.AttendanceRewards.Count);
            return _receivedAttendanceRewards;
        }
    }

    public UserPost GetPost(int index) => PostList[index];

    /// <summary>Collects a post; false when there is none at the index or it was collected before.</summary>
    public bool GetPostItem(int index)
    {
        if (PostList.ElementAtOrDefault(index) is not { isReceived: false } post)
            return false;
        foreach (var package in post.itemPackages)
            DeliverItemPackage(package);
        post.isReceived = true;
        if (post.AttendanceRewardIndex is { } rewardIndex)
            AccountCall.SendAsync(FunctionNames.OnReceivePost, ("Id", rewardIndex)).Forget();
        return true;
    }

    public bool DeletePost(int index) => PostList.ElementAtOrDefault(index) is { } post && PostList.Remove(post);

    /// <summary>Removes the posts that have expired.</summary>
    public void UpdatePosts() => PostList.RemoveAll(post => post.expireTime < Clock.Now);

    /// <summary>Whether no post of a tab is waiting to be collected.</summary>
    public bool IsCheckedUserPosts(UserPost.Category category) =>
        !PostList.Exists(post => post.category == category && !post.isReceived);

    /// <summary>Adds a post, pushing the oldest out of a full mailbox. One without a title or a sender is dropped.</summary>
    public void OnPostReceive(UserPost post)
    {
        if (string.IsNullOrEmpty(post.title) || string.IsNullOrEmpty(post.senderName))
            return;
        PostList.Add(post);
        PostList.RemoveRange(0, Math.Max(0, PostList.Count - MaxPostCount));
        Log.Info($"{post.senderName} :: {post.title}/{PostList.Count}");
    }

    public void OnPostReceive(
        UserPost.Category category, int senderId, string senderName, string title,
        ulong[] itemIds, int[] quantities, DateTime expiry) =>
        OnPostReceive(new UserPost(category, senderId, senderName, title, itemIds, quantities, expiry));

    /// <summary>Sends a post from the system, with a toast for each of its items.</summary>
    public void SendPostForSystem(
        UserPost.Category category, UserPost.SystemSenderId sender, string title,
        ulong[] itemIds, int[] quantities, DateTime expiry) =>
        SendPostForSystem(new UserPost(category, (int)sender, UserPost.SenderNameOf(sender), title, itemIds, quantities, expiry));

    /// <summary>
    /// Sends an attendance reward to the mailbox; none when its day has not come, it was claimed before or the table has no
    /// such day.
    /// </summary>
    public AttendanceReward? ReceiveAttendanceReward(int index)
    {
        if (GameData.Instance.AttendanceRewards.ElementAtOrDefault(index) is not { } reward)
        {
            Log.Warning($"There is no attendance reward {index}.");
            return null;
        }

        var claimed = ReceivedAttendanceRewards;
        if (AttendanceCount < reward.attendanceCount || claimed[index])
            return null;

        claimed[index] = true;
        if (!claimed.Contains(false))
        {
            _receivedAttendanceRewards = null;
            AttendanceCount = 0;
        }
        SendPostForSystem(UserPost.ForAttendance(index, Clock.Now + PostRules.AttendanceLifetime));
        AccountCall.SendAsync(FunctionNames.OnAttendanceReward, ("Id", index)).Forget();
        return reward;
    }

    /// <summary>The name of a currency, an item, a pet or a costume.</summary>
    public static string LabelOf(ulong itemId) => itemId switch
    {
        ItemIds.Exp => Locale.Text(TextIds.ExpName),
        ItemIds.Gem => Locale.Text(TextIds.GemName),
        ItemIds.Relic => Locale.Text(TextIds.RelicName),
        ItemIds.VipLevel => Locale.Text(TextIds.VipLevelName),
        ItemIds.Ship => "Ship",
        _ => GameData.Instance.GetDisplayName(itemId),
    };

    private void SendPostForSystem(UserPost post)
    {
        OnPostReceive(post);
        NotifyValuesChanged();
        Save();
        foreach (var package in post.itemPackages)
            RewardToast.Show(TextIds.PostArrived, LabelOf(package.itemId));
    }
}
