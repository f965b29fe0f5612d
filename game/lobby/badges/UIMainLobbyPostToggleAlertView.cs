namespace Quorvel.Lobby;

/// <summary>On while a post of one category has not been received.</summary>
public sealed class UIMainLobbyPostToggleAlertView : AlertBadge
{
    public UserPost.Category Category { get; init; }

    protected override bool IsWaiting => !Player.IsCheckedUserPosts(Category);

    protected override Refresh RefreshesOn => Refresh.WithOthers | Refresh.OnWake;
}
