namespace Quorvel.Lobby;

// TODO: the contents.
internal static class PetScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("PetLobby", TextIds.LobbyPets, "paw",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new PetLobby());
}
