namespace Quorvel.Lobby;

// TODO: the contents.
internal static class VipScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("VipPanel", TextIds.LobbyVip, "crown",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.VipExitClick), LobbyUi.Wallet()).With(new UIMainLobbyVipPanelView());
}
