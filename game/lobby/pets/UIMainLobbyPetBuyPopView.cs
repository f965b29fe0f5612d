/*
 * Fills the purchase pop-up with a pet's name, picture and price; the base class handles its
 * buttons and sends PetBuyNotify on yes.
 */
namespace Quorvel.Lobby;

/// <summary>Asks whether to buy a pet.</summary>
public sealed class UIMainLobbyPetBuyPopView : PetPopView
{
    internal Label _petText = null!, _costText = null!, _buttonText0 = null!, _buttonText1 = null!;
    internal Image _mainImage = null!, _gemImage = null!;

    protected override string Confirmation => MainLobbyEventKey.PetBuyNotify;

    public void UpdatePopUpWindow(ulong id)
    {
        // Choose also remembers the pet for OnClickYes, so a yes sends the pet last shown.
        var pet = Choose(id);
        _titleText.Text = Locale.Text(TextIds.PetPurchaseTitle);
        (_petText.Text, _mainImage.Picture) = ($"{pet.Name}", ItemPictures.OfId(id));
        _buttonText0.Text = Locale.Text(TextIds.ConfirmWord);
        _buttonText1.Text = Locale.Text(TextIds.Cancel);
        ShowCost(pet, _gemImage, _costText);
    }
}
