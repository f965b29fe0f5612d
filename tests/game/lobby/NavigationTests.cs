/*
 * Holds the lobby's panel navigation to a table of rules. Each entry of Moves names a controller
 * call with the panels it hides and shows, Play applies such rules to a set of names, and the
 * first test compares that with the panels that are really active after every pair of moves. The
 * second test opens each panel of LobbyPanels by its shortcut and backs out again. The names in
 * the table, in OnEntry and in Panels must match, since they are compared as plain words.
 */
using static Quorvel.Lobby.UIMainLobbyPetPanelView;

namespace Quorvel.Game.Tests.Lobby;

public sealed class NavigationTests
{
    /// <summary>
    /// Panel names separated by spaces. It is the state in which each pair of moves starts, and
    /// also what the moves that lead back to the main screen show.
    /// </summary>
    private const string OnEntry = "main weather";

    /// <summary>
    /// Each way of opening or closing panels, with what it hides and then shows. The shop-like panels first return to the
    /// main screen; the way back leaves an open room open.
    /// </summary>
    private static readonly (string Name, Action<MainLobbyController> Run, string Hides, string Shows)[] Moves =
    [
        ("back", c => c.ReturnToMainLobby(returnToAgit: true), Closed, ""),
        ("back to main", c => c.ReturnToMainLobby(returnToAgit: false), Closed + " room", OnEntry),
        ("pets", c => c.ShowPetLobby(PetPanelType.A), "main mission album inventory", "pets"),
        ("missions", c => c.ShowMissionPanel(), "main pets album", "mission"),
        ("missions out", c => c.HideMissionPanel(), "mission pets album", "main"),
        ("album", c => c.ShowAlbumLobby(), "main mission pets inventory", "album"),
        ("inventory", c => c.ShowInventoryPanel(), "main mission album pets", "inventory"),
        ("gifts", c => c.ShowGiftPanel(), Closed + " room main", "weather gift"),
        ("ads", c => c.ShowAdsPanel(), Closed + " room main", "weather ads"),
        ("shop", c => c.ShowShopPanel(), Closed + " room main", "weather shop"),
        ("short of money", c => c.PaymentPopUp(), Closed + " room main", "weather shop"),
        ("menu", c => c.ShowMenuPanel(), "main", "menu"),
        ("room", c => c.ShowAgitPanel(), "weather main mission album pets inventory", "room"),
        ("room out", c => c.HideAgitPanel(), "mission album pets inventory room shop gift", OnEntry),
        ("room out, others stay", c => c.HideGuildAgitPanel(), "mission album pets inventory room", OnEntry),
        ("back to room", c => c.ReturnToAgit(), "album pets inventory", ""),
        ("vip", c => c.OnNotification(MainLobbyEventKey.VipButtonClick, null), "main", "vip"),
        ("vip out", c => c.OnNotification(MainLobbyEventKey.VipExitClick, null), "vip", "main"),
    ];

    /// <summary>What the way back to the main screen closes, whether or not it leaves the room open.</summary>
    private const string Closed = "mission vip pets inventory album gift shop ads";

    [Fact]
    public void Every_move_after_every_other_leaves_the_panels_that_its_rule_says()
    {
        using var game = InLobby.Start();
        var controller = Scenes.Find<MainLobbyController>()!;
        var panels = Panels(Scenes.Find<MainLobbyView>()!);
        List<string> faults = [];
        // Pairs matter because a move may leave something open that only the next one uncovers.
        // The 18 moves make 324 pairs, a move after itself included.
        foreach (var first in Moves)
        {
            foreach (var second in Moves)
            {
                // Sets every panel straight to the entry state, so that no pair inherits what the
                // one before it left behind.
                foreach (var (name, panel) in panels)
                    panel.SetActive(OnEntry.Split(' ').Contains(name));
                first.Run(controller);
                second.Run(controller);
                game.Step();

                // Play changes the set it is given, so each pair gets a fresh one. For pets, then
                // back: main and weather become weather and pets, and with no room open the way
                // back closes pets and shows main and weather.
                var expected = Play(Play(OnEntry.Split(' ').ToHashSet(), first), second);
                var shown = panels.Where(panel => panel.Object.IsActive).Select(panel => panel.Name).ToHashSet();
                // Faults are gathered instead of stopping at the first, because one wrong rule
                // usually shows up in many pairs.
                if (!shown.SetEquals(expected))
                    faults.Add($"{first.Name}, then {second.Name}: {Sorted(shown)} instead of {Sorted(expected)}");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_shortcut_opens_the_panel_of_the_button_named_so_and_the_back_key_closes_it()
    {
        using var game = InLobby.Start();
        var controller = Scenes.Find<MainLobbyController>()!;
        var view = Scenes.Find<MainLobbyView>()!;
        foreach (var panel in LobbyPanels.All)
        {
            controller.OnNotification(MainLobbyEventKey.PanelButtonClick, game.Find(panel.Button).Require<Button>());
            game.Step();
            Assert.True(view.Panel(panel.View).Object.IsActive, panel.Name);
            // Panels that count as navigated replace the main panel; the others open above it and
            // leave it active.
            Assert.Equal(panel.IsNavigated, !view.MainLobbyPanel.Object.IsActive);

            // Pressed until no entry is left, since a panel may have put more than one on the
            // stack.
            while (InLobby.BackKeyEntries.Count > 0)
                game.PressBack();
            Assert.True(game.IsOnMainScreen, panel.Name);
        }
    }

    /// <summary>The panels shown after a move. Without an open room, the way back is the way back to the main screen.</summary>
    private static HashSet<string> Play(HashSet<string> shown, (string Name, Action<MainLobbyController>, string, string) move)
    {
        // The rule is fetched by position, so "back to main" has to stay the second entry of
        // Moves. With the room open, "back" keeps its own rule and leaves the room alone.
        var (_, _, hides, shows) = move.Name == "back" && !shown.Contains("room") ? Moves[1] : move;
        // Hiding has to come first: the gift move hides all the closable panels, gift among them,
        // and then shows gift, which the other order would lose.
        shown.ExceptWith(hides.Split(' '));
        // Some moves show nothing, and splitting their empty text would otherwise add a panel
        // without a name.
        shown.UnionWith(shows.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return shown;
    }

    private static string Sorted(IEnumerable<string> names) => string.Join(" ", names.Order());

    /// <summary>
    /// A panel that a rule mentions but this list lacks could never be seen as shown, so every pair
    /// that expects it would be reported as a fault.
    /// </summary>
    private static (string Name, SceneObject Object)[] Panels(MainLobbyView view) =>
    [
        ("main", view.MainLobbyPanel.Object), ("weather", view.EnvironmentEffectTransform.Object),
        ("room", view.AgitView.Object), ("album", view.AlbumLobby.Object), ("pets", view.PetLobby.Object),
        ("inventory", view.InventoryView.Object), ("mission", view.MissionPanelView.Object),
        ("vip", view.VipPanelView.Object), ("gift", view.GiftPanel.Object), ("shop", view.ShopPanel.Object),
        ("ads", view.AdsPanel.Object), ("menu", view.MenuPanelView.Object),
    ];
}
