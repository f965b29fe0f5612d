/*
 * Fills one pop-up for both equipping and unequipping a pet: the state passed to UpdatePopUpWindow
 * picks the title at once and, once stored, the key that Confirmation gives.
 */
namespace Quorvel.Lobby;

/// <summary>Asks whether to put a pet into its slot, or to take it out.</summary>
public sealed class UIMainLobbyPetEquipPopView : PetPopView
{
    internal Label _PetName = null!, _typeText = null!;
    internal Label _hp = null!, _attackPower = null!, _attackSpeed = null!, _attackRange = null!;
    internal Image _mainImage = null!;

    private EventState _state;

    public enum EventState
    {
        Equip,
        Clear,
    }

    /// <summary>
    /// Reads the stored state, so UpdatePopUpWindow has to run first; until then the state is
    /// Equip, the enum's zero value.
    /// </summary>
    protected override string Confirmation =>
        _state == EventState.Equip ? MainLobbyEventKey.PetEqiupNotify : MainLobbyEventKey.PetClearNotify;

    public void UpdatePopUpWindow(ulong id, EventState state)
    {
        var pet = Choose(id);
        _state = state;
        _titleText.Text = Locale.Text(state == EventState.Equip ? TextIds.EquipTitle : TextIds.UnequipTitle);
        (_PetName.Text, _mainImage.Picture) = ($"{pet.Name}", ItemPictures.OfId(id));
        _typeText.Text = Locale.Text(TextIds.PetTypeName, pet.Type);
        // Labels take the lines by position, so StatLines must keep this order.
        var lines = PetWording.StatLines(pet, pet.Level);
        (_hp.Text, _attackPower.Text, _attackSpeed.Text, _attackRange.Text) = (lines[0], lines[1], lines[2], lines[3]);
    }
}
