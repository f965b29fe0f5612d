namespace Quorvel.Lobby;

/// <summary>On when the player enters the lobby without having cleared a tutorial.</summary>
public sealed class UIMainLobbyTutorialAlertView : AlertBadge
{
    public TutorialEvent.Type Type { get; init; }

    protected override bool IsWaiting => !Player.IsTutorialClear[(int)Type];

    protected override Refresh RefreshesOn => Refresh.OnWake;
}
