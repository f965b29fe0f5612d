/*
 * Operates the growth panel through clicks on its tabs and rows and compares the outcome with the
 * design data, the user and the battle model. Start opens a battle without monsters, and Give sets
 * the money and redraws, so a price is affordable or not by the test's choice. Other tests watch
 * the panel itself: its scrolling, row layout, collapsing and the cost of a refresh. Row finds an
 * element by the id of its quest or stat, even when it is out of view.
 */
using static Quorvel.BattleView.UIMainGamePanelElement;

namespace Quorvel.Game.Tests.BattleView;

public sealed class GrowthPanelTests
{
    private static GameData Design => GameData.Instance;

    [Fact]
    public void A_quest_is_bought_and_levelled_by_clicking_only_while_it_can_be_paid_and_then_pays()
    {
        using var game = Start(money: 0);
        var quest = Design.Quests.Values[0];
        game.Click("Row1/Price");
        Assert.Equal((0, "Buy"), (quest.Level, game.TextOf("Row1/Price/SlotText")));

        // The purchase takes one base cost and the first level-up the other one and a half, so the
        // second click must leave exactly 0.
        Give(game, quest.BaseCost * 2.5);
        game.Click("Row1/Price");
        Assert.Equal((1, "Level up"), (quest.Level, game.TextOf("Row1/Price/SlotText")));
        Assert.Equal(quest.LevelupCost.ToSuffixString(2), game.TextOf("Row1/Price/Text"));

        game.Click("Row1/Price");
        Assert.Equal((2, 0), (quest.Level, game.Battle.model.Money));

        game.RunUntil(() => game.Find("Row1/Body/Words/Progress/Bar/Fill").Require<Image>().FillAmount > 0.5f);
        // No monster pays anything here, so the money can only come from the quest completing its
        // run.
        game.RunUntil(() => game.Battle.model.Money >= quest.Reward);
    }

    [Fact]
    public void A_weapon_at_its_top_level_shows_no_price_and_opens_the_next_which_the_weapon_card_then_levels()
    {
        using var game = Start(money: 1e6);
        var weapons = game.Battle.model.WeaponsOf(User.Instance.BodyId).ToList();
        game.Click("Tabs/Weapon");
        // There is money enough, so the refusal comes from the first weapon not having reached its
        // top level.
        game.Click("Row2/Price");
        Assert.False(weapons[1].IsBought);

        // The row is bought and levelled by the same button, and six clicks must end at the limit.
        for (var click = 0; click < 6; click++)
            game.Click("Row1/Price");
        Assert.Equal(CommonWeapon.WeaponLevelLimit, weapons[0].Level);
        Assert.Equal((true, false), (game.IsShown("Row1/Price/MaxText"), game.IsShown("Row1/Price/Text")));

        game.Click("Row2/Price");
        // Buying the second weapon also equips it, so the card of the current weapon now raises
        // that one to level 2.
        game.Click("CurrentWeapon/Price");
        Assert.Equal((weapons[1].Id, 2), (game.Battle.model.EquippedWeaponId, weapons[1].Level));
        Assert.Contains($"{weapons[1].Name}", game.TextOf("CurrentWeapon/MainText"));
    }

    [Fact]
    public void A_stat_bought_in_battle_is_still_there_after_a_restart()
    {
        using var game = TestGame.InBattle(account: account => account.Exp = 500);
        game.Click("Tabs/Stat");
        game.Click(Row(game, StatIds.AttackPower).Object, "Price");
        // The purchase has to be finished before the restart, or there would be nothing stored to
        // come back to.
        game.RunUntilIdle();
        Assert.False(game.Battle.view.GrowthPanel.IsLoading);

        game.Restart();

        Assert.Equal(1, User.Instance.GetStatLevel(StatIds.AttackPower));
        // The experience is read after the restart as well, so the price must have been stored
        // together with the level.
        Assert.Equal(500 - Design.Stats[StatIds.AttackPower].BaseCost, User.Instance.Exp);
    }

