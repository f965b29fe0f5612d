namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class PetLobby : LobbyPanelView
{
    public void ClearPetLobby(UIMainLobbyPetPanelView.PetPanelType type) { }
}
