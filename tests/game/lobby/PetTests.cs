/*
 * Buys, equips, levels and takes off pets through the lobby's pet panel, then compares the
 * player's state with what the clicks should have done. Most tests begin with Select, which opens
 * the tab of the pet's type and clicks its card, because the buttons and Info act on the selected
 * pet. Held reads the balance for a currency, and a captured record or a restart shows whether a
 * change was kept or a failure left no trace.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class PetTests
{
    private const ulong Fox = 400010006, Dragon = 400010012, Raccoon = 400010003, Rabbit = 400010008, Turtle = 400010010;

    private static UIMainLobbyPetInfoView Info => Scenes.Find<UIMainLobbyPetInfoView>()!;

    [Theory]
    [InlineData(Raccoon, ItemIds.Gem)]
    [InlineData(Turtle, ItemIds.PetCoin)]
    [InlineData(Dragon, ItemIds.RaidPetCoin)]
    public void A_pet_is_bought_levelled_and_equipped_for_good(ulong id, ulong currency)
    {
        using var game = InLobby.Start();
        var pet = Select(game, id);
        // Both costs are read before the purchase, so the test also expects the step from level 1
        // to level 2 to cost as much as the pet itself.
        var expected = Held(currency) - pet.Cost - pet.Cost;

        game.ClickThrough("EventButton");
        // The second click must not buy again: the balance checked below leaves room for one
        // purchase and one level.
        game.DoubleClick("Buttons/0");
        game.DismissAlert();
        game.Click(Info._levelUpButton);
        game.ClickThrough("LevelUpPopup/Window/Button");
        game.Confirm();
        game.ClickThrough("EventButton", "Buttons/0");

        Assert.Equal((2, true), (pet.Level, pet.IsEquipped));
        Assert.Equal(expected, Held(currency), precision: 6);
        game.AssertRecordSurvivesRestart();
    }

    [Theory]
    [MemberData(nameof(InLobby.Mishaps), MemberType = typeof(InLobby))]
    public void A_purchase_that_goes_wrong_costs_nothing_and_says_so(string mishap)
    {
        using var game = InLobby.Start();
        Select(game, Raccoon);
        // Captured after the selection, so the comparison covers the purchase alone.
        var before = PlayerRecord.Capture();
        game.Spoil(FunctionNames.CreateUserPet, mishap);

        game.ClickThrough("EventButton", "Buttons/0");

        Assert.True(game.Says(TextIds.RequestFailed));
        Assert.False(game.IsWaiting);
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    [Fact]
    public void Too_few_coins_say_so_and_too_few_gems_lead_to_the_shop()
    {
        // One gem and one pet coin are too few for either price, so the same account meets both
        // shortages.
        using var game = InLobby.Start(account => (account.Gem, account.Items[ItemIds.PetCoin]) = (1, 1));
        Select(game, Turtle);
        game.ClickThrough("EventButton", "Buttons/0");
        Assert.True(game.Says(TextIds.NotEnoughPetCoins));
        game.Confirm();
        Assert.True(game.IsShown("Info/MainImage/Image"));

        game.ClickThrough("ToggleTypeA");
        game.Click(Info._levelUpButton);
        game.ClickThrough("LevelUpPopup/Window/Button");
        game.Confirm();

        Assert.True(game.IsShown("ShopPanel"));
        // Only one back entry may remain, so the pet panel and its pop-up must have given up
        // theirs on the way to the shop.
        Assert.Single(InLobby.BackKeyEntries);
        // The shortage is noticed before any request for the level is sent.
        Assert.Empty(game.Network.CallsOf(FunctionNames.LevelupUserPet));
    }

    [Fact]
    public void Pet_coins_lead_to_the_pets_that_they_buy()
    {
        using var game = InLobby.Start();
        game.ClickThrough("InventoryButton", "ToggleEvent");

        game.Click(InventoryTests.TileOf(ItemIds.PetCoin));
        game.Confirm();

        Assert.True(game.IsShown("DTypeContentPanel"));
        Assert.Equal($"{GameData.Instance.Pets[Rabbit].Name}", game.TextOf("TitleBG"));
    }

    [Fact]
    public void A_pet_at_its_limit_offers_no_level_and_can_be_taken_off()
    {
        using var game = InLobby.Start(account => account.PetLevels[Fox] = GameData.Instance.Pets[Fox].levelLimit);
        Select(game, Fox);
        Assert.False(game.IsShown("LevelUpButton"));

        // The button that buys or equips a pet in the other tests takes off one that is already
        // equipped.
        game.ClickThrough("EventButton", "Buttons/0");

        Assert.Equal(0UL, User.Instance.EquippedPetArray[(int)PetType.A]);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void A_pets_stats_are_four_lines_each_ended_by_a_break_beside_it_and_in_both_halves_of_its_level_up()
    {
        using var game = InLobby.Start(account => account.PetLevels[Fox] = 2);
        Select(game, Fox);
        var description = game.TextOf("Description/Panel");
        game.ClickThrough("LevelUpButton");
        string[] blocks = [description, game.TextOf("Panel0/StatText"), game.TextOf("Panel1/StatText")];

        // Exactly four non-empty lines, each with its break: \A and \z leave no room for a fifth
        // line or for text after the last break.
        Assert.All(blocks, text => Assert.Matches(@"\A([^\n]+\n){4}\z", text));
        // The first half of the pop-up repeats the current stats, and the second must differ
        // because it shows the raised level.
        Assert.Equal(description, blocks[1]);
        Assert.NotEqual(blocks[1], blocks[2]);
    }

    /// <summary>
    /// Gems are kept in a property of their own, other currencies among the items.
    /// </summary>
    private static double Held(ulong id) => id == ItemIds.Gem ? User.Instance.Gem : User.Instance.GetQuantityOfItem(id);

    /// <summary>
    /// Single throws unless exactly one card carries the id, so a missing or doubled card fails
    /// here and not at a later click.
    /// </summary>
    private static Pet Select(TestGame game, ulong id)
    {
        var pet = GameData.Instance.Pets[id];
        game.ClickThrough("PetButton", $"ToggleType{pet.Type}");
        game.Click(Scenes.FindAll<UIMainLobbyPetElement>().Single(card => card.ElementId == id).Object);
        return pet;
    }
}