    /// <summary>
    /// The two cases change the level and the partner skill together: at 8 without it both rows are
    /// closed, at 9 with it both can be bought.
    /// </summary>
    [Theory]
    [InlineData(8, 0, ElementState.NotBought)]
    [InlineData(9, 1, ElementState.CanBuy)]
    public void Grenades_wait_for_a_level_and_the_team_skill_for_the_partner_skill(
        int level, int partnerLevel, ElementState state)
    {
        // Experience, gems and relics are plentiful, so no row is held back by its price.
        using var game = TestGame.InBattle(account: account =>
        {
            (account.Level, account.Exp, account.Gem, account.Relic) = (level, 1e12, 1e9, 1e9);
            if (partnerLevel > 0)
                account.StatLevels[StatIds.PartnerSkill] = partnerLevel;
        });
        game.Click("Tabs/Stat");

        // Single throws unless exactly one stat in the panel raises the grenade count.
        var grenades = Design.StatsOrderInGrowthPanel.Single(id => Design.Stats[id].StatType == User.StatType.GrenadeCount);
        Assert.Equal((state, state), (Row(game, grenades).State, Row(game, StatIds.TeamSkill).State));
        Assert.Equal(partnerLevel > 0, game.IsShown("TeamSkillButton"));
    }

    [Fact]
    public void Auto_mode_buys_rows_that_are_out_of_view_and_they_show_it_when_they_scroll_back()
    {
        using var game = Start(money: 0);
        // The seventh quest lies below the visible part of the list.
        var (quest, row) = (Design.Quests.Values[6], Row(game, Design.Quests.Keys[6]));
        var text = row.Object.Child<Label>("Body/Words/MainText");
        var before = text.Text;

        game.Click("AutoButton");
        Assert.Contains("-20%", game.TextOf("AutoButton/Description"));
        Give(game, 1e12);
        game.RunUntil(() => quest.Level == 3);
        // The level has risen but the label hasn't, because a row out of view isn't redrawn.
        Assert.Equal(before, text.Text);
        Assert.NotEqual(User.Instance.DefaultWeaponId, game.Battle.model.EquippedWeaponId);

        game.Click("AutoButton");
        // With auto mode and the controller both off, only the scrolling that brings the row into
        // view can refresh its text.
        game.Battle.controller.Enabled = false;
        game.PointOn(row.Object.Child("Price"));
        Assert.Contains("Lv 3", text.PlainText);
    }

    [Fact]
    public void The_timeslip_row_gives_its_experience_on_the_second_line_and_in_one_piece()
    {
        using var game = Start(money: 0);
        MainGameModel.MonsterKillCount = 123_456;
        // The experience depends on the kill count, so the row is refreshed by hand after the
        // count is changed.
        game.Battle.view.GrowthPanel.UpdateTimeSlipSlot();
        game.Step();

        var text = game.Find("TimeslipRow/Body/Words/MainText").Require<Label>();
        var lines = text.PlainText.Split('\n');
        Assert.Equal((2, MainGameModel.GetTimeslipExp(-1).ToSuffixString(2)), (lines.Length, lines[^1]));
        // The text needs no more width than its label has, so neither line is wrapped and the
        // number stays whole.
        Assert.True(text.LengthNeeded(Axis.Horizontal) <= text.Object.Rectangle.Size.X, text.PlainText);
    }

    [Fact]
    public void Each_tab_keeps_its_own_scroll_position_and_length()
    {
        using var game = Start(money: 0);
        var list = game.Find("GrowthPanel/Rows").Require<ScrollView>();
        game.Scroll("GrowthPanel/Rows/Viewport", notches: -4);
        var offset = list.Offset;

        game.Click("Tabs/Stat");
        // A tab not yet scrolled starts at the top. It shows one row more than its data has
        // entries.
        Assert.Equal((0, Design.StatsOrderInGrowthPanel.Count + 1), (list.Offset, ShownRows()));
        game.Click("Tabs/Quest");
        // Guards the next comparison, which would prove nothing if the wheel hadn't moved the
        // list.
        Assert.True(offset > 100);
        Assert.Equal((offset, Design.Quests.Count + 1), (list.Offset, ShownRows()));

        int ShownRows() => list.Content.Object.Children.Count(row => row.IsActive);
    }

