namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyMissionPanelView : LobbyPanelView
{


    protected override void OnBack() => Notify(MainLobbyEventKey.MissionExitClick);
}
