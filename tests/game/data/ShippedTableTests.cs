/*
 * Checks the real design tables against what the game code assumes about them: references between
 * tables, the order of rows, fixed ids and counts, and limits on values. xUnit builds a new
 * instance of the class for each test, so each test has its own TestGame and reads the tables
 * through the GameData singleton. Tests of computed values first write levels or chapters into
 * User.Instance, because the results depend on that player. Two tests also open a battle, since
 * the settings they check live in its model.
 */
namespace Quorvel.Game.Tests.Data;

/// <summary>The rules that the code relies on in the real tables. They must survive any tuning.</summary>
public sealed class ShippedTableTests : IDisposable
{
    private readonly TestGame game = new();

    private static GameData Data => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_reference_between_the_tables_leads_to_a_row()
    {
        var given = Data.ShopPackages.Values.SelectMany(package => package.ContentIds)
            .Concat(Data.AttendanceRewards.Select(reward => reward.itemPackage.itemId))
            .Concat(Data.AdsRewards.Select(ad => ad.rewardId))
            .Concat(Data.ForceMetals.Keys)
            .Concat([.. ItemIds.CostumeCoins, .. ItemIds.ForceMetals, ItemIds.PetCoin, ItemIds.RaidPetCoin, ItemIds.StatRefund])
            .Concat([1600000002UL, 1600000003UL, 1600000004UL, .. Characters.DefaultCostumeIds])
            .Concat(Data.Missions.Values.OfType<Mission>().Where(mission => mission is not BossMission)
                .Select(mission => MissionRewards.ItemOf(mission.Kind, mission.RewardType, mission.RewardAmount)));
        // A special id passes without a display name. Any other id must give a non-empty one, and
        // the id itself is the failure text.
        Assert.All(given, id => Assert.True(ItemIds.IsSpecial(id) || Data.GetDisplayName(id) != "", $"{id}"));

        AssertStats(StatCategoryType.MainGame, Data.StatsOrderInGrowthPanel);
        AssertStats(StatCategoryType.MainGame, [StatIds.AwakenedWeapon, StatIds.AwakenedQuest]);
        AssertStats(StatCategoryType.MainGame, [StatIds.PartnerSkill, StatIds.TeamSkill, StatIds.Barrier]);
        AssertStats(StatCategoryType.Costume, Data.Costumes.Values.SelectMany(costume => costume.Stats.Keys));
        AssertStats(StatCategoryType.Costume, Data.Costumes.Values.SelectMany(costume => costume.RarityInfo.Stats.Keys));
        AssertStats(StatCategoryType.Pet, Data.Pets.Values.SelectMany(pet => pet.AbilityIds));
        AssertStats(StatCategoryType.Collection, StatIds.Collection);

        Assert.All(Data.BossAttackInfoPresets.Keys, id => Assert.Contains(Data.Monsters.Values, boss => boss.prefabId == id));
        // The colour is stored in two rarity tables and the gacha video's path in two video
        // tables, so changing one copy alone fails here.
        Assert.All(Enum.GetValues<Rarity.RarityType>(), rarity =>
        {
            Assert.Equal(Data.Rarities[rarity].Color, Data.CostumeRarities[rarity].Color);
            Assert.Equal(Data.GameVideos[Data.GachaGameVideos[rarity].videoId].videoPath, Data.GachaGameVideos[rarity].videoPath);
        });
        Assert.All(Data.ActorGameVideos.Values, video => Assert.NotEmpty(video.videoPath));
        // Actor ids below Characters.Count are also User.ClassType values, so the path must end in
        // that member's name. Higher ids need only the non-empty path checked above.
        Assert.All(
            Data.ActorGameVideos.Values.Where(video => video.actorId < Characters.Count),
            video => Assert.EndsWith($"/{(User.ClassType)video.actorId}", video.videoPath));
        Assert.All(Data.GrowthModeCutsceneInfo.Values, scene => Assert.All(
            [scene.Descriptions.Length, scene.TweenTypes.Length, scene.TweenDurations.Length],
            length => Assert.Equal(scene.ImageNames.Length, length)));

        // Looks each id up in Stats, so an id without a row fails as well as one of another
        // category.
        static void AssertStats(StatCategoryType category, IEnumerable<ulong> ids) =>
            Assert.All(ids, id => Assert.Equal(category, Data.Stats[id].Category));
    }

