namespace Quorvel.Lobby;

// TODO: the contents.
internal static class ShopScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("ShopPanel", TextIds.LobbyShop, "shop",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new UIMainLobbyShopView());
}
