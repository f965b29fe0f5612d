/*
 * Checks the database records, leaderboard, chat room and notice that the game reaches through the
 * shared FirebaseService instance. A test prepares the back end through its Operator or moves the
 * clock, then reads the outcome from the client's modules or directly from a database path.
 * Several restart the game, because the change under test is picked up by a new sign-in.
 */
using System.Text;
namespace Quorvel.Game.Tests.Online;

public sealed class RealtimeModuleTests
{
    private const string Room = "ranking";

    private static FirebaseService Service => FirebaseService.Instance;

    [Fact]
    public void A_sign_in_rewrites_the_connection_record_and_writes_the_others_only_when_missing()
    {
        using var game = TestGame.SignedIn(account: account => (account.Level, account.Exp, account.TotalExp) = (7, 1e21, 1e21));
        string? Read(string record) => game.Await(Service.Database.At($"users-aws/{record}/{game.AccountId}").ReadAsync());
        Assert.Equal(
            """{"raidTickets":1,"exp":"1000000000000000000000","totalExp":"1000000000000000000000"}""", Read("consumables"));
        // 8 and 15 March 2026 are both Sundays, so moving the clock four days on must move this
        // stamp by exactly one week.
        Assert.Equal(new DateTime(2026, 3, 8).ToTimestamp(), Service.User.InfoData.clearTimeWeekly);

        // This value is saved so that the later check can tell an updated info record, which keeps
        // it, from one replaced by fresh defaults.
        Service.User.InfoData.lastGameEndTime = 42;
        game.Await(Service.User.InfoData.UpdateUserDataAsync("lastGameEndTime"));
        // The account now says 9, yet the levels record must still say 7 after the restart, which
        // shows that a sign-in leaves an existing record alone.
        game.Backend.Operator.EditAccount(game.AccountId, account => account.Level = 9);
        game.Clock.Advance(TimeSpan.FromDays(4));
        game.Restart();

        Assert.Contains($"\"clearTimeWeekly\":{new DateTime(2026, 3, 15).ToTimestamp()}", Read("info"));
        Assert.Contains("\"lastGameEndTime\":42", Read("info"));
        Assert.Equal($$"""{"chapter":1,"level":7,"name":"{{User.Instance.UserName}}"}""", Read("levels"));

        game.Backend.Operator.SetTester(game.AccountId, true);
        game.Restart();
        Assert.Equal($"testers/levels/{game.AccountId}", Service.User.GetDataReference(Service.User.LevelData).Path);
    }

    [Fact]
    public void A_player_named_a_tester_during_a_battle_stays_off_the_leaderboard_as_the_level_rises()
    {
        using var game = TestGame.InQuietBattle(account: account => account.Level = 3);
        string? Read(string path) => game.Await(Service.Database.At($"{path}/{game.AccountId}").ReadAsync());
        Assert.NotNull(Read("users-aws/levels"));

        game.Backend.Operator.SetTester(game.AccountId, true);
        var model = game.Battle.model;
        // The battle's level is set to the player's 3, so the single level-up must give 4.
        model.LevelInGame = User.Instance.Level;
        model.UserLevelUp();
        game.Run(1);
        Assert.Equal(4, User.Instance.Level);
        Assert.Null(Read("users-aws/levels"));
        Assert.Contains("\"level\":4", Read("testers/levels"));
        // The read by id covers this player alone; the query shows that no entry is left for
        // anybody.
        Assert.Empty(game.Await(Service.Database.At("users-aws/levels").QueryAsync(new RealtimeQuery("level"))));
    }

