namespace Quorvel.Lobby;

// TODO: the contents.
internal static class AdsScreen
{
    public static SceneObject Build() =>
        LobbyUi.Panel("AdsPanel", TextIds.LobbyAds, "video",
            LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick), LobbyUi.Wallet()).With(new UIMainLobbyAdsView());
}
