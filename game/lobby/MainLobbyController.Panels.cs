namespace Quorvel.Lobby;

public sealed partial class MainLobbyController
{
    // TODO: the pets', missions', inventory's, VIP rewards' and coupon's notifications.
    private void OnPanelNotification(string eventName, object? target, object?[] values)
    {
    }
}
