/*
 * Looks up the coupon window's text field anew at each event, through a chain of null checks, so
 * an event that finds no field does nothing.
 */
namespace Quorvel.Lobby;

// The coupon window takes a code, but nothing redeems one.
public sealed partial class MainLobbyController
{
    private TextField? CouponField => View.MenuPanelView.SubWindowChild?.Get<UIMainLobbyCouponWindowView>()?._inputField;

    private void OnCouponNotification(string eventName)
    {
        if (eventName == MainLobbyEventKey.CouponInputButtonClick)
            CouponField?.HasFocus = true;
        else if (eventName == MainLobbyEventKey.CouponConfirmButtonClick && CouponField is { } field)
            Log.Info(field.Text);
    }
}
