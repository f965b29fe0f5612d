/*
 * Shows one pet in the list: UpdateElement refreshes the card for the id it is given and stores
 * that id, and a click sends it to the controller, which has PetLobby select the pet and redraw.
 */
namespace Quorvel.Lobby;

/// <summary>A pet's card in the list.</summary>
public sealed class UIMainLobbyPetElement : View<MainLobbyApplication>
{
    private const float FlashSeconds = 0.3f;

    private static readonly Color _disabledColor = new(0.5f, 0.5f, 0.5f, 0.8f);

    internal Image _iconUI = null!, _elementFlashUI = null!, _selectBackground = null!, _lockImage = null!;
    internal Label _requireUI = null!, _lvUI = null!, _equipUI = null!, _petNameUI = null!;

    /// <summary>Shows while the pet is owned and its next level can be paid.</summary>
    internal Image _backGround = null!;

    public enum ElementType
    {
        Pet,
    }

    public ElementType Type { get; private set; }

    public ulong ElementId { get; private set; }

    public void UpdateElement(
        ElementType type, ulong id, bool isSelected, bool isEquipped, string name, string level, Picture? icon,
        double price, bool isDim, bool isPetCoin, bool isRaidPetCoin)
    {
        (Type, ElementId, _petNameUI.Text, _lvUI.Text) = (type, id, name, level);
        (_iconUI.Picture, _iconUI.Color) = (icon, isDim ? _disabledColor : Color.White);
        _equipUI.Text = isEquipped ? Locale.Text(TextIds.Equipped) : "";
        _lockImage.Object.SetActive(isDim);
        _selectBackground.Object.SetActive(isSelected);
        // The pet coin wins if both flags are set, and with neither the price is in gems.
        var currency = isPetCoin ? ItemIds.PetCoin : isRaidPetCoin ? ItemIds.RaidPetCoin : ItemIds.Gem;
        _requireUI.Text = $"<sprite name=\"{ItemPictures.SpriteNameOf(currency)}\">{price:0}";
        // Looked up rather than passed in. Alpha 0 hides the mark when GetPet finds nothing, the
        // level is 0 or the next level cannot be paid.
        _backGround.Alpha = GameData.Instance.GetPet(id) is { Level: > 0, CanLevelup: true } ? 1 : 0;
    }

    public void NotifyElementClicked()
    {
        QVLUtility.StartFlashUITween(_elementFlashUI, FlashSeconds);
        Notify(MainLobbyEventKey.PetElementClick, ElementId);
    }
}
