using Quorvel.Online;

namespace Quorvel.Framework;

/// <summary>A button that opens a screen of the games service. It hides for good when it wakes before the sign-in.</summary>
public sealed class SocialButton : Component
{
    public ButtonType buttonType;

    /// <summary>Which screen the button opens.</summary>
    public enum ButtonType
    {
        Achievement,
        Leaderboard,
    }

    /// <summary>The button's click handler.</summary>
    public void ExecuteButtonLink()
    {
        if (buttonType == ButtonType.Leaderboard)
            GamesServiceWindow.ShowLeaderboards();
        else
            GamesServiceWindow.ShowAchievements();
    }

    protected override void OnWake() => Object.SetActive(GamesService.IsAuthenticated);
}
