/*
 * Checks what the player owns and how it comes and goes: item stacks, currencies, VIP points, shop
 * packages, mail and the arrays in which they are saved. The tests act through the shared
 * `User.Instance`, on small tables started anew for each case. Time is moved by hand with
 * `game.Clock`, and deliveries and expiry take effect when the matching update method is called.
 */
using static Quorvel.Game.Tests.Data.SmallTables;

namespace Quorvel.Game.Tests.Data;

public sealed class HoldingsTests : IDisposable
{
    private const ulong Metal = ItemIds.NormalForceMetal;

    private readonly TestGame game = Start();

    private static User Player => User.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_fill_the_open_stack_first_and_leave_from_the_last()
    {
        Player.AddQuantityOfItem(Metal, 80);
        Player.AddQuantityOfItem(Metal, 250);
        // A stack holds 100. Of the 250, 20 top up the first stack, 200 fill two more and 30 open
        // a fourth.
        Assert.Equal([100, 100, 100, 30], Player.UserItems.Select(stack => stack.Quantity));

        // 331 is one more than the 330 held. The refusal takes nothing, or the next step could not
        // leave 180.
        Assert.False(Player.SubQuantityOfItem(Metal, 331));
        // The 150 are taken from the end: 30 and 100 empty the last two stacks, and 20 come out of
        // the second.
        Assert.True(Player.SubQuantityOfItem(Metal, 150));
        Assert.Equal([100, 80], Player.UserItems.Select(stack => stack.Quantity));
    }

    [Fact]
    public void A_package_goes_where_its_id_says_and_an_unknown_one_goes_nowhere()
    {
        (ulong Id, int Quantity)[] packages =
            [(1, 10), (2, 20), (3, 30), (4, 2), (5, 1), (6, 60), (7, 1), (Fox, 2), (LegendArmour, 1)];

        foreach (var (id, quantity) in packages)
            Player.DeliverItemPackage(new ItemPackage(id, quantity));

        // Experience is booked twice, in the balance that can be spent and in the running total.
        Assert.Equal((10, 10, 20, 30, 60), (Player.Exp, Player.TotalExp, Player.Gem, Player.Relic, Player.BlueGem));
        Assert.Equal((2, 300), (Player.VipLevel, Player.VipPoint));
        Assert.Equal(1, Player.GetQuantityOfItem(LegendArmour));
        // Pets and costumes are kept outside the item stacks, although `GetQuantityOfItem` answers
        // for them too.
        Assert.Empty(Player.UserItems);
        Assert.Null(ToastCanvas.Text);
        Assert.False(Player.AddQuantityOfItem(Fox, 2));
        Assert.Equal(2, Player.GetQuantityOfItem(Fox));
    }

    [Fact]
    public void Setters_hold_their_ranges_and_spending_leaves_the_total_experience()
    {
        (Player.Level, Player.RaidTickets, Player.Exp) = (999, -1, 150);
        // Lowering the balance from 150 to 20 counts as spending, so the total stays at 150.
        Player.Exp = 20;
        Player.Chapter = 25;

        // Values out of range are pulled to the nearest bound: level 999 becomes 10, -1 tickets
        // become 0 and chapter 25 becomes 18.
        Assert.Equal((10, 0, 150, 18), (Player.Level, Player.RaidTickets, Player.TotalExp, Player.Chapter));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(350, 2)]
    [InlineData(1_000_000, 20)]
    public void Vip_points_lift_the_level_past_every_threshold_they_reach(long points, int level)
    {
        // The last point arrives alone, which tests the threshold exactly: 99 + 1 reaches level 1,
        // while 98 + 1 does not. In the largest case the first call has to pass many thresholds at
        // once.
        Player.VipPointUp(points - 1);
        Player.VipPointUp(1);

        Assert.Equal((level, points), (Player.VipLevel, Player.VipPoint));
    }

    [Theory]
    [InlineData(ThreeTimesOnly, 2, true)]
    [InlineData(ThreeTimesOnly, 3, false)]
    [InlineData(Unlimited, 3, true)]
    public void A_package_can_be_bought_up_to_its_limit(ulong id, int purchases, bool isPurchasable)
    {
        for (var i = 0; i < purchases; i++)
            Player.SetUserShopPackageItemPurchased(id);

        Assert.Equal(isPurchasable, Player.IsShopPackagePurchasable(id));
    }

