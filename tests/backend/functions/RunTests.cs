/*
 * What a game reports about its runs is turned into loot, mission progress, play time, chapter,
 * level and equipment, and these tests check the result in the account and its table rows. Most
 * send a run's end with a few fields through Run and MainGameEnd, then read the state back. Later
 * reports build on earlier ones within a test, so their order decides the expected totals. Several
 * cases send values that are too high, too low or out of turn, to pin down how the stored state is
 * bounded.
 */
using static Quorvel.Backend.Tests.TestPlayer;

namespace Quorvel.Backend.Tests;

public class RunTests
{
    [EveryForm]
    public async Task A_run_pays_its_loot_into_stacks_and_then_takes_the_consumed_metal(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.Exp, account.TotalExp) = (0, 1E+21));

        // The guest starts without metal, so the loot must be added before the consumed metal is
        // taken: 9 gained less 4 used leaves the stack of 5 below. The Exp is larger than a 64-bit
        // integer can hold.
        await player.Call(MainGameEnd, Run(
            ("Exp", "1E+21"), ("Wood", 230), ("Bronze", 2), ("Silver", 3), ("Gold", 4), ("PetCoin", 14), ("RaidPetCoin", 15),
            ("NormalForcemetal", 9), ("EnhancedForcemetal", 6), ("GreateForcemetal", 7),
            ("MetalId", ItemIds.NormalForceMetal), ("ConsumedMetal", 4)));
        await player.Call(WarpStageSuccess, ("Exp", "1E+21"), ("Relic", 3));

        var stacks = await player.Rows(TableNames.Items);
        // Each entry is the last two digits of the item id and the stack's quantity. A stack holds
        // at most 100, so 230 wood coins become 100, 100 and 30.
        Assert.Equal(
            ["01:100", "01:100", "01:30", "02:2", "03:3", "04:4", "05:5", "06:6", "07:7", "14:14", "15:15"],
            stacks.Select(stack => $"{stack["ItemId"].S![^2..]}:{stack["Quantity"].N}"));
        // Stacks of the same item are told apart by their UUID, so the three wood stacks need
        // different ones.
        Assert.Distinct(stacks.Select(stack => Guid.Parse(stack["UUID"].S!)));
        // Both calls add 1E+21 to Exp and TotalExp alike; TotalExp ends one step higher because it
        // was seeded with that amount.
        Assert.Equal((2E+21, 3E+21, 3), (player.Account.Exp, player.Account.TotalExp, player.Account.Relic));

        // Using 99 metal with 5 held removes the item instead of leaving a negative quantity. The
        // 4 gold coins plus int.MaxValue would overflow an int, but the holding stops at 100,000.
        await player.Call(
            MainGameEnd, Run(("MetalId", ItemIds.NormalForceMetal), ("ConsumedMetal", 99), ("Gold", int.MaxValue)));
        Assert.DoesNotContain(ItemIds.NormalForceMetal, player.Account.Items);
        Assert.Equal(100_000, player.Account.Items[ItemIds.GoldCoin]);
    }

    [EveryForm]
    public async Task Runs_advance_missions_and_their_all_clear_chains_but_an_interim_report_counts_no_kills(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();

        // A report without a chapter is an interim one: its coins and weapon upgrades count, its
        // 40 kills don't.
        await player.Call(MainGameEnd, Run(("Kill", 40), ("Wood", 3), ("WeaponUpgrade", 2)));
        Assert.Equal(
            new Dictionary<ulong,
            MissionProgress>
            { [MonthlyCoins] = new(3), [MonthlyWeapons] = new(2) },
            player.Account.Missions);

        // 45 kills are 5 short of completing DailyKills, so the chain hasn't started; the next run
        // passes the limit.
        await player.Call(MainGameEnd, Run(("Kill", 45), ("PlayingChapter", 1)));
        Assert.DoesNotContain(DailyAllClear, player.Account.Missions);
        await player.Call(MainGameEnd, Run(("Kill", 20), ("PlayingChapter", 1)));
        await player.Call(MainGameEnd, Run(("Kill", 20), ("PlayingChapter", 1)));

        // Kills add up to 85 but are stored as 50, the limit. Completed daily missions advance
        // DailyAllClear, which on completion advances WeeklyAllClear, and that in turn
        // MonthlyWeeks. FirstBoss keeps the best single run, 45, rather than the sum.
        var missions = player.Account.Missions;
        Assert.Equal(new MissionProgress(50, IsComplete: true), missions[DailyKills]);
        Assert.Equal(new MissionProgress(2, IsComplete: true), missions[DailyAllClear]);
        Assert.Equal(new MissionProgress(1, IsComplete: true), missions[WeeklyAllClear]);
        Assert.Equal(new MissionProgress(1), missions[MonthlyWeeks]);
        Assert.Equal(new MissionProgress(45), missions[FirstBoss]);
        Assert.DoesNotContain(SecondBoss, missions);
    }

    [EveryForm]
    public async Task Play_time_is_kept_by_chapter_and_starts_over_after_a_boss(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        Task<string> Start(int chapter) => player.Call(MainGameStart, ("RaidTickets", 1), ("PlayingChapter", chapter));

        await player.Call(MainGameEnd, Run(("PlayingChapter", 3), ("PlayTime", 75)));
        // The time is returned for the chapter it was played in, while chapter 1 still shows 0.
        // The endless chapter, like a start that names no chapter, gets a plain 1.
        Assert.Equal(["[75,0,0]", "[0]", "1"], [await Start(3), await Start(1), await Start(Chapters.Endless)]);
        Assert.Equal("1", await player.Call(MainGameStart, ("RaidTickets", 1)));

        // A boss kill clears the chapter's 75 and doesn't keep the 90 of the run that made it.
        await player.Call(MainGameEnd, Run(("PlayingChapter", 3), ("PlayTime", 90), ("IsBossKill", "True")));
        Assert.Equal("[0,0,0]", await Start(3));
    }

    [EveryForm]
    public async Task Progress_only_rises_and_the_endless_chapter_has_one_way_in(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account => (account.Chapter, account.Level) = (17, 30));

        // None of these may change the account: chapter 19 can't be entered from 17, and a lower
        // chapter or level doesn't replace a higher one.
        await player.Call(MainGameEnd, Run(("PlayingChapter", 19)));
        await player.Call(ChapterBossKill, ("Chapter", 2));
        await player.Call(UserLevelUp, ("Level", 29));
        Assert.Equal((17, 30), (player.Account.Chapter, player.Account.Level));

        // Reporting the endless chapter's boss from 17 moves the player one chapter on, not into
        // the endless one.
        await player.Call(ChapterBossKill, ("Chapter", Chapters.Endless));
        Assert.Equal(18, player.Account.Chapter);

        // From chapter 18 the report of chapter 19 is accepted, and the boss kill reported after
        // it doesn't pull the player back.
        await player.Call(MainGameEnd, Run(("PlayingChapter", 19)));
        await player.Call(ChapterBossKill, ("Chapter", 18));
        Assert.Equal(Chapters.Endless, player.Account.Chapter);
    }

    [EveryForm]
    public async Task Equipping_needs_the_thing_and_unequipping_needs_nothing(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account =>
        {
            account.Level = 8;
            account.Items[ItemIds.NormalForceMetal] = 2;
            account.PetLevels[CoinPet] = 1;
            account.Costumes[KevinCostume] = new OwnedCostume(1);
        });
        Task<string> Equip(string function, int slot, ulong id) => player.Call(function, ("Type", slot), ("Id", id));

        // The same metal is accepted in slot 1 and refused in slot 2, although two pieces are
        // held.
        Assert.Equal("1", await Equip(EquipWithForceMetal, 1, ItemIds.NormalForceMetal));
        Assert.Equal("-1", await Equip(EquipWithForceMetal, 2, ItemIds.NormalForceMetal));
        // Id 0 empties a slot and succeeds without owning anything.
        Assert.Equal("1", await Equip(EquipWithForceMetal, 4, 0));
        Assert.Equal("1", await Equip(EquipWithPet, 3, CoinPet));
        // Neither the pet already placed in slot 3 nor one the player doesn't own can go into slot
        // 0.
        Assert.Equal(["-1", "-1"], [await Equip(EquipWithPet, 0, CoinPet), await Equip(EquipWithPet, 0, GemPet)]);
        Assert.Equal(
            ["1", "-1"], [await player.Call(EquipWithCostume, KevinCostume), await player.Call(EquipWithCostume, RareCostume)]);
        Assert.Equal(
            ["1", "-1"], [await player.Call(UpdateBodyId, ("BodyId", 0)), await player.Call(UpdateBodyId, ("BodyId", 2))]);

        var row = Assert.Single(await player.Rows(TableNames.UserInfo));
        string[] slots = ["SiyeonForceMetal", "WilliamForceMetal", "DtypePet", "AtypePet", "KevinCostume"];
        // Refused calls must leave their slots at 0. Equipped ids are stored as strings, unlike
        // the numeric BodyId.
        Assert.Equal(
            [ItemIds.NormalForceMetal, 0, CoinPet, 0, KevinCostume],
            slots.Select(slot => ulong.Parse(row[$"Equipped{slot}"].S!)));
        Assert.Equal("0", row["BodyId"].N);

        await Equip(EquipWithPet, 3, 0);
        Assert.Equal([0, 0, 0, 0], player.Account.EquippedPets);
    }
}
