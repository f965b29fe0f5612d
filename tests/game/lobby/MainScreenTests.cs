/*
 * Checks the main screen of the lobby and what it leads to: panels, character choice, graph, raid
 * and battle, run results, ticker, badges and the room. Most tests enter through InLobby.Start,
 * change User or GameData directly where a click would be a detour, and then let frames or game
 * time pass before they read the screen. Views refresh on a step, a timer or a scene entry, so the
 * waits between a change and its assertion matter. Being back on the main screen means that the
 * battle button shows and that no back key entry is left over.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Lobby;

public sealed class MainScreenTests
{
    /// <summary>
    /// Gives an empty text when there is no ticker, so a check that something is absent proves
    /// little by itself; a check that some text is present has to go with it.
    /// </summary>
    private static string Ticker => UISystemMessage.Instance?.Object.Child<Label>("MessageText").Text ?? "";

    [Theory]
    [InlineData("en", false)]
    [InlineData("en", true)]
    [InlineData("ko", true)]
    public void Every_window_of_the_tour_has_whole_texts_and_the_back_key_leads_out_again(string language, bool isAdvanced)
    {
        using var game = LobbyTour.Start(isAdvanced ? TestAccounts.Advanced : TestAccounts.PastTutorials, language, isAdvanced);
        List<string> faults = [];

        // Collects faults over the whole tour, so one run names them all. A label is at fault if
        // it overflows, is nothing but ten digits such as 1400000999 (an id in place of a name),
        // or still holds a raw placeholder such as {0 or a tag such as <color=. Labels of the user
        // info HUD are left out.
        LobbyTour.Walk(game, stop => faults.AddRange(game.VisibleLabels()
            .Where(label => label.GetInParents<UIUserInfoHudView>() is null)
            .Where(label => label.Overflows || Regex.IsMatch(label.PlainText, @"^\d{10}$|\{\d|<\w+="))
            .Select(label => $"{stop}: {label.PlainText}")));

        Assert.Empty(faults);
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void Every_panel_closes_by_its_button_and_by_the_back_key_which_then_offers_to_quit()
    {
        using var game = InLobby.Start();
        foreach (var panel in (string[])["Album", "Pet", "Inventory", "Shop", "Mission", "Gift", "Ads", "Vip", "Room", "Menu"])
        {
            // Each panel is opened twice, because the two ways of closing it have to be tried
            // separately.
            foreach (var close in (Action[])[game.PressBack, () => game.Click("BackButton")])
            {
                game.ClickThrough(panel + "Button");
                Assert.False(game.IsShown("BattleButton"), panel);
                close();
                Assert.True(game.IsOnMainScreen, panel);
            }
        }

        // Two presses on the main screen must not quit. After the third the offer is open, and
        // only its first button quits.
        game.PressBack();
        game.PressBack();
        Assert.False(Device.IsQuitting);
        game.PressBack();
        game.Click("Buttons/First");
        Assert.True(Device.IsQuitting);
    }

    [Fact]
    public void A_character_opens_at_its_level_and_the_choice_is_kept()
    {
        // Level 8 is enough for the character that opens but below the 60 that the next one asks
        // for, so one step leads to a locked choice.
        using var game = InLobby.Start(account => account.Level = 8);
        Assert.Equal(Locale.Text(TextIds.CharacterSelected), game.TextOf("SelectButton"));

        game.ClickThrough("Controls/Next", "SelectButton");
        Assert.Equal(Locale.Text(TextIds.CharacterLocked, 60), game.TextOf("SelectButton"));
        // Pressing the button on a locked character must not even reach the back end.
        Assert.Empty(game.Network.CallsOf(FunctionNames.UpdateBodyId));

        game.Run(1);
        // Dragging 480 to the right at constant height turns back towards the earlier character;
        // the runs before and after let the strip settle.
        game.Drag(new Vector2(160, 700), new Vector2(640, 700));
        game.Run(1);
        Assert.Equal(1, game.Find("Content/Kevin").Require<UIMainLobbyCharacterSlot>().FocusAmount, 0.01);
        game.ClickThrough("SelectButton", "SelectButton");
        // The button was clicked twice, yet one call is expected, since choosing the character
        // that is already chosen saves nothing.
        Assert.Equal("0", Assert.Single(game.Network.CallsOf(FunctionNames.UpdateBodyId))["BodyId"]);

        game.AssertRecordSurvivesRestart();
        Assert.Equal("Kevin", game.TextOf("CharacterSelect/NameText"));
    }

    [Fact]
    public void The_graph_follows_the_character_in_focus()
    {
        using var game = InLobby.Start();
        // The number in the portrait's name is the body id, so Portrait4 must show the figures of
        // Bodies[4].
        game.ClickThrough("GraphButton", "Portrait4");
        game.Run(0.6);

        var duzar = GameData.Instance.Bodies[4];
        var distances = game.Find("Radar/Values").Require<PolygonGraphic>().Distances;
        Assert.Equal("Duzar", game.TextOf("GraphPanel/Title"));
        // The order of the radar's corners is fixed: attack range is at index 1 and knockback at
        // index 4. Reordering the corners breaks these two lines.
        Assert.Equal(duzar.GraphAttackRange, distances[1], 0.01);
        Assert.Equal(duzar.GraphKnockback, distances[4], 0.01);
    }

    /// <summary>
    /// With one ticket, a confirmed raid leaves 0, while a raid that is declined for a normal
    /// battle leaves 1. With none, the raid button only brings up the message, and the battle
    /// started afterwards is no raid.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(0, false, 0)]
    public void Only_a_confirmed_raid_takes_a_ticket(int tickets, bool isRaid, int ticketsLeft)
    {
        using var game = InLobby.Start();
        User.Instance.RaidTickets = tickets;

        game.Click("RaidButton");
        Assert.Equal(tickets == 0, game.Says(TextIds.NoRaidTicket));
        if (!isRaid)
        {
            game.PressBack();
            game.Click("BattleButton");
        }

        game.Click("Buttons/First");
        // One step is enough to reach the loading scene, where the ticket must already be gone.
        game.Step();
        Assert.Equal((SceneNames.Loading, isRaid, ticketsLeft),
            (Scenes.CurrentName, GameModel.IsRaid, User.Instance.RaidTickets));
    }

    /// <summary>
    /// The result is hidden in one case only, a normal run in the endless chapter; a raid shows it
    /// even there.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_run_shows_its_result_once_unless_it_goes_on_in_the_endless_chapter(bool isEndless, bool wasRaid, bool isShown)
    {
        using var game = InLobby.Start(account => account.Chapter = isEndless ? Chapters.Endless : 2);
        (MainLobbyModel.LastSceneName, MainLobbyModel.LastSceneEarnedExp, GameModel.IsRaid) =
            (SceneNames.MainGameMode, 2500, wasRaid);

        game.Enter(SceneNames.MainLobby);
        game.Run(0.3);
        // Experience is shortened by thousands with a letter, so 2500 reads 2.50 A.
        Assert.Equal(isShown, game.VisibleTexts().Contains("You earned 2.50 A experience"));
        Assert.False(GameModel.IsRaid);

        // Entering the lobby again must not repeat the result, since the first entry has used it
        // up.
        game.Enter(SceneNames.MainLobby);
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void The_ticker_reminds_of_coins_beyond_a_gift_box_and_of_each_break_once()
    {
        // The account holds exactly the price of a box, which does not yet bring the reminder; the
        // one coin added later does.
        using var game = InLobby.Start(account =>
        {
            account.Items.Clear();
            account.Items[ItemIds.WoodCoin] = GameData.GiftboxRequireCoins[0];
        });
        Assert.Contains(Locale.Text(TextIds.VipReminder), Ticker);
        Assert.DoesNotContain(Locale.Text(TextIds.GiftBoxReminder), Ticker);

        User.Instance.AddQuantityOfItem(ItemIds.WoodCoin, 1);
        game.Clock.Advance(TimeSpan.FromHours(2));
        // The minute tick is raised by hand, because moving the clock does not by itself run the
        // code that listens to it.
        GameData.Instance.MinuteTick?.Invoke();
        game.Step(10);

        // Splitting gives one piece more than there are occurrences, so four pieces mean three
        // reminders.
        Assert.Equal(3, Ticker.Split(Locale.Text(TextIds.TakeABreak)).Length - 1);
        Assert.Equal(1, Ticker.Split(Locale.Text(TextIds.GiftBoxReminder)).Length - 1);
    }

    [Fact]
    public void The_mission_badge_follows_the_rewards_that_wait_and_ignores_bosses()
    {
        using var game = InLobby.Start();
        var (user, missions) = (User.Instance, GameData.Instance.Missions.Values);
        // Every reward is marked as taken except those of boss missions, so a badge that counted
        // bosses would light up here.
        foreach (var mission in missions)
        {
            user.SetMissionComplete(mission.Id, true);
            user.SetMissionReward(mission.Id, mission is not BossMission);
        }

        game.Step();
        Assert.False(game.IsShown("MissionButton/AlertIcon"));

        // One weekly reward becomes due again, which must light the main badge and the weekly tab
        // but not the daily one.
        user.SetMissionReward(missions.OfType<WeeklyMission>().First().Id, false);
        game.Step();
        Assert.True(game.IsShown("MissionButton/AlertIcon"));
        game.Click("MissionButton");
        Assert.Equal((true, false), (game.IsShown("ToggleWeekly/AlertIcon"), game.IsShown("ToggleDaily/AlertIcon")));
    }

    [Fact]
    public void A_new_badge_shows_its_scene_state_until_the_heartbeat_unless_it_updates_as_it_wakes()
    {
        // Signs in without InLobby.Start, whose extra running time would come before the badges
        // are even created.
        using var game = TestGame.SignedIn(SceneNames.MainLobby, account =>
        {
            TestAccounts.PastTutorials(account);
            account.RaidTickets = 0;
        });
        AlertBadge[] badges =
            [new UIMainLobbyAgitPetAlertView(), new UIMainLobbyAgitCostumeAlertView(), new UIMainLobbyRaidAlertView()];
        foreach (var badge in badges)
            SceneStage.FindViewport()!.With(LobbyUi.AlertIcon(badge));
        // Read right after creation: the first two still show the state they were built with, and
        // the raid badge has already worked out its own.
        Assert.Equal([true, true, false], badges.Select(badge => badge.IsAlertOn));

        User.Instance.RaidTickets = 1;
        game.Run(60);

        Assert.Equal([false, false, false], badges.Select(badge => badge.IsAlertOn));
    }

    [Fact]
    public void The_room_shows_the_equipped_pets_and_real_stats_and_its_panels_return_to_it()
    {
        // A pet id of 0 empties slot 1, so that pet must be missing from the room while the one in
        // slot 2 still reacts to a click.
        using var game = InLobby.Start(account => account.EquippedPets[1] = 0);
        game.Click("RoomButton");
        Assert.False(game.IsShown("Pets/Pet1"));
        game.Click("Pets/Pet2");
        game.Step(2);
        Assert.False(game.Find("Pets/Pet2").Require<Animator>().IsInState("Idle"));

        game.Click("StatusButton");
        // The stat is a bonus on top of 1 and is shown as a percentage: a value of 0.25 reads
        // 125.00%.
        var power = (GameData.Instance.GetStatValue(User.StatType.AttackPower) + 1) * 100;
        Assert.Equal($"{User.Instance.MaxHealth:F0}", game.TextOf("Health/TextValue"));
        Assert.Equal($"{power:F2}%", game.TextOf("Attack Power/TextValue"));
        game.PressBack();

        // A panel opened from the room hides the room's buttons and must lead back to the room,
        // not to the main screen.
        game.Click("AlbumButton");
        Assert.False(game.IsShown("StatusButton"));
        game.PressBack();
        Assert.True(game.IsShown("StatusButton"));
        game.PressBack();
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void The_plain_strip_fades_with_distance_and_takes_the_page_as_the_character()
    {
        using var game = InLobby.Start();
        // Builds the strip by hand with three pages of 200, so that it can be tested without the
        // lobby's own character view.
        var strip = Ui.Pages("Strip", 200, [.. Enumerable.Range(0, 3).Select(body => Ui.Icon($"Character{body}", size: 200))])
            .With(new UIMainLobbyScrollView { layoutLeftPadding = -500, costumePositionOffset = 0 });
        Ui.Canvas("Canvas", 0, strip).EnterScene();
        game.Step(2);

        strip.Require<PageScroll>().GoToPage(2);
        game.Run(1);

        Assert.Equal(2, User.Instance.BodyId);
        // A page that is one page away from the middle is already fully faded, so only the last
        // icon can be seen.
        Assert.Equal([0, 0, 1], strip.Child("Viewport/Content").GetAllInChildren<Image>().Select(image => image.Alpha));

        // Turning to the page of the character that is already chosen leaves the record alone.
        User.Instance.BodyId = 1;
        var changes = 0;
        // Subscribed after BodyId is set, so that the assignment above is not counted as a change.
        User.Instance.OnValuesChange += () => changes++;
        strip.Require<PageScroll>().GoToPage(1);
        game.Run(1);
        Assert.Equal((1, 0), (User.Instance.BodyId, changes));
    }
}
