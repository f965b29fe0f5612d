namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyGiftPanelView : LobbyPanelView
{

}
