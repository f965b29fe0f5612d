/*
 * Prepares a signed-in game in the lobby, then drives it by clicks along a fixed route and hands
 * the name of each stop to a callback. Walk needs a game that stands on the main screen, as Start
 * leaves it. Each stop clicks on from the screen the one before left, so moving or adding one
 * means matching its clicks and the Back counts around it.
 */
using Quorvel.Backend;

namespace Quorvel.Harness;

/// <summary>Clicks through the main screen, the album, the personal room and the menu, stopping at each sight.</summary>
public static class LobbyTour
{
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
        // Seeded before the sign-in, which logs in as a guest when no other provider is
        // remembered.
        game.Backend.SeedGuest(account);
        game.SignIn();
        game.Enter(SceneNames.MainLobby);
        if (hasCompany)
        {
            User.Instance.ReceiveAttendanceReward(0);
            User.Instance.ReceiveAttendanceReward(1);
            // Integer division makes the third argument fall as 420, 210, 140, 105 down to 38,
            // while the last falls from 12 to 2. ToList creates all eleven rivals now; the Zip
            // below would otherwise stop early.
            var rivals = RivalNames.Select((name, place) => new Rival(game, name, 420 / (place + 1), 12 - place)).ToList();
            // Zip ends with the shorter list, so only the first three rivals speak.
            foreach (var (rival, remark) in rivals.Zip(Remarks))
                rival.Say(remark);
        }

        return game;
    }

    /// <summary>Walks the whole tour and ends on the main screen. The visitor gets the name of each stop.</summary>
    public static void Walk(TestGame game, Action<string> visit)
    {
        game.Run(2);
        Stop("main");
        Stop("graph", "Portrait3", "GraphButton");
        Stop("battle", "GraphButton", "Portrait1", "BattleButton");
        Back(1);
        Stop("raid", "RaidButton");
        Back(1);

        Stop("album", "AlbumButton");
        Stop("album_bonuses", "ToggleLegend", "DetailsButton");
        Stop("collection", "DetailsButton", "CollectionButton");
        Stop("album_epic", "CollectionButton", "ToggleEpic");
        // Not every account shows this button. The extra Back stays inside the branch, so both
        // cases leave the album with the one below.
        if (game.IsShown("LevelUpButton"))
        {
            Stop("costume_level_up", "LevelUpButton");
            Back(1);
        }

        Back(1);
        Stop("room", "RoomButton");
        Stop("room_status", "StatusButton");
        Back(2);

        Stop("menu", "MenuButton");
        foreach (var window in (string[])["Post", "Story", "Guide"])
        {
            Stop(window.ToLower(), "Buttons/" + window);
            Back(1);
        }

        Stop("settings", "Buttons/Setting");
        Stop("policy", "PolicyButton");
        Back(1);
        Stop("ranks", "Buttons/Ranking");
        Stop("rank_rules", "RuleButton");
        Back(1);
        Stop("chat", "ChatButton");
        Back(3);

        void Stop(string name, params string[] clicks)
        {
            foreach (var path in clicks)
                game.Click(path);
            // Replies come first, then 0.7 seconds more, so the visitor sees a settled screen.
            game.RunUntilIdle();
            game.Run(0.7);
            visit(name);
        }

        void Back(int levels)
        {
            for (var level = 0; level < levels; level++)
                game.PressBack();
        }
    }
}
