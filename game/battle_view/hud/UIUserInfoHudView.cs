namespace Quorvel.BattleView;

// TODO: show the portrait, the currencies, the health and the chapter.
/// <summary>The player's bar at the top of the lobby and the battle.</summary>
public sealed class UIUserInfoHudView : View<GameApplication>
{
    public void UpdateHud(double health, int playingChapter) { }
}
