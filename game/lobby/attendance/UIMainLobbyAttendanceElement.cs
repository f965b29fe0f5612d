namespace Quorvel.Lobby;

/// <summary>One day's reward: dim before its day, then collectable, then ticked.</summary>
public sealed class UIMainLobbyAttendanceElement : View<MainLobbyApplication>
{
    private static readonly Color NotReachedColor = new(0.7f, 0.7f, 0.7f, 0.7f);

    /// <summary>The reward's position in the table.</summary>
    public int index;

    public Action<UIMainLobbyAttendanceElement>? OnClickElement;

    internal Button _button = null!;
    internal Image _image = null!;
    internal Rectangle _completeTransform = null!, _readyTransform = null!;
    internal Label _countText = null!, _itemCountText = null!;

    public void UpdateElement()
    {
        var reward = GameData.Instance.AttendanceRewards[index];
        var (id, quantity) = reward.itemPackage;
        _countText.Text = $"{reward.attendanceCount}";
        _itemCountText.Text = Locale.Text(TextIds.AttendanceQuantity, quantity);
        _image.Picture = ItemPictures.Of(id);
        if (!ItemIds.IsSpecial(id))
            _image.Object.Rectangle.SizeDelta = ItemIds.IsPet(id) ? new(100) : ItemIds.IsCostume(id) ? new(66, 74) : new(50);

        var isCollected = User.Instance.ReceivedAttendanceRewards[index];
        var isReached = User.Instance.AttendanceCount >= reward.attendanceCount;
        _image.Color = isReached ? Color.White : NotReachedColor;
        _button.Interactable = isReached && !isCollected;
        _readyTransform.Object.SetActive(_button.Interactable);
        _completeTransform.Object.SetActive(isCollected);
    }

    public void OnClickAttendanceElement() => OnClickElement?.Invoke(this);
}
