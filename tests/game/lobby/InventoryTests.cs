/*
 * Plays the inventory panel: equipping and unequipping, refunding stats, the marks and
 * descriptions of stacks, and a stack whose item has no design data. The tests start through
 * InLobby, reach a tile with TileOf, and answer the alert or popup that the click brings up. What
 * they check is the live User state together with the screen, and tests that change the account
 * for good end by proving that the record survives a restart. TileOf sees only the tiles of the
 * open tab, so the right tab has to be opened before it is called.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class InventoryTests
{
    [Fact]
    public void A_force_metal_a_costume_and_a_pet_are_equipped_for_good()
    {
        const ulong TrackStar = 801000024, Robot = 400010011;
        using var game = InLobby.Start();
        game.ClickThrough("InventoryButton");

        game.Click(TileOf(ItemIds.GreatForceMetal));
        game.Confirm();
        Assert.Equal("500", game.TextOf("EquippedMetal/ImageIcon"));
        game.ClickThrough("ToggleCostume");
        game.Click(TileOf(TrackStar));
        // The costume is confirmed in a popup of its own, so its first button is picked by
        // position instead of through Confirm, which answers the shared alert.
        game.Click(game.Find("EquipCostumePopup/Window/Buttons").Children[0]);
        game.RunUntilIdle();
        game.ClickThrough("TogglePet");
        game.Click(TileOf(Robot));
        game.ClickThrough("Buttons/0");

        var user = User.Instance;
        Assert.Equal(
            (ItemIds.GreatForceMetal, TrackStar, Robot),
            (user.GetEquippedForceMetalId(user.BodyId), user.EquippedCostumeId, user.EquippedPetArray[(int)PetType.A]));
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void An_equipped_force_metal_is_taken_off_from_its_slot()
    {
        // Equipped force metals are kept per body, so the slot is filled for the body that the
        // account has chosen; an entry under another body would not be the one shown.
        using var game = InLobby.Start(account => account.EquippedForceMetals[account.BodyId] = ItemIds.NormalForceMetal);
        game.ClickThrough("InventoryButton", "EquippedMetal/ElementCover");
        Assert.True(game.Says(TextIds.UnequipMetalQuestion));

        game.Confirm();

        Assert.True(game.IsShown("EquippedMetal/Empty"));
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void A_refund_gives_back_the_price_and_leaves_the_other_stacks_in_view()
    {
        using var game = InLobby.Start(account =>
        {
            // With every other stat cleared and one at level 1, the refund must equal the cost of
            // that single stat, which makes the expected experience easy to state.
            account.StatLevels.Clear();
            account.StatLevels[StatIds.AttackPower] = 1;
        });
        var stat = GameData.Instance.Stats[StatIds.AttackPower];
        // Read before the refund, because the expected value is this amount plus the cost.
        var exp = User.Instance.Exp;
        game.ClickThrough("InventoryButton");
        var tiles = ShownTiles();

        game.Click(TileOf(ItemIds.StatRefund));
        game.Confirm();

        Assert.Equal((0, exp + stat.Cost), (stat.Level, User.Instance.Exp));
        // The account's refund item is used up, so its tile goes and the tiles of the other stacks
        // stay: with 12 tiles before, 11 remain.
        Assert.Equal(tiles - 1, ShownTiles());
        Assert.False(game.IsWaiting);
        game.AssertRecordSurvivesRestart();

        // Counts active children only, so a tile that is merely hidden does not count as shown.
        int ShownTiles() => game.Find("NormalContentPanel").Children.Count(tile => tile.IsActive);
    }

    [Theory]
    [MemberData(nameof(InLobby.Mishaps), MemberType = typeof(InLobby))]
    [InlineData("1")]
    public void A_refund_that_goes_wrong_changes_nothing(string mishap)
    {
        // On top of the shared mishaps, the bare reply "1" has to be treated as a failure too: no
        // success message, no endless waiting and no change to the record.
        using var game = InLobby.Start();
        var before = PlayerRecord.Capture();
        game.Spoil(FunctionNames.RefundUserStats, mishap);
        game.ClickThrough("InventoryButton");

        game.Click(TileOf(ItemIds.StatRefund));
        game.Confirm();

        Assert.False(game.IsWaiting || game.Says(TextIds.StatsRefunded));
        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
    }

    [Fact]
    public void Only_the_opened_tab_loses_its_new_marks_and_holding_a_stack_describes_it()
    {
        using var game = InLobby.Start();
        game.ClickThrough("InventoryButton");
        // The panel opens on the normal tab, which clears that tab's mark at once, while the event
        // tab keeps its mark because nobody has looked at it yet.
        Assert.False(game.IsShown("ToggleNormal/AlertIcon"));
        Assert.True(game.IsShown("ToggleEvent/AlertIcon"));

        foreach (var stack in User.Instance.UserItems.Where(stack => stack.Category == Item.ItemCategory.Normal))
        {
            game.PressAt(game.PointOn(TileOf(stack.ItemId)));
            // The press has to last before the description appears, so time runs while the pointer
            // is still down.
            game.Run(0.7);
            var description = GameData.Instance.Items[stack.ItemId].Description.Content;
            // The inner assertion demands exactly one label with this description, the outer one
            // that its text fits.
            Assert.False(Assert.Single(game.VisibleLabels(), label => label.Text == description).Overflows, description);
            game.Release();
            game.Run(0.2);
            // One entry is left, as before the press. A description that left its own entry behind
            // would make the back key need an extra press, and the count would grow with each
            // stack.
            Assert.Single(InLobby.BackKeyEntries);
        }
    }

    [Fact]
    public void A_stack_of_an_item_that_the_design_data_lacks_is_kept_but_shows_no_tile_and_no_description()
    {
        const ulong Unknown = 1400000999;
        using var game = InLobby.Start();
        // Counted before the unknown stack is added, so it is the number of tiles expected later.
        var known = User.Instance.UserItems.Count;

        // As the item table of an account that holds an item of a later version reads.
        User.Instance.UserItems.Add(new UserItem(Unknown, 3, isChanged: true));

        game.ClickThrough("InventoryButton");
        game.ClickThrough("ToggleEvent");
        var panel = Scenes.Find<UIInventoryPanelView>()!;
        var tile = panel.SpawnItemElement(panel.Object);
        // A tile is also filled by hand with the unknown item, to reach the description code that
        // the panel itself never gets to. The new Guid belongs to no stack.
        tile.UpdateElement(UIInventoryItemElement.ElementType.Normal, Unknown, Guid.NewGuid(), false, false, "3", null);

        // Inactive tiles are included so that both tabs count. A tile whose Guid matches no stack
        // gives null, which OfType drops, so the tile made by hand does not disturb the count.
        var shown = panel.GetAllInChildren<UIInventoryItemElement>(includeInactive: true)
            .Select(each => User.Instance.GetUserItem(each.ElementGuid)?.ItemId).OfType<ulong>().ToList();
        Assert.Equal(known, shown.Count);
        Assert.DoesNotContain(Unknown, shown);
        Assert.Null(tile.Object.GetInChildren<UIToolTipView>(includeInactive: true));
        Assert.Equal(3, User.Instance.GetQuantityOfItem(Unknown));
    }

    /// <summary>The clickable face of the open tab's tile for an item, a costume or a pet.</summary>
    internal static SceneObject TileOf(ulong id) => Scenes.Find<UIInventoryPanelView>()!
        .GetAllInChildren<UIInventoryItemElement>()
        .Single(tile => (User.Instance.GetUserItem(tile.ElementGuid)?.ItemId ?? tile.ElementId) == id)
        .Object.Child("ElementCover");
}
