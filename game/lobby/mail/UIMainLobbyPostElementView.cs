/*
 * Shows one post and collects it when its button is clicked. The list view calls UpdatePostView
 * with an index and a callback, then a call repeated each second keeps the deadline current while
 * the row is enabled. After a click the callback redraws the list, which replaces this row.
 */
namespace Quorvel.Lobby;

/// <summary>One post: its sender, its title, a live deadline and the button that collects it.</summary>
public sealed class UIMainLobbyPostElementView : View<MainLobbyApplication>
{
    /// <summary>Runs after the button has been used.</summary>
    public Action? OnPostItemReceive;

    internal Image _iconImage = null!;
    internal Label _senderText = null!;
    internal Label _titleText = null!;
    internal Label _deadLineText = null!;
    internal SceneObject _receiveButtonTransform = null!;

    /// <summary>
    /// A position in the player's list, valid only until that list changes.
    /// </summary>
    private int _index;
    private UserPost _post = null!;

    /// <summary>Whether a post still holds something to collect.</summary>
    public static bool HasAttachment(UserPost post) => post is { isReceived: false, itemPackages.Length: > 0 };

    /// <summary>Shows the post at an index of the player's list.</summary>
    public void UpdatePostView(int index, Action onReceive)
    {
        (_index, _post, OnPostItemReceive) = (index, User.Instance.GetPost(index), onReceive);
        _iconImage.Object.SetActive(HasAttachment(_post));
        _receiveButtonTransform.SetActive(HasAttachment(_post));
        _senderText.Text = _post.senderName;
        _titleText.Text = _post.title;
        UpdateLimitTime();
    }

    public void UpdateLimitTime()
    {
        // With 5 hours and 7 minutes left the text gets 5 and "7", as D1 adds no leading zero.
        // With 36 hours left it gets 1.5 days.
        var left = _post.expireTime - Clock.Now;
        _deadLineText.Text = left.TotalDays < 1
            ? Locale.Text(TextIds.HoursLeft, left.Hours, $"{left.Minutes:D1}")
            : Locale.Text(TextIds.DaysLeft, left.TotalDays);
    }

    public void OnClickPostElementReceive()
    {
        if (User.Instance.GetPostItem(_index))
            QVLUtility.ShowAlertWindow(Locale.GetText(TextIds.PostReceived), string.Concat(_post.itemPackages.Select(Describe)));
        else
            QVLUtility.ShowAlertWindow(Locale.GetText(TextIds.PostNotReceived), Locale.GetText(TextIds.PostGone));
        // Runs after failure too, so a post that is gone leaves the list. The mailbox passes
        // UpdatePanel, which destroys this row, so keep it the last step.
        OnPostItemReceive?.Invoke();
    }

    protected override void OnEnable() => CallRepeating(UpdateLimitTime, firstDelay: 1, interval: 1);

    protected override void OnDisable() => CancelCalls();

    /// <summary>
    /// Gives one line per package, ending in a line break, so the joined text needs no separator.
    /// </summary>
    private static string Describe(ItemPackage package)
    {
        var name = package.itemId == ItemIds.Ship ? "배" : User.LabelOf(package.itemId);
        return $"{name} {Locale.Text(TextIds.Quantity, package.quantity)}\n";
    }
}
