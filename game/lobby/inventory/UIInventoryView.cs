namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIInventoryView : LobbyPanelView
{
    public void UpdateView() { }
}