    [Fact]
    public void Each_tab_stacks_its_shown_rows_by_their_whole_heights_and_its_content_is_as_large_as_they_are()
    {
        using var game = Start(money: 0);
        var content = game.Find("GrowthPanel/Rows").Require<ScrollView>().Content;
        foreach (var tab in (string[])["Stat", "Weapon", "Quest"])
        {
            game.Click("Tabs/" + tab);
            var rows = content.Object.Children.Where(row => row.IsActive).Select(row => row.Rectangle).ToList();

            // A row starts where the ones above it end: with heights of 100 and 80 the first lies
            // at 0, the second at -100 and the third at -180.
            Assert.Equal(rows.Select((_, index) => -rows[..index].Sum(above => above.Size.Y)), rows.Select(row => row.AnchoredPosition.Y));
            // The content is as wide as its widest row and as high as all the shown rows together.
            Assert.Equal(new Vector2(rows.Max(row => row.Size.X), rows.Sum(row => row.Size.Y)), content.Size);
        }
    }

    [Fact]
    public void A_collapsed_panel_hides_its_tabs_frees_the_field_and_still_sells()
    {
        using var game = Start(money: 100);
        var panel = game.Find("GrowthPanel").Rectangle;
        game.Click("GrowthPanel/Expand");
        game.Run(0.5);
        Assert.True(panel.Size.X < Theme.CanvasSize.X / 2);
        Assert.False(game.IsShown("GrowthPanel/Tabs"));

        game.Click("Row1/Price");
        Assert.True(Design.Quests.Values[0].IsBought);

        // Three presses in a row, each in the middle of the last one's tween.
        for (var press = 0; press < 3; press++)
            game.Click("GrowthPanel/Expand");
        // From the collapsed state three presses end expanded, and the interrupted tweens must
        // still arrive at the full width.
        game.Run(0.5);
        Assert.Equal((Theme.CanvasSize.X, true), (panel.Size.X, game.IsShown("GrowthPanel/Tabs")));
    }

    [Fact]
    public void Refreshing_an_unchanged_interface_allocates_nothing()
    {
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, TestAccounts.Advanced);
        var controller = game.Battle.controller;
        foreach (var tab in (string[])["Stat", "Weapon", "Quest"])
        {
            game.Click("Tabs/" + tab);
            // The first call after a tab change may build texts and rows. Only the second one
            // meets an interface in which nothing has changed.
            controller.UpdateUI();

            var before = GC.GetAllocatedBytesForCurrentThread();
            controller.UpdateUI();
            // The tab stands on both sides so that a failure names it.
            Assert.Equal((tab, 0), (tab, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    }

    /// <summary>
    /// Only leading zero units are dropped: 3605 is one hour and five seconds and keeps its 00m,
    /// while 65 loses the hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "01h 02m 05s")]
    [InlineData(3605, "01h 00m 05s")]
    [InlineData(65, "01m 05s")]
    [InlineData(5, "05s")]
    public void The_time_left_drops_its_leading_zeros(int seconds, string text) => Assert.Equal(text, FormatRemainTime(seconds));

    /// <summary>A battle in which no monster comes, so that only the test changes the money.</summary>
    private static TestGame Start(double money)
    {
        var game = TestGame.InBattle();
        game.QuietBattle();
        // Switched on after QuietBattle, because the panel's own progress needs a running
        // controller.
        game.Battle.controller.Enabled = true;
        Give(game, money);
        return game;
    }

    /// <summary>
    /// Sets the money, not adds to it, and redraws at once so that the prices match before the next
    /// click.
    /// </summary>
    private static void Give(TestGame game, double money)
    {
        game.Battle.model.Money = money;
        game.Battle.controller.UpdateUI();
    }

    /// <summary>
    /// Fails the test if the panel has no element for the id or one of another type.
    /// </summary>
    private static UIMainGamePanelElement Row(TestGame game, ulong id) =>
        Assert.IsType<UIMainGamePanelElement>(game.Battle.view.GrowthPanel.FindElement(id));
}
