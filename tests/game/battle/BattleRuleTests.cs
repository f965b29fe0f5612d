/*
 * Checks the pure battle rules of BattleDamage, KillRewards and MonsterLoot with plain numbers and
 * no running game. Expected values are often written as the formula itself, so the order of the
 * operations can be read from them. The cases sit on the edges of bands, steps and caps, where a
 * changed comparison shows first.
 */
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

/// <summary>The damage, money, kill and loot rules, from their inputs alone.</summary>
public sealed class BattleRuleTests
{
    [Fact]
    public void A_shot_adds_the_combo_after_the_immortal_multiplier_and_a_tap_takes_its_stat_and_the_fever()
    {
        // The combo stays outside the multiplier: 100 × 2 + 5 is 205, while multiplying last would
        // give 210.
        Assert.Equal((105, 205), (BattleDamage.Shot(100, false, 2, 5), BattleDamage.Shot(100, true, 2, 5)));

        // The flag selects the base and its stat bonus: 100 × (0.5 + 0.1) is 60 here and 100 × (1
        // + 0.25) × 2 is 250 below. A null fever leaves the damage unmultiplied.
        Assert.Equal(100 * (0.5 + 0.1), BattleDamage.TouchOnMonster(100, true, 0.5f, 1, null), 1e-6);
        Assert.Equal(100 * (1 + 0.25) * 2, BattleDamage.TouchOnMonster(100, false, 0.5f, 1, 2), 1e-6);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(5.5, 0.5)]
    [InlineData(99, 1)]
    public void Damage_by_distance_takes_the_band_that_holds_it_or_the_default(float distance, float multiplier)
    {
        // A band includes its upper end, so 5 still takes 2 and 5.5 takes 0.5. Distance 0 and
        // anything past 10 lie in no band and take the default of 1.
        UserDistanceDamage[] bands = [new(5, 2), new(10, 0.5f)];

        Assert.Equal(multiplier, BattleDamage.DistanceMultiplier(bands, 1, distance));
    }

    [Fact]
    public void A_wound_stops_at_nothing_and_resistance_never_pulls_a_target_closer()
    {
        Assert.Equal((4.0, false), BattleDamage.Wound(10, 6));
        // Damage equal to the health left already kills.
        Assert.Equal((0.0, true), BattleDamage.Wound(10, 10));
        Assert.Equal((2f, 0f), (BattleDamage.KnockBack(5, 3), BattleDamage.KnockBack(3, 5)));
    }

    [Fact]
    public void Kill_money_grows_with_chapter_and_group_without_overflow_and_auto_mode_keeps_a_share_without_vip()
    {
        Assert.Equal(3 * 4 * 1.5, KillRewards.RewardFactor(3, 4, 0.5f), 1e-9);
        // The cast comes before the multiplication, so the expected product is itself computed in
        // double.
        Assert.Equal((double)Chapters.Endless * 3, KillRewards.RewardFactor(Chapters.Endless, 3, 0));
        // The fraction of 7.9 is dropped before multiplying, which gives 7 × 6 × 2 = 84 and not
        // 94.8.
        Assert.Equal(7 * 6 * 2, KillRewards.KillMoney(7.9, 6, 2), 1e-9);

        // Auto mode without VIP pays 80 of 100; VIP or manual play pays the full sum.
        Assert.Equal(80, KillRewards.Paid(100, true, 0), 1e-5);
        Assert.Equal((100.0, 100.0), (KillRewards.Paid(100, true, 1), KillRewards.Paid(100, false, 0)));
    }

    /// <summary>
    /// The values move in steps: 9 still has what its step gives, and 10 jumps to a bonus of 3 and
    /// a cut of 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 1.5, 0.1)]
    [InlineData(9, 2, 0.2)]
    [InlineData(10, 3, 0.5)]
    public void Gold_kills_raise_kill_money_and_rescues_shorten_quests_by_steps(int count, float bonus, float cut)
    {
        Assert.Equal((bonus, cut), (KillRewards.GoldKillBonus(count), KillRewards.QuestTimeCut(count)));
    }

    [Fact]
    public void Kills_count_towards_the_group_the_fever_up_to_its_need_and_uncommon_deaths_release_more_souls()
    {
        // With 40 kills to a group, kills 0 to 39 belong to group 1 and the fortieth opens group
        // 2.
        Assert.Equal((1, 1, 2), (KillRewards.GroupAfter(0, 40), KillRewards.GroupAfter(39, 40), KillRewards.GroupAfter(40, 40)));
        Assert.Equal((5, 5), (KillRewards.FeverCharge(4, 5), KillRewards.FeverCharge(5, 5)));
        Assert.Equal(
            [1, 3, 5, 1],
            new[] { MonsterType.Common, MonsterType.Elite, MonsterType.Named, MonsterType.Boss }.Select(KillRewards.Souls));
    }

    [Fact]
    public void Uncommon_monsters_drop_coins_by_their_kind_and_an_event_boss_always_leaves_five_pet_coins()
    {
        Assert.Equal((25, Rarity.RarityType.Common), MonsterLoot.CostumeCoin(MonsterType.Elite, isHeads: true));
        Assert.Equal((10, Rarity.RarityType.Epic), MonsterLoot.CostumeCoin(MonsterType.Boss, isHeads: true));
        Assert.Equal((10, Rarity.RarityType.Legend), MonsterLoot.CostumeCoin(MonsterType.Boss, isHeads: false));
        Assert.Equal(0, MonsterLoot.CostumeCoin(MonsterType.Common, isHeads: true).Chance);

        var eventBoss = new MonsterInformation(MonsterType.Boss, 1) { isEvent = true };
        // A roll of 99 still wins for a boss, while at the end of this test even a roll of 0 loses
        // for a common monster.
        Assert.True(MonsterLoot.Wins(MonsterLoot.PetCoinChance(MonsterType.Boss), 99));
        // The with expression makes a changed copy, so eventBoss keeps its own flags for the
        // comparison below.
        var raidBoss = eventBoss with { isRaid = true, isEvent = false };
        Assert.Equal((5, 1), (MonsterLoot.PetCoinCount(eventBoss), MonsterLoot.PetCoinCount(raidBoss)));
        Assert.False(MonsterLoot.Wins(MonsterLoot.PetCoinChance(MonsterType.Common), 0));
    }
}
