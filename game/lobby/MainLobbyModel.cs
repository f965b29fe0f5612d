namespace Quorvel.Lobby;

// TODO: the behaviour.
/// <summary>The state of the lobby.</summary>
public sealed class MainLobbyModel : GameModel
{
    public static string? LastSceneName { get; set; }
    public static double LastSceneEarnedExp { get; set; }
}
