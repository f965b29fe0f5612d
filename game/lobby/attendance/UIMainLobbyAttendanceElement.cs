/*
 * Draws one tile of the attendance calendar and passes on its click. The panel's view sets the
 * index and the click handler after spawning the tile, and then calls UpdateElement whenever the
 * state may have changed. The state is not stored here but read from the user and the reward table
 * each time.
 */
namespace Quorvel.Lobby;

/// <summary>One day's reward: dim before its day, then collectable, then ticked.</summary>
public sealed class UIMainLobbyAttendanceElement : View<MainLobbyApplication>
{
    private static readonly Color NotReachedColor = new(0.7f, 0.7f, 0.7f, 0.7f);

    /// <summary>The reward's position in the table.</summary>
    public int index;

    public Action<UIMainLobbyAttendanceElement>? OnClickElement;

    private Button _button = null!;
    private Image _image = null!;
    private Rectangle _completeTransform = null!, _readyTransform = null!;
    private Label _countText = null!, _itemCountText = null!;

    /// <summary>
    /// Each name must match a child of the tile's template; the first call takes the button from
    /// the tile's own object.
    /// </summary>
    public void LoadComponents() => Object
        .Capture(out _button)
        .Capture("Image", out _image)
        .Capture("Ready", out _readyTransform)
        .Capture("Complete", out _completeTransform)
        .Capture("CountText", out _countText)
        .Capture("ItemCountText", out _itemCountText);

    public void UpdateElement()
    {
        // Nothing else fills the fields, so this must come before they are used.
        LoadComponents();
        var reward = GameData.Instance.AttendanceRewards[index];
        var (id, quantity) = reward.itemPackage;
        _countText.Text = $"{reward.attendanceCount}";
        _itemCountText.Text = Locale.Text(TextIds.AttendanceQuantity, quantity);
        _image.Picture = id switch
        {
            ItemIds.Exp => Resources.Require<Picture>("UI/Common/icon_exp"),
            ItemIds.Gem => Resources.Require<Picture>("UI/Common/icon_gem"),
            ItemIds.Relic => Resources.Require<Picture>("UI/Common/icon_relic"),
            _ => ItemPictures.Of(id),
        };
        // Special items keep the size from the template. For the others the size is set here, and
        // the template's scale of 1.35 still applies to it: a pet's 100 units show as 135.
        if (!ItemIds.IsSpecial(id))
            _image.Object.Rectangle.SizeDelta = ItemIds.IsPet(id) ? new(100) : ItemIds.IsCostume(id) ? new(66, 74) : new(50);

        var isCollected = User.Instance.ReceivedAttendanceRewards[index];
        var isReached = User.Instance.AttendanceCount >= reward.attendanceCount;
        _image.Color = isReached ? Color.White : NotReachedColor;
        // For a reward at count 7, a player at 5 sees a dimmed tile that cannot be clicked. At 7
        // the tile lights up and can be clicked, and once collected it is ticked and locked again.
        _button.Interactable = isReached && !isCollected;
        _readyTransform.Object.SetActive(_button.Interactable);
        _completeTransform.Object.SetActive(isCollected);
    }

    public void OnClickAttendanceElement() => OnClickElement?.Invoke(this);
}
