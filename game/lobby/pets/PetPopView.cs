namespace Quorvel.Lobby;

/// <summary>The base of the pop-ups that ask before something is done with a pet.</summary>
public abstract class PetPopView : LobbyPanelView
{
    internal Label _titleText = null!;

    private Pet? _pet;

    /// <summary>The notification that yes sends, with the pet.</summary>
    protected abstract string Confirmation { get; }

    public void OnClickYes()
    {
        Notify(Confirmation, _pet);
        Object.SetActive(false);
    }

    public void OnClickCancel()
    {
        Object.SetActive(false);
        Notify(MainLobbyEventKey.PetInfoUpdate);
    }

    protected static void ShowCost(Pet pet, Image currency, Label amount) =>
        (currency.Picture, amount.Text) = (ItemPictures.Of(PetCosts.PaymentItemOf(pet.CostType)), $"{pet.Cost:0}");

    protected override void OnBack() => OnClickCancel();

    /// <summary>Makes a pet the one that the pop-up asks about.</summary>
    protected Pet Choose(ulong id) => _pet = GameData.Instance.Pets[id];
}
