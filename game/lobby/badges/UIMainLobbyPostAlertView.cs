namespace Quorvel.Lobby;

/// <summary>On while a post of either category has not been received.</summary>
public sealed class UIMainLobbyPostAlertView : AlertBadge
{
    protected override bool IsWaiting => !Enum.GetValues<UserPost.Category>().All(Player.IsCheckedUserPosts);

    protected override Refresh RefreshesOn => Refresh.WithOthers | Refresh.OnWake;
}
