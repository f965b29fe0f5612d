namespace Quorvel.Lobby;

/// <summary>Asks whether to buy a pet.</summary>
public sealed class UIMainLobbyPetBuyPopView : PetPopView
{
    internal Label _petText = null!, _costText = null!;
    internal Image _mainImage = null!, _gemImage = null!;

    protected override string Confirmation => MainLobbyEventKey.PetBuyNotify;

    public void UpdatePopUpWindow(ulong id)
    {
        var pet = Choose(id);
        _titleText.Text = Locale.Text(TextIds.PetPurchaseTitle);
        (_petText.Text, _mainImage.Picture) = ($"{pet.Name}", ItemPictures.OfId(id));
        ShowCost(pet, _gemImage, _costText);
    }
}
