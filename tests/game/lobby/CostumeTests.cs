/*
 * Levels up and compares costumes through the lobby's album and pop-ups, and checks prices, texts
 * and what happens when the server refuses. OpenOnCostume starts with the common costume at level
 * 2 and opens it in the album; the spares and gems passed to it decide which way of paying is
 * possible. The comparison tests skip the album, build the equip pop-up on a canvas of their own
 * and call its view directly.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class CostumeTests
{
    // A common costume of the starting character.
    private const ulong TrackStar = 801000024;

    /// <summary>
    /// Looked up anew at every use, so assertions read the costume as it is after the click and not
    /// as it was before.
    /// </summary>
    private static Costume Costume => GameData.Instance.Costumes[TrackStar];

    private static UIMainLobbyCostumeLevelupPopView LevelUp => Scenes.Find<UIMainLobbyCostumeLevelupPopView>()!;

    [Fact]
    public void A_level_takes_a_spare_copy_before_gems_and_the_worn_costume_is_kept()
    {
        using var game = OpenOnCostume();
        var gems = User.Instance.Gem;

        game.ClickThrough("LevelUpButton");
        game.ClickThrough(LevelUp._extraQuantityButtonTransform);
        game.Confirm();
        // Level 2 becomes 3 and the single spare is used up, while the gems stay untouched.
        Assert.Equal((3, 0, gems), (Costume.Level, Costume.SpareCopies, User.Instance.Gem));

        game.Click("LevelUpButton");
        // The point is fixed before the first click, so the second lands on the same spot whatever
        // the window has become. Only one level and one price may result.
        var button = game.PointOn(LevelUp._gemButtonTransform);
        game.Click(button);
        game.Click(button);
        game.RunUntilIdle();
        game.Confirm();
        Assert.Equal((4, gems - Costume.Price), (Costume.Level, User.Instance.Gem));

        game.ClickThrough("DetailsButton", "EventButton");
        // The costume is at level 4 by now, and the bonus grows by 8% for each level above the
        // first: 0.1 * 1.08^3 is about 0.126, shown as 12.6%.
        Assert.StartsWith($"Health +{0.1 * Math.Pow(1.08, 3):0.0%}\n", game.TextOf("Description/Panel0"));
        Assert.False(game.IsShown("EventButton"));
        game.PressBack();
        Assert.Same(CostumePictures.Figure(TrackStar), game.Find("Siyeon/Image").Require<Image>().Picture);

        var levelSum = User.Instance.TotalCostumeLevel;
        game.AssertRecordSurvivesRestart();
        Assert.Equal((TrackStar, levelSum), (User.Instance.EquippedCostumeId, User.Instance.TotalCostumeLevel));
    }

    /// <summary>
    /// A null makes the call itself fail; the other rows are replies. Only "-3" has a message of
    /// its own. The last row is well formed but names costume 801000025 instead of the one being
    /// levelled, so its level 9 must not be taken over.
    /// </summary>
    [Theory]
    [InlineData(null, TextIds.RequestFailed)]
    [InlineData("-1", TextIds.RequestFailed)]
    [InlineData("-3", TextIds.CannotLevelUp)]
    [InlineData("<html>", TextIds.RequestFailed)]
    [InlineData("1", TextIds.RequestFailed)]
    [InlineData("""{"errorCode":"Refused"}""", TextIds.RequestFailed)]
    [InlineData("""{"Id":"0801000025","CostumeLevel":9,"ExtraQuantity":0}""", TextIds.RequestFailed)]
    public void A_failed_or_refused_level_up_costs_nothing_and_lets_time_run_again(string? reply, string textId)
    {
        using var game = OpenOnCostume(spares: 0);
        var gems = User.Instance.Gem;
        game.AllowErrors();
        if (reply is null)
            game.Network.Fail(FunctionNames.LevelupUserCostume);
        else
            game.Network.Reply(FunctionNames.LevelupUserCostume, reply);

        game.ClickThrough("LevelUpButton");
        game.ClickThrough(LevelUp._gemButtonTransform);
        game.Run(0.3);

        Assert.True(game.Says(textId));
        // Still level 2 with the same gems, the time scale back at 1 and no waiting state left to
        // block the screen.
        Assert.Equal((2, gems, 1, false), (Costume.Level, User.Instance.Gem, GameTime.Scale, game.IsWaiting));
    }

    [Fact]
    public void A_player_short_of_gems_is_led_to_the_shop_and_can_back_out_of_it()
    {
        // No spare and too few gems for the price, so neither way of paying is open and confirming
        // leads to the shop.
        using var game = OpenOnCostume(spares: 0, gems: 19);

        game.ClickThrough("LevelUpButton");
        game.ClickThrough(LevelUp._gemButtonTransform);
        game.Confirm();
        Assert.True(Scenes.Find<MainLobbyView>()!.ShopPanel.Object.IsActive);
        Assert.Equal((2, 19), (Costume.Level, User.Instance.Gem));

        // One press is enough to reach the main screen, although the album and the level-up window
        // were opened before the shop.
        game.PressBack();
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void The_collection_counts_each_rarity_and_the_album_always_opens_on_its_first_tab()
    {
        using var game = InLobby.Start();
        game.ClickThrough("AlbumButton", "ToggleLegend", "CollectionButton");
        Assert.Equal(("2/5", "40.00 %"), (game.TextOf("CountPanel3/Count"), game.TextOf("CountPanel3/Percentage")));
        Assert.Equal(0.6f, game.Find("ProgressBar/Progress").Require<Image>().FillAmount);

        // The album was left on another tab with the collection open, so reopening it shows
        // whether that choice is forgotten.
        game.PressBack();
        game.Click("AlbumButton");
        Assert.Equal(("8/10", "Red Jacket"), (game.TextOf("UIContent/CountText"), game.TextOf("TitleBG/TitleText")));
        Assert.False(game.IsShown("LevelUpButton"));
    }

    [Fact]
    public void The_comparison_with_a_rarer_worn_costume_lists_what_would_be_lost()
    {
        const ulong TimeWarden = 801000027;
        using var game = InLobby.Start();
        User.Instance.AddUserCostume(TimeWarden);
        // Puts the rarer costume on directly, before the view is updated, because the comparison
        // is made against what is worn.
        User.Instance.EquippedCostumeIds[Characters.Starter] = TimeWarden;
        var popup = CostumeScreen.EquipPopup().Capture(out UIMainLobbyCostumeEquipPopView view);
        Ui.Canvas("Canvas", CanvasOrder.Window, popup).EnterScene();
        popup.SetActive(true);

        view.UpdatePopUpWindow(TrackStar, UIMainLobbyCostumeEquipPopView.EventState.Equip);

        var lines = popup.Child<Label>("Window/View/Stat/Text").Text.Split('\n');
        Assert.StartsWith("Knockback", lines[6]);
        Assert.Equal("<pos=65%><color=red>-10.0 %</color>", lines[7]);
    }

    [Fact]
    public void A_costume_of_no_character_is_compared_with_what_Siyeon_wears()
    {
        const ulong Stray = 901000001;
        using var game = InLobby.Start();
        // The costume borrows one stat from the common one, so that both sides of the comparison
        // have a value for it.
        GameData.Instance.Costumes.TryAdd(Stray, new Costume(Stray, "", new() { [Costume.Stats.Keys.First()] = 0.5f }));
        User.Instance.EquippedCostumeIds[(int)User.ClassType.Siyeon] = TrackStar;
        var popup = CostumeScreen.EquipPopup().Capture(out UIMainLobbyCostumeEquipPopView view);
        Ui.Canvas("Canvas", CanvasOrder.Window, popup).EnterScene();
        popup.SetActive(true);

        view.UpdatePopUpWindow(Stray, UIMainLobbyCostumeEquipPopView.EventState.Equip);

        // The plus sign and green below are fixed, so this works only while the worn costume gives
        // less than 0.5: a worn 0.1 would show +40.0 %.
        var difference = 0.5f - Costume.OwnValue(Costume.Stats.Keys.First());
        Assert.Equal(Locale.Text(TextIds.ForSiyeon), popup.Child<Label>("Window/TypeText").Text);
        Assert.Equal($"<pos=65%><color=green>+{difference:P1}</color>", popup.Child<Label>("Window/View/Stat/Text").Text.Split('\n')[1]);
    }

    /// <summary>
    /// The account is changed before the game starts, so the lobby loads with the costume at level
    /// 2 and the given spares and gems. It ends with the costume open in the album, ready for the
    /// level-up button.
    /// </summary>
    private static TestGame OpenOnCostume(int spares = 1, double gems = 500)
    {
        var game = InLobby.Start(account => (account.Costumes[TrackStar], account.Gem) = (new(Level: 2, spares), gems));
        game.Click("AlbumButton");
        game.Click(game.Find("CommonContentPanel").Children[1]);
        return game;
    }
}
