namespace Quorvel.Lobby;

// TODO: the contents.
internal static class RoomScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("Agit", TextIds.LobbyRoom, "home",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.PersonalAgitExitClick), LobbyUi.Wallet()).With(new UIMainLobbyAgitView());
}