    [Fact]
    public void Every_character_has_a_block_of_rising_weapons_and_costumes_of_every_rarity()
    {
        Assert.All(Enum.GetValues<User.ClassType>(), body =>
        {
            // The rows stay in table order, so the comparisons below test their order as well as
            // their contents.
            var weapons = Data.Weapons.Values.Cast<CommonWeapon>().Where(weapon => weapon.BodyId == body).ToList();
            var first = GameData.DefaultEquippedMainGameWeaponIds[(int)body];
            // The ids must run on from the character's default weapon without a gap, and each
            // character must have the same share of the weapons.
            var block = Enumerable.Range(0, Data.Weapons.Count / Characters.Count).Select(i => first + (ulong)i);
            Assert.Equal(block, weapons.Select(weapon => weapon.Id));
            AssertRising(weapons.Select(weapon => weapon.baseCost));
            AssertRising(weapons.Select(weapon => weapon.attackPower * weapon.attackSpeed));

            var costumes = Data.Costumes.Values.Where(costume => Characters.WearerOf(costume.Id) == (int)body).ToList();
            // Padded to ten digits, 801000023 becomes 0801000023, whose fifth and sixth digits are
            // 00. The padding keeps the slice in place for nine-digit and ten-digit ids alike.
            Assert.All(costumes, costume => Assert.Equal("00", $"{costume.Id:D10}"[4..6]));
            Assert.Equal(4, costumes.Where(costume => !GameData.IsDefaultCostume(costume.Id)).DistinctBy(c => c.Rarity).Count());
            Assert.NotNull(Data.GetBodyInfo((int)body));
        });
    }

    /// <summary>
    /// The chapters in which a run first reaches each rung of a weapon ladder, as the campaign measures them: every ladder
    /// costs the same. The rungs past the last that a run reaches in chapter 18 are left to the endless chapter.
    /// </summary>
    private static readonly (int From, int To)[] FirstReached =
        [(1, 1), (1, 1), (1, 1), (2, 2), (2, 2), (4, 4), (4, 4), (5, 6), (8, 9), (12, 12), (14, 14), (16, 16)];

    [Fact]
    public void A_new_weapon_is_no_weaker_a_second_than_the_last_at_its_top_level_where_a_run_first_reaches_it()
    {
        Assert.All(Enum.GetValues<User.ClassType>(), body =>
        {
            var ladder = Data.Weapons.Values.Cast<CommonWeapon>().Where(weapon => weapon.BodyId == body).ToList();
            // Index runs before Skip, so rung is still the place in the whole ladder: the first
            // pair compared is rung 1 against rung 0.
            foreach (var (rung, weapon) in ladder.Index().Skip(1))
            {
                // Rung 7 has (5, 6), so it is checked in chapter 5 at the top level of chapter 4,
                // and in chapter 6 at the top level of chapter 6. Rungs beyond the array use the
                // chapter after the last for both ends.
                var (from, to) = rung < FirstReached.Length ? FirstReached[rung] : (Chapters.Last + 1, Chapters.Last + 1);
                // The lowest level in a chapter is the top level of the one before. Chapter 1 has
                // none before it and starts from 0.
                var lowest = from == 1 ? 0 : Data.GetClassNameInfo(from - 1).maxLevel;
                foreach (var (chapter, level) in (ReadOnlySpan<(int, int)>)[(from, lowest), (to, Data.GetClassNameInfo(to).maxLevel)])
                {
                    // The player's level adds to every weapon's power.
                    (User.Instance.Chapter, User.Instance.Level) = (chapter, level);
                    var (last, next) = (PerSecond(ladder[rung - 1], CommonWeapon.WeaponLevelLimit), PerSecond(weapon, 1));
                    Assert.True(next >= last, $"{weapon.Name} at player level {level}: {next:0.##} against {last:0.##}");
                }
            }
        });

        // The weapon's power depends on the level held by User.Instance, so the level must be
        // stored before the properties are read.
        static double PerSecond(CommonWeapon weapon, int level)
        {
            User.Instance.SetWeaponLevel(weapon.Id, level);
            return weapon.AttackPower * weapon.AttackSpeed * weapon.AttackCount;
        }
    }

