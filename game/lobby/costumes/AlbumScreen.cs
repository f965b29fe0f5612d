namespace Quorvel.Lobby;

// TODO: the contents.
internal static class AlbumScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("AlbumLobby", TextIds.LobbyCostumes, "shirt",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new AlbumLobby());
}
