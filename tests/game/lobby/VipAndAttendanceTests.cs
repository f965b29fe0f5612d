/*
 * Claims VIP and attendance rewards in the lobby and checks that they are paid once, at the right
 * time and for good. Each test shapes the account before the game starts, by VIP level or by days
 * attended, and then opens the window concerned. VIP rewards go straight to the player's balances,
 * whereas attendance rewards arrive as mail in PostList, so the two are checked in different
 * places.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class VipAndAttendanceTests
{
    [Theory]
    [InlineData(4, ItemIds.NormalForceMetal, ItemIds.WoodCoin)]
    [InlineData(6, ItemIds.EnhancedForceMetal, ItemIds.BronzeCoin)]
    [InlineData(14, ItemIds.GreatForceMetal, ItemIds.GoldCoin)]
    public void Both_vip_rewards_are_paid_once_and_stay_collected(int level, ulong dailyItem, ulong rankUpItem)
    {
        using var game = InLobby.Start(account =>
        {
            account.VipLevel = level;
            // With no items to start with, the quantities checked below are the rewards alone;
            // gems are compared with their earlier amount instead.
            account.Items.Clear();
        });
        var (user, info) = (User.Instance, GameData.Instance.VipLevels[level]);
        var gems = user.Gem;
        game.ClickThrough("VipButton");
        Assert.DoesNotContain(game.VisibleLabels(), label => label.Overflows);

        // The second click on either button must pay nothing more.
        game.DoubleClick("DailyRewardPanel/Button");
        game.DoubleClick("RateUpRewardPanel/Button");

        Assert.Equal(
            (info.DailyReward, info.LevelUpReward[2], gems + info.LevelUpReward[0]),
            (user.GetQuantityOfItem(dailyItem), user.GetQuantityOfItem(rankUpItem), user.Gem));
        game.AssertRecordSurvivesRestart();
        // Read through User.Instance again, because "user" was taken before the restart.
        Assert.True(User.Instance.IsVipDailyReward);
    }

    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(12, 12, 12)]
    public void The_vip_pages_end_at_ten_or_at_the_players_level(int level, int firstPage, int lastPage)
    {
        using var game = InLobby.Start(account => account.VipLevel = level);
        game.ClickThrough("VipButton");
        Assert.Equal($"VIP {firstPage}", game.TextOf("MiddleInfo/TitleText"));

        // From page 1 nine clicks reach page 10, so eleven press on past the end. A player of
        // level 12 starts on the last page and stays there.
        game.ClickThrough([.. Enumerable.Repeat("RightButton", 11)]);

        Assert.Equal($"VIP {lastPage}", game.TextOf("MiddleInfo/TitleText"));
        Assert.Equal(level > 0, game.IsShown("DailyRewardPanel/Button"));
        Assert.Equal(level > 0, game.IsShown("RateUpRewardPanel/Button"));
    }

    [Theory]
    [InlineData(0, "Gems x50")]
    [InlineData(6, "Miso the Cat x1")]
    [InlineData(13, "Field Medic x1")]
    public void An_attendance_reward_is_named_and_mailed_once_and_not_before_its_day(int index, string reward)
    {
        // A count of index + 1 makes days[index] the latest day reached and days[index + 1] the
        // first still to come.
        using var game = InLobby.Start(account => account.AttendanceCount = index + 1);
        game.ClickThrough("AttendanceButton");
        var days = game.Find("AttendanceWindow/Window/Buttons").Children;
        game.Click(days[index + 1]);

        game.Click(days[index]);
        Assert.StartsWith(reward + "\n", game.TextOf("Window/ContentText"));
        game.Confirm();
        game.Click(days[index]);

        // A single mail with this index shows that neither the early click nor the repeated one
        // sent anything.
        Assert.Equal(index, Assert.Single(User.Instance.PostList).AttendanceRewardIndex);
        game.AssertRecordSurvivesRestart();
    }
}