    /// <summary>
    /// AssertRising and the comparisons with Enumerable.Range take the rows in table order, so
    /// moving a row fails them as surely as changing its numbers.
    /// </summary>
    [Fact]
    public void The_ladders_rise_and_are_complete()
    {
        AssertRising(Data.Quests.Values.Select(quest => quest.baseCost));
        AssertRising(Data.Quests.Values.Select(quest => quest.baseReward));
        AssertRising(Data.Quests.Values.Select(quest => (double)quest.completeTime));
        AssertRising(Data.ClassNames.Select(rank => (double)rank.maxLevel));
        Assert.Equal(19, Data.ClassNames.Count);
        Assert.Same(Data.ClassNames[^1], Data.GetClassNameInfo(GameData.ImmortalChapter));
        Assert.Equal(Enumerable.Range(0, 21), Data.VipLevels.Keys);
        Assert.All(Data.VipLevels.Values, vip => Assert.Equal(vip.Level < 15 ? 3 : 2, vip.LevelUpReward.Count));
        Assert.Equal(Enumerable.Range(0, Data.ExpIncreaseTable.Count).Select(i => i * 100.0), Data.ExpIncreaseTable.Keys);
        // The table covers one stat type fewer than the enum has, so a new type needs a row too.
        Assert.Equal(Enum.GetValues<User.StatType>().Length - 1, Data.Stats.Values.DistinctBy(stat => stat.StatType).Count());
        var bossMissions = Data.Missions.Values.OfType<BossMission>();
        Assert.Equal(Enumerable.Range(1, 18), bossMissions.Select(mission => MissionCounting.ChapterOf(mission.Id)));
    }

    [Fact]
    public void The_rows_that_the_code_counts_on_are_there()
    {
        Assert.Equal([10, 30, 70, 140], Data.ClassNames.Take(4).Select(rank => rank.maxLevel));
        Assert.True(Data.ClassNames[^1].maxLevel > Characters.LastUnlock);
        Assert.Equal(Enumerable.Range(0, Characters.Count), Data.Bodies.Keys.Order());
        Assert.All(Data.Bodies.Values, body => Assert.All(
            [body.GraphAttackPower, body.GraphAttackRange, body.GraphAttackSpeed,
                body.GraphAttackExtent, body.GraphKnockback, body.GraphCollisionSize],
            value => Assert.InRange(value, 0, 1)));
        Assert.Equal(Enum.GetValues<PetType>(), Data.Pets.Values.Select(pet => pet.Type).Distinct().Order());

        var tutorials = Data.Missions.Values.OfType<TutorialMission>().ToList();
        Assert.Equal(Enumerable.Range(0, 6), tutorials.Select(mission => (int)mission.CompleteCount));
        Assert.Equal((RewardType.Pet, 400010006UL), (tutorials[^1].RewardType, tutorials[^1].RewardAmount));
        Assert.All(Data.Missions.Values.OfType<RankMission>(), mission => Assert.Equal(1, mission.CompleteCount));

        var packages = Data.ShopPackages.Values.ToList();
        Assert.DoesNotContain(ShopPackageItem.ShopPriceType.Cash, packages.Select(package => package.PriceType));
        // First goes by table order, so another category 4 package placed ahead of this one fails
        // the check.
        Assert.Equal(1500000015UL, packages.First(package => package.ShopCategory == 4).Id);
        Assert.Contains(packages, package => package.ContentIds.Contains(ItemIds.BlueGem));
    }

    [Fact]
    public void A_chapter_row_of_the_last_chapter_also_serves_the_two_after_it_and_no_play_time_window_is_narrow()
    {
        using var battle = TestGame.InBattle();
        var model = battle.Battle.model;
        // Only the chapter numbers matter here. Camera settings that are null count as an empty
        // table, which the filter below skips, as it does any table without a row for the last
        // chapter.
        IEnumerable<int>[] chapterTables =
        [
            model.MonsterModel.MonsterConstantTable.Keys, model.MonsterModel.BossConstantTable.Keys,
            model.ChapterCameraSettings?.Keys ?? Enumerable.Empty<int>(), model.RewardPlayTimeChapters.Keys,
        ];

        // The player's chapter stops at the last one, but the playing chapter goes on to the next and to the endless one.
        Assert.All(chapterTables.Where(chapters => chapters.Contains(Chapters.Last)), chapters =>
            Assert.Superset(new HashSet<int> { Chapters.Last + 1, Chapters.Endless }, chapters.ToHashSet()));
        Assert.All(model.RewardPlayTimeChapters.Values, window => Assert.True(window[1] - window[0] >= 10, $"{window[0]} to {window[1]}"));
    }

