namespace Quorvel.Backend;

/// <summary>What the battle reports. The totals of a run are the game's word: nothing here can check them.</summary>
internal static class RunFunctions
{
    private const string PlayingChapter = "PlayingChapter";

    private static readonly (string Key, ulong ItemId)[] Loot =
    [
        ("Wood", ItemIds.WoodCoin),
        ("Bronze", ItemIds.BronzeCoin),
        ("Silver", ItemIds.SilverCoin),
        ("Gold", ItemIds.GoldCoin),
        ("PetCoin", ItemIds.PetCoin),
        ("RaidPetCoin", ItemIds.RaidPetCoin),
        ("NormalForcemetal", ItemIds.NormalForceMetal),
        ("EnhancedForcemetal", ItemIds.EnhancedForceMetal),
        ("GreateForcemetal", ItemIds.GreatForceMetal),
    ];

    public static string MainGameStart(Call call)
    {
        call.Account.RaidTickets = Math.Min(call.Account.RaidTickets, call.Body.Whole("RaidTickets"));
        var chapter = call.Body.Has(PlayingChapter) ? call.Body.Whole(PlayingChapter) : 0;
        if (!IsOrdinary(chapter))
            return Reply.Success;

        // The game takes the element at (chapter - length), which in an array this long is the first.
        var reply = new int[chapter];
        reply[0] = call.Account.PlayTimes.GetValueOrDefault(chapter);
        return Reply.Json(reply);
    }

    public static string MainGameEnd(Call call)
    {
        var (body, player) = (call.Body, call.Player);
        player.Give(ItemIds.Exp, body.Amount("Exp"));
        foreach (var (key, itemId) in Loot)
            player.Give(itemId, body.Whole(key));

        // After the loot: metal found in a run can be used up in the same run.
        var consumed = body.Whole("ConsumedMetal");
        if (body.RowOrNone("MetalId", call.Design.ForceMetals) is { } metal)
            player.TryPay(metal.ItemId, Math.Min(consumed, player.Holding(metal.ItemId)));

        player.CountMissions(MissionType.WeaponUpgrade, body.Amount("WeaponUpgrade"));
        player.CountMissions(MissionType.QuestComplete, body.Amount("QuestComplete"));
        player.CountMissions(MissionType.QuestUpgrade, body.Amount("QuestUpgrade"));

        // Checked like every other value, though nothing is kept of it.
        _ = body.Amount("TotalMoney");

        var (kills, wood, playTime, isBossKill) =
            (body.Amount("Kill"), body.Whole("Wood"), body.Whole("PlayTime"), body.Flag("IsBossKill"));
        if (!body.Has(PlayingChapter))
        {
            // An interim report: its kills come again when the run ends.
            player.CountMissions(MissionType.AcquiredCostumeCoin, wood);
            return Reply.Success;
        }

        foreach (var (type, amount) in MissionCounting.OfTimeslip(kills, wood))
            player.CountMissions(type, amount);

        var chapter = body.Whole(PlayingChapter);
        if (IsOrdinary(chapter))
            call.Account.PlayTimes[chapter] = isBossKill ? 0 : playTime;
        else if (chapter > Chapters.Last && call.Account.Chapter == Chapters.Last)
            call.Account.Chapter = Chapters.Endless;
        return Reply.Success;
    }

    public static string ChapterBossKill(Call call)
    {
        call.Account.Chapter = Math.Max(call.Account.Chapter, Math.Min(call.Body.Whole("Chapter"), Chapters.Last));

        // Raising its chapter has put the game back at the last ordinary one, even from the endless chapter.
        call.Account.KnowsEndlessChapter = false;
        return Reply.Success;
    }

    public static string UserLevelUp(Call call)
    {
        call.Account.Level = Math.Max(call.Account.Level, call.Body.Whole("Level"));
        return Reply.Success;
    }

    public static string WarpStageSuccess(Call call)
    {
        call.Player.Give(ItemIds.Exp, call.Body.Amount("Exp"));
        call.Player.Give(ItemIds.Relic, call.Body.Whole("Relic"));
        return Reply.Success;
    }

    public static string EquipWithForceMetal(Call call)
    {
        var bodyId = call.Body.Whole("Type", Characters.Count - 1);
        var metal = call.Body.RowOrNone("Id", call.Design.ForceMetals);
        if (metal is not null && call.Player.Holding(metal.ItemId) < metal.Consumptions[bodyId])
            return Reply.Refused;

        call.Account.EquippedForceMetals[bodyId] = metal?.ItemId ?? 0;
        return Reply.Success;
    }

    private static bool IsOrdinary(int chapter) => chapter is >= Chapters.First and <= Chapters.Last;
}
