namespace Quorvel.Lobby;

/// <summary>On when the player enters the lobby with a raid ticket.</summary>
public sealed class UIMainLobbyRaidAlertView : AlertBadge
{
    protected override bool IsWaiting => Player.RaidTickets > 0;

    protected override Refresh RefreshesOn => Refresh.OnWake;
}
