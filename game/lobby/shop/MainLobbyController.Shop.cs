/*
 * Turns the result code of PurchaseShopItem into what the player sees: a shortage of either gem
 * hands PaymentPopUp to the window, while a reached limit is just stated.
 */
namespace Quorvel.Lobby;

public sealed partial class MainLobbyController
{
    /// <summary>Starts the purchase of a package, or says why it cannot be bought.</summary>
    public void OnPurchasedShopPackageItem(ulong id)
    {
        var title = Locale.GetText(TextIds.PurchaseTitle);
        switch (app.PurchaseShopItem(id))
        {
            case MainLobbyApplication.TooFewBlueGems:
                ShowConfirmWindow(title, Locale.GetText(TextIds.NotEnoughBlueGems), PaymentPopUp, null);
                break;
            case MainLobbyApplication.TooFewGems:
                ShowConfirmWindow(title, Locale.GetText(TextIds.CannotPurchase), PaymentPopUp, null);
                break;
            case MainLobbyApplication.LimitReached:
                ShowConfirmWindow(title, Locale.GetText(TextIds.CannotPurchase));
                break;
        }

        // Also runs for Requested, which has no case above because its outcome is announced when
        // the answer arrives.
        UpdateUI();
    }
}
