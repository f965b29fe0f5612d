namespace Quorvel.Lobby;

// TODO: the contents.
internal static class MissionScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("MissionPanel", TextIds.LobbyMissions, "missions",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.MissionExitClick), LobbyUi.Wallet()).With(new UIMainLobbyMissionPanelView());
}
