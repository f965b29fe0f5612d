namespace Quorvel.Lobby;

// TODO: the contents.
public sealed class UIMainLobbyAgitView : LobbyPanelView
{
    public void SetButtonActive(bool flag) { }

    public void SetEquippedPetAnimators() { }

    protected override void OnBack() => Notify(MainLobbyEventKey.PersonalAgitExitClick);
}
