/*
 * Builds the stat panel and hands its view the object that the upgrade rows go under.
 */
namespace Quorvel.Lobby;

/// <summary>The stat panel: the three currencies over a list of upgrades.</summary>
internal static class StatScreen
{
    public static SceneObject Build()
    {
        var view = new UIMainLobbyStatPanelView();
        // Takes the contents from the scroll view itself, not by path, so the renaming to Contents
        // does not matter here.
        var list = Ui.List("Scroll View").Stretch().Rename("Viewport/Content", "Contents")
            .Set<ScrollView>(scroll => view._content = scroll.Content.Object);
        // The hint ends at 174 + 36 = 210 and the list starts at 218, so a change to one height
        // must be carried on to the next.
        return LobbyUi.Panel("StatPanel", TextIds.LobbyStats, "stats",
                LobbyUi.BackButton().OnClick(view.Close),
                PanelPieces.Counters("Wallet",
                    BalanceView.Build(Balance.Exp), BalanceView.Build(Balance.Gems), BalanceView.Build(Balance.Relics)),
                PanelPieces.Hint(TextIds.StatsHint).DockTop(36, LobbyUi.Margin, edge: 174),
                Ui.Screen("ContentPanel", list).Stretch(LobbyUi.Margin, 218, LobbyUi.Margin, LobbyUi.Margin))
            .With(view);
    }
}
