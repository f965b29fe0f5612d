/*
 * Draws one costume in the album and reports clicks on it. The costume panel sets ElementId once
 * when it spawns the cell, then calls UpdateElement on each refresh. A click changes no selection
 * here: it goes out as an event, and the controller passes the id on to the album.
 */
namespace Quorvel.Lobby;

/// <summary>One costume's cell in the album.</summary>
public sealed class UIMainLobbyCostumeElement : View<MainLobbyApplication>
{
    private const float FlashSeconds = 0.3f;

    private static readonly Color DisabledColor = new(0, 0, 0, 0.5f);

    internal Image _plate = null!;
    internal Image _iconUI = null!;
    internal Image _elementFlashUI = null!;
    internal Image _backGround = null!;
    internal Label _lvTextUI = null!;
    internal Label _equipTextUI = null!;
    internal Label _nameTextUI = null!;
    internal SceneObject _lockIcon = null!;
    internal SceneObject _selectBackground = null!;

    /// <summary>What a cell stands for.</summary>
    public enum ElementType
    {
        Costume,
    }

    public ElementType Type { get; private set; }

    /// <summary>
    /// Must be set before the panel's first refresh, which looks up the costume through it.
    /// </summary>
    public ulong ElementId { get; set; }

    /// <summary>
    /// The id must be in the design data, since it is looked up by index. The caller passes a level
    /// above 0 as isEnabled, so an unowned costume gets the lock, a darkened icon and a fainter
    /// plate.
    /// </summary>
    public void UpdateElement(
        ElementType type, ulong id, bool isSelected, bool isEquipped, string name, bool isEnabled, string level, Picture? icon)
    {
        var costume = GameData.Instance.Costumes[id];
        (Type, ElementId) = (type, id);
        _plate.Color = costume.Grade.Color.WithAlpha(isEnabled ? 0.75f : 0.3f);
        _iconUI.Picture = icon;
        _iconUI.Color = isEnabled ? Color.White : DisabledColor;
        _lvTextUI.Text = level;
        _equipTextUI.Text = isEquipped ? Locale.Text(TextIds.Equipped) : "";
        _nameTextUI.Text = name;
        _lockIcon.SetActive(!isEnabled);
        _selectBackground.SetActive(isSelected);
        // Lit for an owned, non-default costume that has a spare copy or whose CanLevelup is true.
        _backGround.Alpha = costume.CanBeImproved ? 1 : 0;
    }

    public void NotifyElementClicked()
    {
        QVLUtility.StartFlashUITween(_elementFlashUI, FlashSeconds);
        Notify(MainLobbyEventKey.CostumeElementClick, ElementId);
    }
}
