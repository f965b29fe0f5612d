/*
 * Buys packages in the lobby's shop and checks prices, messages, the cards' look and what a failed
 * purchase leaves behind. ButtonOf leads from a package id to its button and opens the right tab
 * on the way, so looking up a button also changes what is on screen. A purchase sets the game's
 * time scale to 0 until it is answered or given up, which is why the failure tests check the scale
 * along with the waiting state. Bought packages are confirmed by call counts, balances and a
 * restart.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class ShopTests
{
    private const ulong MetalPouch = 1500000001, RaidSpoils = 1500000013, FirstPack = 1500000015, ScoutPack = 1500000016;

    [Fact]
    public void Every_package_is_bought_once_by_a_double_click_and_survives_a_restart()
    {
        using var game = InLobby.Start();
        var packages = GameData.Instance.ShopPackages.Values;
        // Packages priced in something else are left out, as buying them must not touch the gems.
        var gemPrices = packages.Where(package => package.PriceType == ShopPackageItem.ShopPriceType.Gem)
            .Sum(package => package.Price);
        var (gems, vipLevel) = (User.Instance.Gem, User.Instance.VipLevel);
        game.ClickThrough("ShopButton");

        foreach (var package in packages)
        {
            // The second click must send nothing, or the number of calls would exceed the number
            // of packages.
            game.DoubleClick(ButtonOf(game, package.Id));
            game.DismissAlert();
        }

        Assert.Equal(packages.Count, game.Network.CallsOf(FunctionNames.BuyShopItem).Count);
        Assert.Equal(gems - gemPrices, User.Instance.Gem);
        Assert.True(User.Instance.VipLevel > vipLevel);
        Assert.False(ButtonOf(game, ScoutPack).Require<Button>().Interactable);
        game.AssertRecordSurvivesRestart();
    }

    [Theory]
    [InlineData(MetalPouch, 0, TextIds.PurchaseDone)]
    [InlineData(MetalPouch, -1, TextIds.CannotPurchase)]
    [InlineData(RaidSpoils, -1, TextIds.NotEnoughBlueGems)]
    public void The_exact_price_is_enough_and_less_is_not(ulong id, int surplus, string textId)
    {
        // Both currencies get the same balance, so one setup serves packages of either price: a
        // surplus of 0 leaves exactly the price, -1 one too few.
        using var game = InLobby.Start(account =>
            account.Gem = account.BlueGem = (int)GameData.Instance.ShopPackages[id].Price + surplus);
        game.ClickThrough("ShopButton");

        game.Click(ButtonOf(game, id));
        game.RunUntilIdle();

        Assert.True(game.Says(textId));
    }

    /// <summary>
    /// The last case is a readable answer that names package 1500000002 although 1500000001 was
    /// bought; it must be refused like the other mishaps.
    /// </summary>
    [Theory]
    [MemberData(nameof(InLobby.Mishaps), MemberType = typeof(InLobby))]
    [InlineData("""{"ShopPackageId":"1500000002","VIPPointAdd":80}""")]
    public void A_purchase_that_goes_wrong_costs_nothing_and_lets_time_run_again(string mishap)
    {
        using var game = InLobby.Start();
        var before = PlayerRecord.Capture();
        game.Spoil(FunctionNames.BuyShopItem, mishap);
        game.ClickThrough("ShopButton");

        game.Click(ButtonOf(game, MetalPouch));
        game.RunUntilIdle();

        // Only the beginning is compared, so the message may go on with details of the failure.
        Assert.StartsWith(Locale.Text(TextIds.PurchaseFailed), game.TextOf("Window/ContentText"));
        Assert.Equal((false, 1), (game.IsWaiting, GameTime.Scale));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    [Fact]
    public void A_purchase_that_is_never_answered_times_out_although_time_stands_still()
    {
        using var game = InLobby.Start();
        game.AllowErrors();
        game.Network.TimeOut(FunctionNames.BuyShopItem);
        game.ClickThrough("ShopButton");

        game.Click(ButtonOf(game, MetalPouch));
        // Checked before the game runs on, while the request is still open and time is stopped.
        Assert.Equal((true, 0), (game.IsWaiting, GameTime.Scale));
        // With the scale at 0 scaled time does not advance, so the time-out has to be measured by
        // another clock.
        game.RunUntilIdle(seconds: 120);

        Assert.Equal((false, 1), (game.IsWaiting, GameTime.Scale));
    }

    [Fact]
    public void A_sold_out_pack_shows_its_tier_in_yellow_with_a_disabled_button_but_the_first_pack_has_no_tier()
    {
        using var game = InLobby.Start();
        game.ClickThrough("ShopButton");
        // Pack ids are consecutive, so adding 1 and 3 gives the second and fourth pack.
        var (first, second, fourth) = (CardOf(game, FirstPack), CardOf(game, FirstPack + 1), CardOf(game, FirstPack + 3));

        // Whatever tinted an icon, the next redraw shows it as it is.
        fourth.Child<Image>("Icon").Color = Theme.Bad;
        foreach (var card in new[] { first, fourth })
        {
            game.DoubleClick(card.Child("Button"));
            game.DismissAlert();
        }

        // The tier is one less than the pack's position: the fourth pack shows 3, and the first
        // shows its name alone.
        var soldOutFourth = $"{Pack(FirstPack + 3).Name}\n{Locale.Text(TextIds.PackBought, 3)}";
        Assert.Equal(
            [$"{Pack(FirstPack).Name}", $"{Pack(FirstPack + 1).Name}", soldOutFourth],
            new[] { first, second, fourth }.Select(card => card.Child<Label>("NameText").Text));
        Assert.Equal(
            [(SoldOut, false), (Color.White, true), (SoldOut, false)],
            new[] { first, second, fourth }.Select(card =>
                (card.Child<Label>("NameText").Color, card.Child<Button>("Button").Interactable)));
        Assert.Equal(Color.White, fourth.Child<Image>("Icon").Color);
        var blueGems = Scenes.Find<UIMainLobbyShopView>()!._blueGemText;
        // The text is kept up to date even though the panel around it is hidden here.
        Assert.Equal(($"{User.Instance.BlueGem}", false), (blueGems.Text, blueGems.Object.Parent!.IsActive));
        Assert.True(game.IsShown("CurrentInfoPanel/GemPanel"));

        static ShopPackageItem Pack(ulong id) => GameData.Instance.ShopPackages[id];
    }

    private static Color SoldOut => Color.FromBytes(255, 235, 4);

    private static SceneObject CardOf(TestGame game, ulong id) => ButtonOf(game, id).Parent!;

    /// <summary>
    /// Cards are found by position, so the tab must be open first and its cards must stand in the
    /// order of GetShopPackageIds. An id missing from that list gives index -1, and the lookup
    /// throws.
    /// </summary>
    private static SceneObject ButtonOf(TestGame game, ulong id)
    {
        var tab = GameData.Instance.ShopPackages[id].ShopCategory;
        game.Click($"Toggle{tab}");
        return game.Find("ShopContentPanel/Scroll View/Viewport/Content")
            .Children[GameData.Instance.GetShopPackageIds(tab).IndexOf(id)].Child("Button");
    }
}
