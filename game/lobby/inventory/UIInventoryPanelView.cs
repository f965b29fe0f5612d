namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIInventoryPanelView : View<MainLobbyApplication>
{
    public enum PanelType { Normal, Costume, Pet, Event }
}
