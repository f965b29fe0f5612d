/*
 * Sets a pet's current level beside the next one, with both columns worded by the same
 * PetWording.Stats call so that they differ only where the level changes a stat.
 */
namespace Quorvel.Lobby;

/// <summary>Shows a pet before and after its next level, and asks whether to pay for it.</summary>
public sealed class UIMainLobbyPetLevelupPopView : PetPopView
{
    internal Label _costText = null!, _buttonText = null!;
    internal Label _BeforePetLevelText = null!, _AfterPetLevelText = null!, _BeforePetStatText = null!, _AfterPetStatText = null!;
    internal Image _BeforePetImage = null!, _AfterPetImage = null!, _gemImage = null!;

    protected override string Confirmation => MainLobbyEventKey.PetLevelUpNotify;

    public void UpdatePopUpWindow(ulong id)
    {
        var pet = Choose(id);
        _titleText.Text = Locale.Text(TextIds.LevelUpTitle, pet.Name);
        _BeforePetImage.Picture = _AfterPetImage.Picture = ItemPictures.OfId(id);
        _BeforePetLevelText.Text = Locale.Text(TextIds.LevelNumber, pet.Level);
        // Only the displayed number is raised; the pet itself keeps its level here, so level 4
        // shows 4 and 5.
        _AfterPetLevelText.Text = Locale.Text(TextIds.LevelNumber, pet.Level + 1);
        _BeforePetStatText.Text = PetWording.Stats(pet, pet.Level);
        // Compares against the text just written to the left label, so that label has to be filled
        // first.
        _AfterPetStatText.Text = PanelPieces.MarkChanges(_BeforePetStatText.Text, PetWording.Stats(pet, pet.Level + 1));
        _buttonText.Text = Locale.Text(TextIds.LevelUpButton);
        ShowCost(pet, _gemImage, _costText);
        Require<SpriteSwap>().UpdateImage(pet.CanLevelup);
    }
}