    // The clock starts on 11 March.
    [Theory]
    [InlineData(Unlimited, 40)]
    [InlineData(ThirtyDays, 29)]
    [InlineData(ThisMonth, 20)]
    public void Daily_contents_come_once_a_day_until_the_purchase_is_forgotten(ulong id, int days)
    {
        Player.SetUserShopPackageItemPurchased(id);

        // 80 half days make 40 days with two updates in each, so a delivery that ignored the date
        // would pay twice a day.
        for (var halfDay = 0; halfDay < 2 * 40; halfDay++)
        {
            Player.UpdateShopPackageDeliveries();
            game.Clock.Advance(TimeSpan.FromHours(12));
        }

        // A day's content is 10 gems, so the three cases end at 400, 290 and 200.
        Assert.Equal((10 * days, 0), (Player.Gem, Player.Relic));
        Assert.True(Player.IsShopPackagePurchasable(id));
    }

    [Fact]
    public void The_mailbox_drops_its_oldest_and_its_expired_posts_and_pays_each_once()
    {
        // The loop sends one post more than the limit, which pushes out post "0". Post i holds i
        // gems and expires after i days.
        for (var i = 0; i <= User.MaxPostCount; i++)
            Player.OnPostReceive(UserPost.Category.Normal, 1, "Orla", $"{i}", [ItemIds.Gem], [i], Clock.Now.AddDays(i));
        Player.SendPostForSystem(UserPost.Category.Normal, 0, "No sender", [ItemIds.BlueGem, RareCoat], [1, 1], Clock.Now);
        // "1" is still in front, so the system post was not kept. Had it been, it would have
        // pushed "1" out as well.
        Assert.Equal((50, "1"), (Player.PostList.Count, Player.GetPost(0).title));

        game.Clock.Advance(TimeSpan.FromDays(3));
        Player.UpdatePosts();

        // After three days posts 1 and 2 are gone, and post 3, exactly at its expiry, is now at
        // index 0. Once paid it keeps its place, so the second request fails instead of paying
        // post 4. Indexes outside the list give false.
        Assert.Equal([true, false, false, false], new[] { 0, 0, -1, 99 }.Select(Player.GetPostItem));
        Assert.Equal(3, Player.Gem);
    }

    [Fact]
    public void The_tables_come_back_from_their_array_forms()
    {
        Player.SetStatLevel(Attack, 4);
        Player.SetCostumeLevel(RareCoat, 2);
        Player.SetPetLevel(Fox, 3);
        Player.SetMissionCount(DailyKills, 2.5);
        // 130 pieces span two stacks, so the item array has to carry more than one row for the
        // same id.
        Player.AddQuantityOfItem(Metal, 130);
        Player.SetUserShopPackageItemPurchased(Unlimited);
        Player.OnPostReceive(UserPost.Category.Guild, -3, "Guild", "Gift", [ItemIds.Gem], [5], Clock.Now.AddDays(1));
        var saved = SaveAll();

        game.Relaunch();
        // The indexes follow the order in which `SaveAll` lists its arrays; a change there must be
        // repeated here.
        Player.LoadUserStatJson(saved[0]);
        Player.LoadUserCostumeJson(saved[1]);
        Player.LoadUserPetJson(saved[2]);
        Player.LoadUserMissionJson(saved[3]);
        Player.LoadUserItemJson(saved[4]);
        Player.LoadUserShopPackages(saved[5]);
        Player.LoadUserPosts(saved[6]);

        // Without this check, tables that saved nothing would compare as equal and the round trip
        // would prove nothing.
        Assert.All(saved, Assert.NotEmpty);
        Assert.Equal(saved.Select(table => table.ToString()), SaveAll().Select(table => table.ToString()));

        static Newtonsoft.Json.Linq.JArray[] SaveAll() =>
        [
            Player.SaveStatArray(), Player.SaveCostumeArray(), Player.SavePetArray(), Player.SaveMissionArray(),
            Player.SaveItemArray(), Player.SaveShopPackageArray(), Player.SaveUserPostArray(),
        ];
    }
}
