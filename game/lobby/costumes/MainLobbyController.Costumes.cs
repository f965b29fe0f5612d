namespace Quorvel.Lobby;

public sealed partial class MainLobbyController
{
    // TODO: the costumes' notifications.
    private void OnCostumeNotification(string eventName, object? target, object?[] values)
    {
    }
}
