/*
 * Tests how tables and other JSON forms are read: what a broken or incomplete table causes, how
 * rows reach their collections, and which values survive a round trip. Tests of GameData replace
 * one table through SmallTables and load at the first read of GameData.Instance, so errors to
 * expect or allow are registered before it. Tests of the loaders add resources of their own and
 * fill a separate target, such as Container.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Game.Tests.Data;

public sealed class TableLoadingTests
{
    [Theory]
    [InlineData("Quests", "[{ Id: 1, NameId: 1, Cost: 1 }, { Id: 1, NameId: 1, Cost: 1 }]", "Row 2")]
    [InlineData("Quests", "[{ Id: 1, NameId: 1, Cost: 'dear' }]", "Row 1")]
    [InlineData("Quests", "[\n{ Id: 1 ]", "line 2")]
    [InlineData("Quests", "[]", "at least one row")]
    [InlineData("Pets", "[{ Id: 1, Ability: [7], AbilityValue: [], IncrementRate: [] }]", "Row 1")]
    [InlineData("Items", "[{ Id: 1, Name: 1, QuantityGroupPer: 0 }]", "Row 1")]
    [InlineData("ForceMetals", "[{ ItemId: 1, ConsumeAttackCount: 0, Consumptions: [1, 1, 1, 1, 1] }]", "Row 1")]
    [InlineData("ForceMetals", "[{ ItemId: 1, ConsumeAttackCount: 5, Consumptions: [1, 1] }]", "Row 1")]
    [InlineData("ClassNames", "[{ MaxLevel: 1 }, { MaxLevel: 'high' }]", "Row 2")]
    [InlineData("Tutorials", "[{ Type: 0 }, { Type: 'Dancing' }]", "Row 2")]
    [InlineData("GachaGameVideos", "[{ rarityType: 0, videoId: 999 }]", "Row 1")]
    [InlineData("Missions", "[{ Id: 600070001, Name: 1, Explain: 1 }]", "Row 1")]
    public void A_broken_table_stops_the_start_and_names_its_file_and_row(string table, string json, string place)
    {
        using var game = SmallTables.Start((table, json));
        // Only the Missions case uses this id, so the logged error is allowed here and not
        // required.
        game.AllowErrors("mission type not found. [600070001]");

        var message = Assert.Throws<InvalidDataException>(() => GameData.Instance).Message;

        Assert.Contains($"jsondata/{table}.json", message);
        Assert.Contains(place, message);
        // Even the failed load leaves an instance behind.
        Assert.False(GameData.IsNullInstance);
    }

    [Fact]
    public void A_stat_missing_from_the_growth_panel_is_reported()
    {
        using var game = SmallTables.Start(("StatsOrderInGrowthPanel", "[]"));
        // With the order table empty, all seven MainGame stats are missing from it. One message is
        // required by its id, and the next line lets the others through.
        game.ExpectError($"{SmallTables.Attack} is not in StatsOrderInGrowthPanel.");
        game.AllowErrors("is not in StatsOrderInGrowthPanel.");

        _ = GameData.Instance;
    }

    [Fact]
    public void Maps_are_added_to_lists_are_replaced_and_hooks_run_around_them()
    {
        using var game = SmallTables.Start(
            ("pairs", "[{ A: 1, B: 2 }, { B: 4, A: 3 }]"), ("list", "[HOLE]"),
            ("steps", "[{ Type: 1 }, { Type: 11 }, { Type: 1 }]"));
        var target = new Container();

        // The fifth argument names a hook that gets the raw text, which turns [HOLE] into [5]
        // before it is parsed. Unknown converters, hooks and members must be passed over without
        // an exception.
        new QVLGamedataCollectionLoader
        {
            settings =
            [
                new("Pairs", "jsondata/pairs", afterLoadMethod: nameof(Container.Remember)),
                new("List", "jsondata/list", "NoSuchConverter", null, nameof(Container.FillHole), "NoSuchMethod"),
                new("Steps", "jsondata/steps", nameof(TutorialCollectionConverter), null, null, nameof(Container.Remember)),
                new("NoSuchMember"),
            ],
        }.Load(target);

        // Pairs keeps its own entry 9 and gains two, while List loses its 9.
        Assert.Equal([(9, 9), (1, 2), (3, 4)], target.Pairs.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal([5], target.List);
        Assert.Equal([2, 1], target.Steps!.Values.Select(steps => steps.Count));
        // The hook gets the collection itself, not a copy. Steps names Remember too, yet
        // Remembered must still hold Pairs.
        Assert.Same(target.Pairs, target.Remembered);
    }

    [Fact]
    public void Presets_join_their_table_as_the_class_their_row_names_until_an_id_repeats()
    {
        using var game = SmallTables.Start(
            ("one", "[{ Id: 1, MonsterType: 1 }]"), ("two", "[{ Id: 2, MonsterType: 4 }, { Id: 1 }]"));
        // The repeated id is both logged and thrown, while the missing path is only logged.
        game.ExpectError("1가 중복입니다.");
        game.ExpectError("jsondata/none경로가");
        var tables = new PresetModel();
        var loader = new JsonDataLoader { DataContainer = tables };

        loader.LoadData<MonsterActor>("Monsters", "jsondata/one");
        loader.LoadData<MonsterActor>("Monsters", "jsondata/none");
        Assert.Throws<ArgumentException>(() => loader.LoadData<MonsterActor>("Monsters", "jsondata/two"));

        // The row with id 2 goes in before the repeated id 1 throws, so two rows remain.
        // MonsterType 1 gives a MonsterActor and 4 a BossActor.
        var rows = tables.Tables["Monsters"].Presets.Values;
        Assert.Equal([typeof(MonsterActor), typeof(BossActor)], rows.Select(row => row.GetType()));
    }

    [Fact]
    public void A_monster_keeps_its_kind_and_wounds_in_json_and_its_clone_is_whole_and_nameless()
    {
        using var game = new TestGame();
        // Type 3 must read as Named, and the null IsEvent as if it were left out; the comparison
        // with a built value below checks both.
        const string KindJson = "{ MonsterType: 3, Chapter: 2, IsEvent: null, IsRaid: true }";
        var kind = new MonsterInformation(JObject.Parse(KindJson));
        var wounded = new Monster { Id = 5, instanceId = 6, maxHp = 90, currentHp = 10, information = kind, Name = new("1") };

        var restored = JsonConvert.DeserializeObject<Monster>(JsonConvert.SerializeObject(wounded))!;
        var row = JsonConvert.DeserializeObject<Monster>($"{{ Information: {KindJson} }}")!;
        var clone = wounded.Clone();

        Assert.Equal(new MonsterInformation(MonsterInformation.MonsterType.Named, 2, isRaid: true), restored.information);
        Assert.Equal(kind, row.information);
        Assert.Equal((10, "1"), (restored.currentHp, restored.Name.Id));
        // The clone drops both ids and starts at full health, 90 instead of the wounded 10, but
        // keeps its kind.
        Assert.Equal((0UL, 0UL, 90, kind), (clone.Id, clone.instanceId, clone.currentHp, clone.information));
    }

    [Fact]
    public void A_bot_takes_the_values_of_its_tier_and_survives_its_json_form()
    {
        using var game = new TestGame();
        var bots = DummyServer.Instance;
        bots.LoadBotJson();
        bots.LoadBotInfoJson();

        var last = bots.GetBotStatsInfo(int.MaxValue);
        var copy = new BotInfo(JObject.Parse(last.ToJson().ToString()));

        Assert.Equal(bots.GetBotNameInfo(int.MaxValue).name, last.name);
        Assert.True(last is { IsDead: false, minDodgeCooldown: > 0, winLoseResult.winCount: > 0 });
        // The win counts are taken out of copies of both records and compared through their JSON
        // on the next line.
        Assert.Equal(last with { winLoseResult = null }, copy with { winLoseResult = null });
        Assert.Equal(last.winLoseResult!.ToJson(), copy.winLoseResult!.ToJson());
    }

    [Fact]
    public void A_win_after_a_draw_starts_the_streak_again_at_one_and_the_counts_survive_their_json()
    {
        // The draw breaks the streak of two, so the last win starts again at 1 while the wins add
        // up to 3.
        var result = new WinLoseResult();
        result.Win();
        result.Win();
        result.Draw();
        result.Win();

        var json = result.ToJson().ToString(Formatting.None);

        Assert.Equal("""{"WinCount":3,"LoseCount":0,"StraightWin":1}""", json);
        Assert.Equal(json, new WinLoseResult(JObject.Parse(json)).ToJson().ToString(Formatting.None));
        Assert.Equal(0, new WinLoseResult(JValue.CreateNull()).straightWin);
    }

    [Fact]
    public void A_cutscene_is_remembered_once_and_is_not_mistaken_for_one_whose_key_it_begins()
    {
        using var game = new TestGame();
        var third = new GrowthModeCutsceneInfo { ConditionValue = 3 };
        var thirtieth = new GrowthModeCutsceneInfo { ConditionValue = 30 };

        // The longer key goes in first: Level/3 is the beginning of Level/30, and only the bars
        // around each key tell them apart.
        thirtieth.RecordCutsceneKey();
        Assert.False(third.ContainsRecord());
        third.RecordCutsceneKey();
        third.RecordCutsceneKey();

        Assert.Equal("|Level/30||Level/3|", StoredSettings.GetString(GameData.CutsceneShowRecordPrefsKey));
    }

    private sealed class Container
    {
        /// <summary>
        /// Starts with an entry, as List does, so that adding can be told from replacing.
        /// </summary>
        public Dictionary<int, int> Pairs = new() { [9] = 9 };

        public List<int> List { get; set; } = [9];

        /// <summary>
        /// Starts as null, so the loader has to supply the dictionary.
        /// </summary>
        public Dictionary<TutorialEvent.Type, List<TutorialEvent>>? Steps { get; set; }

        public object? Remembered { get; private set; }

        public string FillHole(string json) => json.Replace("HOLE", "5");

        public void Remember(object collection) => Remembered = collection;
    }
}
