namespace Quorvel.Lobby;

// TODO: the contents.
internal static class GiftScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("GiftPanel", TextIds.LobbyGifts, "gift",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new UIMainLobbyGiftPanelView());
}