    [Fact]
    public void The_leaderboard_shares_ranks_between_equal_levels_and_is_cached_for_its_interval()
    {
        // The game starts signed out, so that the accounts and the settings are in place before
        // the first login.
        using var game = new TestGame();
        int[] levels = [40, 50, 30, 40, 10];
        game.Backend.Operator.Populate(levels.Length, (account, index) => account.Level = levels[index]);
        game.Backend.Operator.Configure("Leaderboard_DownloadCount", "4");
        game.Backend.Operator.Configure("Leaderboard_DownloadInterval", "1");
        game.SignIn();
        (int, long)[] Download()
        {
            game.Await(Service.Leaderboard.DownloadLeaderboardAsync());
            return [.. Service.Leaderboard.Users.Select(user => (user.rank, user.level))];
        }

        var first = Download();
        // Four of the five accounts fit, so level 10 is left out. The two at level 40 share rank
        // 2, and the next one is ranked 4 rather than 3.
        Assert.Equal([(1, 50), (2, 40), (2, 40), (4, 30)], first);

        game.Backend.Operator.Populate(1, (account, _) => account.Level = 60);
        // With the interval at 1, a list 23 hours old is still used, even after a restart. One
        // more hour makes it 24, and the new account at level 60 appears on top.
        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Restart();
        Assert.Equal(first, Download());

        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((1, 60), Download()[0]);
    }

    [Fact]
    public void A_chat_room_opens_on_its_latest_page_pages_back_and_limits_what_is_sent()
    {
        using var game = TestGame.SignedIn();
        var room = Open(game);
        for (var i = 0; i < 12; i++)
        {
            room.SendChat($"2026-03-11T12:00:{i:00}");
            // This follows the accepted message without a pause and must be dropped. The blank one
            // comes after two seconds, so it is refused for its content and not for its timing.
            room.SendChat("too soon");
            game.Run(2);
            room.SendChat("   ");
        }

        var all = room.Chats.ConvertAll(chat => chat.content);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"2026-03-11T12:00:{i:00}"), all);

        Open(game);
        // Reopening shows the latest ten of the twelve messages, which are numbers 2 to 11.
        Assert.Equal(all[2..], room.Chats.Select(chat => chat.content));

        var indexes = new List<int>();
        room.chatAdded += (_, index) => indexes.Add(index);
        game.Await(room.DownloadOldChatListAsync(10));
        Assert.Equal(all, room.Chats.Select(chat => chat.content));
        // Message 1 goes in at the front, then message 0 before it, so both events report index 0.
        // Adding them oldest first would have reported 0 and 1.
        Assert.Equal([0, 0], indexes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_tester_removes_a_message(bool isTester)
    {
        using var game = TestGame.SignedIn();
        game.AllowErrors();
        game.Backend.Operator.SetTester(game.AccountId, isTester);
        var room = Open(game);
        room.SendChat("hello");
        game.RunUntilIdle();

        bool? removed = null;
        room.RequestRemoveChat(room.Chats[0].chatId, result => removed = result);
        game.RunUntilIdle();

        // A refusal must be reported as false; null would mean that the callback never ran.
        Assert.Equal((isTester, isTester ? 0 : 1), (removed, room.Chats.Count));
    }

    [Fact]
    public void The_notice_is_downloaded_again_only_for_a_higher_version()
    {
        using var game = TestGame.SignedIn();
        string NoticeAfter(string text, string version)
        {
            game.Backend.Operator.StoreFile("/notice/android/notice_en.txt", Encoding.UTF8.GetBytes(text));
            game.Backend.Operator.Configure("Notice_Version", version);
            game.Restart();
            return game.Await(Service.Notice.GetNotice());
        }

        // The calls run in the order written and build on each other: the second text keeps
        // version 0 and so is not fetched, while the third raises it to 1.
        Assert.Equal(
            ["첫째", "첫째", "third"],
            [NoticeAfter("첫째", "0"), NoticeAfter("second", "0"), NoticeAfter("third", "1")]);
    }

    /// <summary>
    /// Joins the room and runs frames until its messages have arrived. Calling it again reopens the
    /// room on the same module, so a caller may keep the one it already has.
    /// </summary>
    private static ChatroomModule Open(TestGame game)
    {
        Service.StartRoutine(Service.ChatRoom.OpenChatroom(Room, game.AccountId, User.Instance.UserName));
        game.RunUntilIdle();
        return Service.ChatRoom;
    }
}
