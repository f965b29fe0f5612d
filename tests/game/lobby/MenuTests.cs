/*
 * Follows the menu and the windows it shares with the main screen: settings, policy, account
 * deletion, mail, ranks and notice. The first tests click their way in and then check that each
 * press of the back key leaves exactly one layer, ending on the main screen. The mail tests put
 * posts into User, directly or through attendance rewards, and then read the list, the tabs and
 * the calls that reach the back end.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class MenuTests
{
    [Fact]
    public void The_back_key_closes_the_policy_page_first_and_gives_the_menu_its_button_back()
    {
        using var game = InLobby.Start();
        game.ClickThrough("MenuButton", "Buttons/Setting", "CopyButton", "PolicyButton");
        Assert.Equal(game.AccountId, Device.Clipboard);
        // The open policy page hides the menu's button, so the back key has to close the page
        // before that button can be used again.
        Assert.False(game.IsShown("BackButton"));

        game.PressBack();
        Assert.Equal((false, true), (game.IsShown("PolicyWindow"), game.IsShown("PolicyButton")));
        // The button leaves the settings and the press after it leaves the menu.
        game.Click("BackButton");
        game.PressBack();
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void The_back_key_leaves_the_deletion_the_settings_and_the_menu_one_at_a_time()
    {
        using var game = InLobby.Start();
        game.ClickThrough("MenuButton", "Buttons/Setting", "ResetButton", "Buttons/First");
        Assert.True(game.IsShown("Buttons/Confirm"));

        // Pressed instead of confirming, so the deletion is dropped and the settings show again.
        game.PressBack();
        Assert.Equal((false, true), (game.IsShown("Buttons/Confirm"), game.IsShown("ResetButton")));
        game.PressBack();
        Assert.True(game.IsShown("Buttons/Setting"));
        game.PressBack();
        Assert.True(game.IsOnMainScreen);
    }

    /// <summary>
    /// The second value is the button that closes the window; null stands for the back key.
    /// </summary>
    [Theory]
    [InlineData("MailButton", "BackButton")]
    [InlineData("RankButton", "BackButton")]
    [InlineData("MailButton", null)]
    public void A_window_opened_from_the_main_screen_closes_back_to_it_and_one_opened_from_the_menu_to_the_menu(
        string railButton, string? closeButton)
    {
        using var game = InLobby.Start();
        var title = Locale.Text(railButton == "MailButton" ? TextIds.LobbyMail : TextIds.LobbyRanks);
        string Header() => game.TextOf("UIMenuPanel/Header/TitleText");
        game.Click(railButton);
        Assert.Equal(title, Header());
        Close();
        Assert.True(game.IsOnMainScreen);

        // The same window is now opened from the menu, so closing it must bring back the menu and
        // its title instead of the main screen.
        game.ClickThrough("MenuButton", railButton == "MailButton" ? "Buttons/Post" : "Buttons/Ranking");
        Assert.Equal(title, Header());
        Close();
        Assert.Equal((true, Locale.Text(TextIds.LobbyMenu)), (game.IsShown("Buttons/Setting"), Header()));
        game.Click("Buttons/Setting");
        Assert.Equal(Locale.Text(TextIds.MenuSettings), Header());
        // The press leaves the settings, and Close then leaves the menu in the way under test.
        game.PressBack();
        Close();
        Assert.True(game.IsOnMainScreen);

        void Close()
        {
            if (closeButton is null)
                game.PressBack();
            else
                game.Click(closeButton);
        }
    }

    [Fact]
    public void The_notice_button_is_there_only_with_an_address()
    {
        using var game = InLobby.Start();
        game.Click("MenuButton");
        // No address has been configured yet, so the button must be missing and not merely do
        // nothing.
        Assert.False(game.IsShown("Buttons/Notice"));

        game.Backend.Operator.Configure("notice_url", "https://example.com/news");
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart(SceneNames.MainLobby);
        game.ClickThrough("MenuButton", "Buttons/Notice");
        Assert.Equal("https://example.com/news", $"{Assert.Single(game.Platform.OpenedLinks)}");
    }

    [Fact]
    public void Posts_are_listed_newest_first_pay_once_and_stay_collected_after_a_restart()
    {
        using var game = InLobby.Start();
        Assert.False(game.IsShown("MailButton/AlertIcon"));
        // Three days of attendance make three posts, received in the order of the days.
        for (var day = 0; day < 3; day++)
            User.Instance.ReceiveAttendanceReward(day);
        game.RunUntilIdle();
        Assert.True(game.IsShown("MailButton/AlertIcon"));
        // The restart makes sure that the list comes from what was stored and not from memory
        // alone.
        game.Restart(SceneNames.MainLobby);

        game.Click("MailButton");
        var newest = game.Find("Scroll View/Viewport/Content").Children[0];
        // PostList runs from oldest to newest and the window shows it the other way round, so the
        // last post, index 2, is the first row.
        Assert.Equal(User.Instance.PostList[2].title, newest.Child<Label>("Texts/Title").Text);
        game.Click(newest, "Button");
        game.Confirm();
        game.ClickThrough("CleanButton", "Buttons/First");
        // Cleaning removes only what has been collected: one of three posts is gone, which leaves
        // 2 of at most 50.
        Assert.True(game.Says(TextIds.PostCount, 2, 50));

        game.ClickThrough("ReceiveAllButton", "Buttons/First", "ReceiveAllButton", "Buttons/First", "CleanButton");
        // One call came from the single post and two from collecting the rest. The second try at
        // collecting all adds none, so no post is paid twice.
        Assert.Equal(3, game.Network.CallsOf(FunctionNames.OnReceivePost).Count);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void A_guild_post_marks_its_own_tab_counts_down_and_names_what_it_held()
    {
        using var game = InLobby.Start();
        var pet = GameData.Instance.Pets.Values.Last();
        // The two odd seconds let the test cross a minute: 23:05:02 reads 5 min, and 3.1 seconds
        // later 23:04:58.9 reads 4 min, because seconds are cut off and not rounded.
        var expiry = Clock.Now + new TimeSpan(23, 5, 2);
        // The two lists belong together by position: 100 gems and 1 pet.
        User.Instance.OnPostReceive(UserPost.Category.Guild, 1, "Guild", "Thanks", [ItemIds.Gem, pet.Id], [100, 1], expiry);

        game.Click("MailButton");
        Assert.Equal((false, true), (game.IsShown("PostType/AlertIcon"), game.IsShown("GuildType/AlertIcon")));
        game.Click("GuildType");
        Assert.Equal("23 h 5 min left", game.TextOf("Texts/Deadline"));
        game.Run(3.1);
        Assert.Equal("23 h 4 min left", game.TextOf("Texts/Deadline"));

        game.ClickText(Locale.Text(TextIds.ReceivePost));
        Assert.Equal($"Gems x100\n{pet.Name} x1", game.TextOf("Window/ContentText").TrimEnd());
        Assert.False(game.IsShown("GuildType/AlertIcon"));
    }
}
