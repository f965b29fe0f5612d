namespace Quorvel.Lobby;

// TODO: the contents.
internal static class StatScreen
{
    public static SceneObject Build()
    {
        var panel = LobbyUi.Panel("StatPanel", TextIds.LobbyStats, "stats");
        return panel.With(LobbyUi.BackButton().OnClick(() => panel.SetActive(false)));
    }
}
