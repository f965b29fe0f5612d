namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyShopView : LobbyPanelView
{
    public void ChangePage(int page) { }

    public void UpdateShopPanel() { }
}