    [Fact]
    public void A_run_meets_one_warp_stage_and_meets_it_before_the_boss_from_chapter_4_on()
    {
        using var battle = TestGame.InBattle();
        var model = battle.Battle.model;
        var (interval, rescues) = (TapEventTemplates.RescueInterval, MainGameModel.MaxRescueEventSuccess);

        // The stage opens early in a group, so that it is entered within the group, not on either side of the step into the next.
        var perGroup = model.CurrentSpawnSettings.spawnCountPerGroup;
        // For example, a product of 63 with groups of 20 leaves 3, which lies within 1 to 10. A
        // remainder of 0 would put the stage on the step between two groups and is refused.
        Assert.InRange(interval * rescues % perGroup, 1, perGroup / 2);

        // The count starts again from the stage's own kill count, which may be a rescue's, so that nine more open the next one: it
        // would meet objects grown with every group since the first, far beyond what the run can beat in its time.
        var (first, second) = (interval * rescues, interval * (2 * rescues - 1));
        // Skip(3) drops chapters 1 to 3. Each remaining target must reach the first opening and
        // stay below the second: with ten rescues, from 10 intervals up to one kill short of 19.
        var bossKills = model.MonsterKillMissionIds.Skip(3).Select(id => Data.Missions[id].CompleteCount);
        Assert.All(bossKills, kills => Assert.InRange(kills, first, second - 1));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void A_kill_mission_names_the_kills_that_it_asks_for(SystemLanguage language)
    {
        Locale.Initialize();
        Locale.Language = language;
        var missions = Data.Missions.Values.Cast<Mission>().Where(mission => mission.Type == MissionType.MonsterKill).ToList();

        // Assert.All passes on an empty list, so this makes sure that there are kill missions to
        // check, with boss missions among them.
        Assert.Contains(missions, mission => mission is BossMission);
        // Both languages must write the number with thousands commas: 1200 has to appear as 1,200.
        Assert.All(missions, mission => Assert.Contains(
            mission.CompleteCount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), mission.Explain.Content));
    }

    [Fact]
    public void Each_all_clear_mission_asks_for_exactly_the_other_missions_of_its_period()
    {
        var missions = Data.Missions.Values.Cast<Mission>().ToList();
        var allClear = missions.FindAll(mission => mission.Type == MissionType.AllClear);

        Assert.Equal([MissionKind.Daily, MissionKind.Weekly, MissionKind.Monthly], allClear.Select(mission => mission.Kind));
        // The count includes the goal itself, hence the minus one: a period with six missions
        // needs a target of 5.
        Assert.All(allClear, goal => Assert.Equal(missions.Count(mission => mission.Kind == goal.Kind) - 1, goal.CompleteCount));
    }

    [Fact]
    public void No_reduction_reaches_the_whole_when_everything_is_at_its_limit()
    {
        var user = User.Instance;
        user.VipLevel = VipInfo.VipLevelMax;
        foreach (var stat in Data.Stats.Values)
            user.SetStatLevel(stat.Id, stat.LevelLimit);
        foreach (var pet in Data.Pets.Values)
            user.SetPetLevel(pet.Id, pet.levelLimit);

        User.StatType[] reductions =
        [
            User.StatType.BuyCostReduce, User.StatType.QuestTimeReduce, User.StatType.LobbyMonsterSpawnTime,
            User.StatType.PetBuyCostReduce, User.StatType.BossHealth, User.StatType.ReduceMonsterMoveSpeed,
        ];
        // The upper bound keeps a reduction short of 1, at which a cost or a time would fall to
        // nothing. The lower bound fails a type that gives 0 even at its limits.
        Assert.All(reductions, type => Assert.InRange(Data.GetStatValue(type), 0.01f, 0.95f));
    }

    /// <summary>
    /// Compares the values with their own distinct, sorted copy, so they must rise strictly: 1, 2,
    /// 2 fails because the copy is shorter, and 1, 3, 2 because the order differs. An empty
    /// sequence passes.
    /// </summary>
    private static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);
}
