namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyVipPanelView : LobbyPanelView
{
    public void UpdateVipPanel(int page) { }

    protected override void OnBack() => Notify(MainLobbyEventKey.VipExitClick);
}
