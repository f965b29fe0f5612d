namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class AlbumLobby : LobbyPanelView
{
    public void ClearCostumeLobby() { }
}
