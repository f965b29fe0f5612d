namespace Quorvel.Lobby;

/// <summary>The application of the lobby, where the player spends and collects between battles.</summary>
public sealed partial class MainLobbyApplication : GameApplication<MainLobbyModel, MainLobbyView, MainLobbyController>;
