/*
 * Checks the lobby's stat panel: buying and levelling a stat, refusing a sale, and redrawing rows
 * that are scrolled out of view. Tests set up the account before the game starts, open the panel
 * with StatButton and find a row through RowOf by its stat's id. Results are read both from the
 * row's labels and from the player's data, since either could be right without the other. The time
 * format of quests is tested directly, without a game.
 */
namespace Quorvel.Game.Tests.Lobby;

public sealed class StatPanelTests
{
    private static Stat Attack => GameData.Instance.Stats[StatIds.AttackPower];

    [Fact]
    public void A_stat_bought_and_levelled_in_the_lobby_is_redrawn_and_survives_a_restart()
    {
        // Without an entry the stat is not yet owned, so the first click buys it and the second
        // raises it to level 2.
        using var game = InLobby.Start(account => account.StatLevels.Remove(StatIds.AttackPower));
        game.ClickThrough("StatButton");
        var row = RowOf(Attack.Id);
        var expected = User.Instance.Exp - Attack.Cost;

        game.Click(row, "Slots/Requirement0");
        // The cost is read again after the first purchase, because it may depend on the level just
        // reached.
        expected -= Attack.Cost;
        game.Click(row, "Slots/Requirement0");

        Assert.Equal((2, expected), (Attack.Level, User.Instance.Exp));
        Assert.Equal("Attack Power Lv. 2", row.Child<Label>("Title").Text);
        Assert.Equal("Attack power +30%", row.Child<Label>("Content").Text);
        game.AssertRecordSurvivesRestart();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stat_at_its_limit_or_beyond_the_purse_is_not_sold(bool isAtLimit)
    {
        // At the limit 1e30 experience rules out a lack of funds; otherwise level 1 with no
        // experience rules out the limit. Each case thus has a single reason to refuse.
        using var game = InLobby.Start(account =>
            (account.Exp, account.StatLevels[Attack.Id]) = isAtLimit ? (1e30, Attack.LevelLimit) : (0, 1));
        var before = PlayerRecord.Capture();
        game.ClickThrough("StatButton");

        game.Click(RowOf(Attack.Id), "Slots/Requirement0");

        Assert.Empty(PlayerRecord.Capture().DifferencesFrom(before));
        Assert.Equal(isAtLimit, RowOf(Attack.Id).Child("Slots/Requirement0/MaxCover").IsActive);
    }

    [Fact]
    public void A_row_out_of_view_draws_only_its_last_update_when_it_comes_back()
    {
        using var game = InLobby.Start();
        game.ClickThrough("StatButton");
        var title = RowOf(StatIds.PartnerSkill).Child<Label>("Title");

        // Two updates arrive while the row is out of view; its title keeps level 5 until scrolling
        // brings it back, then shows 7.
        foreach (var level in (int[])[6, 7])
        {
            User.Instance.SetStatLevel(StatIds.PartnerSkill, level);
            game.Find("StatPanel").Require<UIMainLobbyStatPanelView>().UpdatePanel();
        }

        Assert.EndsWith("Lv. 5", title.Text);
        game.Scroll("StatPanel/ContentPanel/Scroll View", -30);
        Assert.EndsWith("Lv. 7", title.Text);
    }

    /// <summary>
    /// 3725 seconds are 3600 + 120 + 5, hence all three parts. At 60 the seconds vanish but the
    /// space after the minutes stays, and a fraction is written with three decimals.
    /// </summary>
    [Theory]
    [InlineData(3725f, "1h 2m 5s")]
    [InlineData(60f, "1m ")]
    [InlineData(5.25f, "5.250s")]
    public void A_quests_time_leaves_out_the_parts_that_are_zero(float seconds, string text) =>
        Assert.Equal(text, UIMainLobbyGrowthElement.FormatRemainTime(seconds));

    internal static SceneObject RowOf(ulong id) =>
        Scenes.FindAll<UIMainLobbyGrowthElement>().Single(row => row.ElementId == id).Object;
}
