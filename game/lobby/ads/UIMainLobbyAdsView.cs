namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyAdsView : LobbyPanelView
{

}
