namespace Quorvel.Lobby;

// TODO: the contents.
internal static class InventoryScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("Inventory", TextIds.LobbyInventory, "bag",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new UIInventoryView());
}
