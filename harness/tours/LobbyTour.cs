/*
 * Builds a signed-in game and then clicks it from screen to screen. Start seeds a guest, signs in
 * and enters the lobby, and with company adds attendance rewards, ranks and chat. Walk hands that
 * game to a Tour, whose Stop clicks, lets the screen settle and calls the visitor. Each step
 * starts from the screen the last one left, so clicks and back presses must stay in balance.
 */
using Quorvel.Backend;

namespace Quorvel.Harness;

/// <summary>Clicks through the main screen, the album, the personal room and the menu, stopping at each sight.</summary>
public static class LobbyTour
{
    /// <summary>
    /// Place in the list sets both numbers of a rival: the first gets 420 and 12, the second 210
    /// and 11, the eleventh 38 (420 / 11, rounded down) and 2.
    /// </summary>
    private static readonly string[] RivalNames =
        ["NightOwl", "좀비사냥꾼", "Mara", "Hourglass Hank", "Pip", "Old Smokey", "Juno", "Tin Can Tom", "Wren", "Basalt", "Ivy"];

    private static readonly string[] Remarks =
    [
        "Has anybody beaten the hospital boss yet?",
        "타임슬립 한 번 더 하면 될 것 같아요",
        "Yes! Save your grenades for when it opens its mouth, and keep clicking through the whole fever.",
    ];

    /// <summary>Starts in the lobby; with company, there are posts, and other players fill the ranks and the chat.</summary>
    public static TestGame Start(Action<Account> account, string language, bool hasCompany)
    {
        var game = new TestGame();
        game.Platform.Language = language;
        game.Backend.SeedGuest(account);
        game.SignIn();
        game.Enter(SceneNames.MainLobby);
        if (hasCompany)
        {
            User.Instance.ReceiveAttendanceReward(0);
            User.Instance.ReceiveAttendanceReward(1);
            // ToList creates all the rivals now. Zip stops with the shorter list, so a lazy query
            // would leave most of them uncreated; only the first three speak.
            var rivals = RivalNames.Select((name, place) => new Rival(game, name, 420 / (place + 1), 12 - place)).ToList();
            foreach (var (rival, remark) in rivals.Zip(Remarks))
                rival.Say(remark);
        }

        return game;
    }

    /// <summary>Walks the whole tour and ends on the main screen. The visitor gets the name of each stop.</summary>
    public static void Walk(TestGame game, Action<string> visit)
    {
        var tour = new Tour(game, visit);
        game.Run(2);
        tour.Stop("main");
        tour.Stop("graph", "Portrait3", "GraphButton");
        // The graph is left by a second click on its own button, not by the back key.
        tour.Stop("battle", "GraphButton", "Portrait1", "BattleButton");
        tour.Back(1);
        tour.Stop("raid", "RaidButton");
        tour.Back(1);

        tour.Stop("album", "AlbumButton");
        tour.Stop("album_bonuses", "ToggleLegend", "DetailsButton");
        tour.Stop("collection", "DetailsButton", "CollectionButton");
        tour.Stop("album_epic", "CollectionButton", "ToggleEpic");
        // Depends on the account. The Back inside undoes this stop, so the one after it leaves the
        // album either way.
        if (game.IsShown("LevelUpButton"))
        {
            tour.Stop("costume_level_up", "LevelUpButton");
            tour.Back(1);
        }

        tour.Back(1);
        tour.Stop("room", "RoomButton");
        tour.Stop("room_status", "StatusButton");
        tour.Back(2);

        tour.Stop("menu", "MenuButton");
        foreach (var window in (string[])["Post", "Story", "Guide"])
        {
            tour.Stop(window.ToLower(), "Buttons/" + window);
            if (window == "Guide")
            {
                game.Scroll("Topics", -30);
                tour.Stop("guide_end");
            }
            tour.Back(1);
        }

        tour.Stop("settings", "Buttons/Setting");
        tour.Stop("policy", "PolicyButton");
        tour.Back(2);
        tour.Stop("ranks", "Buttons/Ranking");
        tour.Stop("rank_rules", "RuleButton");
        tour.Back(1);
        tour.Stop("chat", "ChatButton");
        // Three levels are still open here: the chat, the ranks and the menu.
        tour.Back(3);
    }
}
