/*
 * Exercises the ranking board and its chat room, with Rival objects acting as other accounts on
 * the same back end. Rivals are usually created and made to speak before the board or room opens,
 * so that their rows and messages are there to be loaded; one speaks later to test live delivery.
 * Ranks and Messages read what the player sees, while ReadChat gives what was stored, and the two
 * may differ because bubbles tidy and shorten text. The layout tests compare text sizes with
 * rectangles, using Frame to separate a bubble's fixed height from that of its message.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class RankAndChatTests
{
    /// <summary>
    /// The tag is never closed, so a label that obeyed it would not show the name literally.
    /// </summary>
    private const string Marked = "<size=90>Big";

    [Fact]
    public void The_board_pages_through_other_accounts_without_obeying_their_names_and_counts_the_rank_mission()
    {
        using var game = InLobby.Start();
        // The 24 rivals have levels 999 down to 976, which puts the player in place 25.
        for (var place = 1; place <= 24; place++)
            _ = new Rival(game, place == 1 ? Marked : $"Rival {place}", level: 1000 - place);

        // There is no page before the first, so the board must stay where it is.
        game.ClickThrough("RankButton", "ControlPanel/Previous");
        Assert.Equal(["25", "1"], Ranks(game)[..2]);
        Assert.Contains(Marked, game.VisibleTexts());

        // Places 1 to 25 fill three pages of ten, so the third click has nowhere to go. The
        // leading "25" is on both pages checked, apart from the rows of the page itself.
        game.ClickThrough("ControlPanel/Next", "ControlPanel/Next", "ControlPanel/Next");
        Assert.Equal("3 / 3", game.TextOf("ControlPanel/Text"));
        Assert.Equal(["25", "21", "22", "23", "24", "25"], Ranks(game));
        // The "or" belongs to the pattern, so IsComplete is required of both types. Place 25 is
        // within the first hundred but not the first ten, hence Top100 alone.
        Assert.Equal([MissionType.Top100], GameData.Instance.Missions.Values.OfType<RankMission>()
            .Where(mission => mission.IsComplete && mission.Type is MissionType.Top10 or MissionType.Top100)
            .Select(mission => mission.Type).Distinct());
    }

    [Fact]
    public void Leaving_during_the_download_or_from_the_rule_page_leaves_nothing_behind()
    {
        using var game = InLobby.Start();
        // The button is triggered directly and the menu left before the game runs on, so the exit
        // falls into the download.
        game.Find("RankButton").Require<ButtonView>().CheckToClick();
        Scenes.Find<MainLobbyController>()!.ShowMenuExit();
        game.RunUntilIdle();

        game.ClickThrough("MenuButton", "Buttons/Ranking", "RuleButton", "RulePage/Window/CloseButton", "RuleButton", "BackButton");
        game.PressBack();

        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void Two_accounts_read_each_other_and_sending_waits_two_seconds()
    {
        using var game = InLobby.Start();
        var rival = new Rival(game, Marked, level: 3);
        rival.Say("before");
        game.ClickThrough("RankButton", "ChatButton");
        rival.Say("<color=red>live");

        // The second message follows the first at once, inside the two-second wait, and must stay
        // in the input instead of being sent or lost.
        foreach (var text in (string[])["hello", "too soon"])
        {
            game.Type("Input", text);
            game.Press(Key.Enter);
        }

        // Once the wait is over the held text is still not sent by itself; it takes the click on
        // SendButton.
        game.Run(2);
        Assert.Equal(["before", "<color=red>live", "hello"], Messages(game));
        game.ClickThrough("SendButton");
        Assert.Equal(["before", "<color=red>live", "hello", "too soon"], rival.ReadChat().Select(chat => chat.content));
        Assert.False(game.IsShown("DeleteButton"));

        game.PressBack();
        Assert.Equal("", FirebaseService.Instance.ChatRoom.roomName);
        Assert.True(game.IsShown("ChatButton"));
    }

    [Fact]
    public void A_tester_deletes_a_message()
    {
        using var game = InLobby.Start();
        game.Backend.Operator.SetTester(game.AccountId, true);
        // The role is granted while the game is already running, so the lobby is started afresh
        // before the chat is opened.
        game.Restart(SceneNames.MainLobby);
        var rival = new Rival(game, "Troll", level: 1);
        rival.Say("rude");

        game.ClickThrough("RankButton", "ChatButton", "DeleteButton");

        Assert.Empty(rival.ReadChat());
        Assert.Empty(Messages(game));
    }

    /// <summary>
    /// Opening the room loads the newest ten of thirteen messages. A successful pull adds the other
    /// three, giving 1 to 13, since 14 - 13 = 1; a failed one leaves 4 to 13, since 14 - 10 = 4.
    /// </summary>
    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 10)]
    public void Pulling_past_the_top_loads_older_messages_and_never_leaves_the_loading_panel_up(bool fails, int shown)
    {
        using var game = InLobby.Start();
        var rival = new Rival(game, "Talker", level: 1);
        for (var number = 1; number <= 13; number++)
            rival.Say($"{number}");
        game.ClickThrough("RankButton", "ChatButton");
        if (fails)
        {
            game.AllowErrors();
            // Set only after the room has opened, so the first ten messages load and just the
            // query for older ones fails.
            game.Network.Fail("QueryRecords");
        }

        // The pointer moves ten units per step, from 1000 to 310, so the list sees a gradual drag
        // and not one jump.
        game.PressAt(new Vector2(400, 1000));
        for (var y = 1000; y > 300; y -= 10)
        {
            Input.MovePointer(new Vector2(400, y));
            game.Step();
        }

        game.Release();
        game.Run(0.5);

        Assert.Equal(Enumerable.Range(14 - shown, shown).Select(number => $"{number}"), Messages(game));
        Assert.Equal((!fails, false), (game.Says(TextIds.OlderMessagesLoaded), game.IsWaiting));
    }

    [Fact]
    public void Closing_the_chat_while_it_opens_hides_the_loading_panel()
    {
        using var game = InLobby.Start();
        UIChatroomView.CreateChatroom("ranking");
        Assert.True(game.IsWaiting);

        // Invokes the topmost back handler straight away, while the room is still opening and the
        // loading panel is up.
        InLobby.BackKeyEntries.Peek()();
        game.RunUntilIdle();

        Assert.False(game.IsWaiting);
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void A_name_too_long_for_its_column_ends_in_an_ellipsis_and_a_bubble_is_as_high_as_its_lines()
    {
        using var game = InLobby.Start();
        // Eight times eight letters make a name of 64 without a space at which it could wrap.
        var name = string.Concat(Enumerable.Repeat("Wolfgang", 8));
        var rival = new Rival(game, name, level: 5);
        rival.Say("Short");
        rival.Say("Look: https://example.org/guides/hospital-boss/grenades-and-fever-timing-for-every-character now, "
            + "it explains all of it in a few short steps.");

        game.ClickThrough("RankButton");
        AssertCut(Assert.Single(game.VisibleLabels(), label => label.Name == "NameText" && label.Text == name));
        game.ClickThrough("ChatButton");
        var bubbles = game.Find("Messages").GetAllInChildren<UIChatroomElement>();

        Assert.All(bubbles, bubble => AssertCut(bubble.authorText));
        var (shortText, longText) = (bubbles[0].contentText, bubbles[1].contentText);
        // More than twice the height of the one-line message means that the long one, address
        // included, wrapped onto further lines.
        Assert.True(longText.TextSize.Y > 2 * shortText.TextSize.Y, $"{longText.TextSize}");
        // Whatever the length of the message, the rest of the bubble takes the same height, so a
        // bubble grows only by its text.
        Assert.Equal(Frame(bubbles[0]), Frame(bubbles[1]), 0.01);
    }

    [Fact]
    public void A_bubble_is_as_wide_as_its_message_and_byline_up_to_the_list_beyond_which_the_message_wraps()
    {
        using var game = InLobby.Start();
        var (brief, wordy) = (new Rival(game, "Bo", level: 5), new Rival(game, "Mara", level: 4));
        brief.Say("ok");
        wordy.Say("Yes! Save your grenades for when it opens its mouth, and keep clicking through the whole fever.");

        game.ClickThrough("RankButton", "ChatButton");
        var bubbles = game.Find("Messages").GetAllInChildren<UIChatroomElement>();
        var list = bubbles[0].Object.Parent!.Rectangle.Size.X;

        var (shortBubble, longBubble) = (bubbles[0].Object.Rectangle.Size.X, bubbles[1].Object.Rectangle.Size.X);
        // The brief message must not stretch its bubble: less than half the list's width is enough
        // for it and its byline.
        Assert.InRange(shortBubble, 1, list / 2);
        Assert.Equal(list, longBubble, 0.01);
        Assert.True(bubbles[1].contentText.TextSize.Y > 1.5 * bubbles[0].contentText.TextSize.Y);
        Assert.All(bubbles, bubble =>
        {
            Assert.Equal(bubble.authorText.Text, bubble.authorText.ShownText);
            Assert.False(bubble.authorText.Overflows || bubble.timeText.Overflows || bubble.contentText.Overflows);
            Assert.False(bubble.authorText.Object.Rectangle.ScreenArea.Overlaps(bubble.timeText.Object.Rectangle.ScreenArea));
        });
    }

    [Fact]
    public void A_bubble_shows_a_few_lines_at_most_without_its_blank_ones_and_a_click_shows_the_whole_of_a_long_one()
    {
        using var game = InLobby.Start();
        var rival = new Rival(game, "Spacebar", level: 5);
        // The third message fills the limit exactly: "Up" and "down" take six characters and
        // breaks the rest. The last repeats a 33-character sentence 16 times, 528 characters,
        // before it is cut to the limit, so a limit above 528 would make the range throw.
        string[] sent =
        [
            "ok",
            new('\n', Backend.Limits.MessageLength),
            "Up" + new string('\n', Backend.Limits.MessageLength - 6) + "down",
            string.Concat(Enumerable.Repeat("Save your grenades for the boss. ", 16))[..Backend.Limits.MessageLength],
        ];
        foreach (var content in sent)
            rival.Say(content);

        game.ClickThrough("RankButton", "ChatButton");
        var bubbles = game.Find("Messages").GetAllInChildren<UIChatroomElement>();
        var list = bubbles[0].Object.Parent!.Parent!.Rectangle.Size.Y;
        // Height less frame leaves the text height of "ok", which serves as the height of one
        // line.
        var line = bubbles[0].Object.Rectangle.Size.Y - Frame(bubbles[0]);

        Assert.Equal(sent, rival.ReadChat().Select(chat => chat.content));
        Assert.Equal(["ok", "", "Up\n\ndown"], Messages(game)[..3]);
        // Six lines fit under this bound, with half a line to spare for rounding or spacing; a
        // seventh would break it.
        Assert.All(bubbles, bubble => Assert.InRange(bubble.Object.Rectangle.Size.Y, 0, Frame(bubbles[0]) + 6.5f * line));
        Assert.All(bubbles, bubble => Assert.InRange(bubble.Object.Rectangle.Size.Y, 0, list / 3));
        var advice = bubbles[3];
        Assert.EndsWith("…", advice.contentText.ShownText);

        game.Click(advice.Object);
        game.RunUntilIdle();
        // Spaces are left out on both sides, so the comparison does not depend on what wrapping
        // does to them at line ends.
        Assert.Equal(sent[3].Replace(" ", ""), advice.contentText.ShownText.Replace(" ", ""));
        Assert.True(advice.Object.Rectangle.Size.Y > Frame(bubbles[0]) + 7 * line);

        // A second click folds the message again, so the click is a toggle.
        game.Click(advice.Object);
        game.RunUntilIdle();
        Assert.EndsWith("…", advice.contentText.ShownText);
    }

    /// <summary>
    /// In the first case three breaks shrink to two, which is one blank line. In the second the
    /// blank lines around the text and the spaces after "indented" go, but the indentation before
    /// it stays.
    /// </summary>
    [Theory]
    [InlineData("a\r\n\r\n\r\nb", "a\n\nb")]
    [InlineData("\n \t\n  indented  \nnext\n\n", "  indented\nnext")]
    [InlineData("one\ntwo", "one\ntwo")]
    public void A_bubble_keeps_one_blank_line_at_most_and_none_around_the_text(string sent, string shown) =>
        Assert.Equal(shown, UIChatroomElement.Shown(sent));

    // The name's text, cut, stays within its own rectangle, which its row lays out beside its neighbours.
    private static void AssertCut(Label name)
    {
        Assert.InRange(name.TextSize.X, 0, name.Object.Rectangle.Size.X);
        Assert.EndsWith("…", name.ShownText);
        // Without its last character, the ellipsis, the shown text must be an unchanged beginning
        // of the full name.
        Assert.StartsWith(name.ShownText[..^1], name.Text);
    }

    // What a bubble adds around its message: the byline and the padding.
    private static float Frame(UIChatroomElement bubble) =>
        bubble.Object.Rectangle.Size.Y - bubble.contentText.TextSize.Y;

    private static string[] Ranks(TestGame game) =>
        [.. game.VisibleLabels().Where(label => label.Name == "RankText").Select(label => label.Text)];

    private static List<string> Messages(TestGame game) =>
        game.Find("Messages").GetAllInChildren<UIChatroomElement>().ConvertAll(element => element.contentText.PlainText);
}
