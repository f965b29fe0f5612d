namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyPetPanelView : View<MainLobbyApplication>
{
    public enum PetPanelType { A, B, C, D }
}
