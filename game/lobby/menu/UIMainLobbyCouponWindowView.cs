/*
 * Builds the coupon window and keeps hold of its heading and input field. The view acts on nothing
 * itself: the field and the confirm button send MainLobbyEventKey notifications, and the code that
 * receives them does the work.
 */
namespace Quorvel.Lobby;

/// <summary>The menu's window for typing a coupon code.</summary>
public sealed class UIMainLobbyCouponWindowView : View<MainLobbyApplication>
{
    /// <summary>
    /// This and the input field are filled by Capture in Build, hence the null! initialisers; they
    /// are internal so that other lobby classes can reach them.
    /// </summary>
    internal Label _couponHead = null!;
    internal TextField _inputField = null!;

    [Template(MenuWindows.Folder + MenuWindows.Coupon)]
    private static SceneObject Build()
    {
        var view = new UIMainLobbyCouponWindowView();
        return LobbyUi.SubWindow(MenuWindows.Coupon, TextIds.MenuCoupon,
                Ui.Well("Stage", PanelPieces.Rays(Theme.Fever, 820), Ui.Icon("Icon", "ticket", 200).Turned(8)).Height(260)
                    .Clipped(),
                Ui.Column("CouponHead", Ui.Sentence("Text", TextIds.CouponHead, 27).Capture(out view._couponHead)),
                Ui.TextField("InputButton", TextIds.CouponPlaceholder).Height(72)
                    .Sends(MainLobbyEventKey.CouponInputButtonClick).Capture(out view._inputField),
                PanelPieces.Hint(TextIds.CouponNote),
                Ui.Row(Ui.Button("Confirm", TextIds.ConfirmWord, Theme.Primary)
                    .Sends(MainLobbyEventKey.CouponConfirmButtonClick)))
            .With(view);
    }
}
