namespace Quorvel.Lobby;

/// <summary>A tile that shows a stack, a costume or a pet, in a tab of the inventory or as a slot of the character.</summary>
public sealed class UIInventoryItemElement : View<MainLobbyApplication>
{
    private const float FlashSeconds = 0.3f;
    private const string UnknownTypeError = "모든 ElementType이 정의되지 않았습니다.";

    public bool isEquip;
    public bool isEnable = true;

    internal Image _iconUI = null!;
    internal Image _elementCoverUI = null!;
    internal Image _elementFlashUI = null!;
    internal Label? _typeText;
    internal Label? _valueUI;
    internal Label? _equipUI;
    internal Label? _nameText;
    internal Image? _alertIcon;

    /// <summary>The outline of what an empty equipment slot takes; items in the lists have none.</summary>
    internal SceneObject? _emptyMark;

    private ElementType _elementType;
    private UIToolTipView? _toolTip;

    public enum ElementType
    {
        Normal,
        Costume,
        Pet,
        Event,
        ScrambleWeapon,
        SpecialWeapon,
    }

    /// <summary>The design id of what is shown; 0 for a stack.</summary>
    public ulong ElementId { get; private set; }

    /// <summary>The stack that is shown.</summary>
    public Guid ElementGuid { get; private set; }

    /// <summary>Shows something by its design id.</summary>
    public void UpdateElement(
        ElementType type, ulong id, bool isSelected, bool isEquipped, string level, Picture? icon, bool alert)
    {
        _alertIcon?.Object.SetActive(alert);
        ElementId = id;
        Show(type, id, isEquipped, level, icon);
        switch (type)
        {
            case ElementType.Normal or ElementType.Event: _typeText?.Text = ""; break;
            case ElementType.Pet: _typeText?.Text = $"{GameData.Instance.GetPet(id)?.Type}"; break;
            case ElementType.Costume: ShowWearer(id); break;
            case ElementType.ScrambleWeapon: Log.Error(UnknownTypeError); break;
        }
    }

    /// <summary>Shows a stack, whose description appears while the tile is held.</summary>
    public void UpdateElement(
        ElementType type, ulong itemId, Guid guid, bool isSelected, bool isEquipped, string quantity, Picture? icon)
    {
        _alertIcon?.Object.SetActive(false);
        ElementGuid = guid;
        Show(type, itemId, isEquipped, quantity, icon);
        if (type is ElementType.Normal or ElementType.Event)
            _typeText?.Text = "";
        else
            Log.Error(UnknownTypeError);

        // An item that the design data lacks has no description to show.
        if (_toolTip is null && GameData.Instance.Items.GetValueOrDefault(itemId) is { } item)
        {
            _toolTip = _elementCoverUI.Object.Add(new UIToolTipView
            {
                type = UIToolTipView.Type.B,
                direction = UIToolTipView.Direction.Right,
                textId = item.Description.Id,
            });
        }
        _toolTip?.SetRectOffset(left: -10, right: -10, top: -80, bottom: 120);
    }

    /// <summary>With false, empties the tile.</summary>
    public void UpdateElement(bool isEnabled)
    {
        if (!isEnabled)
        {
            ElementId = 0;
            Show(_elementType, 0, isEquipped: false, value: "", icon: null);
        }

        isEnable = isEnabled;
    }

    public void NotifyElementClicked()
    {
        // Letting go after reading the description is no click.
        if (!isEnable || _elementCoverUI.Get<ButtonView>() is { isHolded: true })
            return;

        QVLUtility.StartFlashUITween(_elementFlashUI, FlashSeconds);
        switch (_elementType)
        {
            case ElementType.Normal or ElementType.Event:
                if ((ElementId != 0 ? ElementId : User.Instance.GetUserItem(ElementGuid)?.ItemId) is { } itemId)
                    Notify(MainLobbyEventKey.InventoryItemClick, itemId);
                break;
            case ElementType.Costume when !isEquip: Notify(MainLobbyEventKey.InventoryCostumeClick, ElementId); break;
            case ElementType.Pet when ElementId != 0: Notify(MainLobbyEventKey.InventoryPetClick, ElementId, isEquip); break;
            case ElementType.ScrambleWeapon: Log.Error(UnknownTypeError); break;
        }
    }

    private void Show(ElementType type, ulong id, bool isEquipped, string value, Picture? icon)
    {
        (_elementType, isEnable, isEquip) = (type, true, isEquipped);
        _iconUI.Picture = icon;
        _valueUI?.Text = value;
        _equipUI?.Text = isEquipped ? Locale.Text(TextIds.Equipped) : "";
        _nameText?.Text = GameData.Instance.GetDisplayName(id);
    }

    private void ShowWearer(ulong costumeId)
    {
        if (_typeText is null || !ItemIds.IsCostume(costumeId))
            return;
        (var textId, _typeText.OutlineColor) = (User.ClassType)Characters.WearerOf(costumeId) switch
        {
            User.ClassType.Siyeon => (TextIds.ShortNameSiyeon, Color.FromBytes(128, 128, 128)),
            User.ClassType.Marco => (TextIds.ShortNameMarco, Color.Green),
            User.ClassType.William => (TextIds.ShortNameWilliam, Color.Blue),
            User.ClassType.Kevin => (TextIds.ShortNameKevin, Color.Red),
            _ => (TextIds.ShortNameDuzar, Color.FromBytes(255, 235, 4)),
        };
        _typeText.Text = Locale.Text(textId);
    }
}
