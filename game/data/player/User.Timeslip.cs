using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Online;

namespace Quorvel.Data;

// The three ends of a run. Each changes the record at once and lets the cloud catch up.
public sealed partial class User
{
    private const int NoPlayingChapter = -1;

    private static bool IsInBattle => Scenes.CurrentName == SceneNames.MainGameMode;

    /// <summary>Reports the run, turns its kills into experience and, unless the battle is left, announces the next.</summary>
    public void Timeslip(int playingChapter, bool isExit, MainGameStage stage)
    {
        var exp = stage == MainGameStage.Event ? MainGameModel.EventTimeslipExp : MainGameModel.GetTimeslipExp(Chapter);
        ReportTimeslipAsync(playingChapter, exp, isExit).Forget();

        Exp += exp;
        _ulMainGameEquippedWeaponId = DefaultWeaponId;
        foreach (var (type, amount) in MissionCounting.OfTimeslip(MainGameModel.MonsterKillCount, MainGameModel.AcquiredCoins[0]))
            GameData.Instance.AddMissionCount(type, amount);
        ResetUserWeapons();
        ResetUserQuests();
        MainGameModel.MonsterKillCount = 0;
        MainGameModel.ClearReportedTotals();
        SaveAndNotify();
    }

    /// <summary>Reports an endless run that is put aside. Its kills and quests stay, and its save holds the weapons.</summary>
    public void TempSaveTimeslip()
    {
        ReportRunAsync(NoPlayingChapter, exp: 0).Forget();

        _ulMainGameEquippedWeaponId = DefaultWeaponId;
        GameData.Instance.AddMissionCount(MissionType.AcquiredCostumeCoin, MainGameModel.AcquiredCoins[0]);
        UserWeapon.Clear();
        MainGameModel.ClearReportedTotals();
        SaveAndNotify();
    }

    /// <summary>Ends a warp stage: pays its experience, and its relics when it was won.</summary>
    public void WarpTimeSlip(bool isSuccess)
    {
        var exp = MainGameModel.GetWarpStageExp(Chapter);
        var relics = isSuccess ? UIMainGameWarpButtonView.SuccessWarpStageRelic : 0;
        ReportWarpStageAsync(exp, relics).Forget();

        Exp += exp;
        Relic += relics;
        SaveAndNotify();
    }

    /// <summary>The report of the run's totals as they stand. A chapter of 0 or less makes it an interim report.</summary>
    public CloudFunctionRequest GetMainGameEndRequest(int playingChapter, double exp)
    {
        var request = AccountCall.Request(
            FunctionNames.MainGameEnd,
            ("Kill", MainGameModel.MonsterKillCount),
            ("WeaponUpgrade", MainGameModel.WeaponUpgradeCount),
            ("QuestComplete", MainGameModel.QuestCompleteCount),
            ("QuestUpgrade", MainGameModel.QuestUpgradeCount),
            ("Wood", MainGameModel.AcquiredCoins[0]),
            ("Bronze", MainGameModel.AcquiredCoins[1]),
            ("Silver", MainGameModel.AcquiredCoins[2]),
            ("Gold", MainGameModel.AcquiredCoins[3]),
            ("MetalId", $"{MainGameModel.EquippedForceMetalId:D10}"),
            ("ConsumedMetal", MainGameModel.ConsumedForceMetal),
            ("Exp", exp),
            ("TotalMoney", MainGameModel.TotalEarnedMoney),
            ("PetCoin", MainGameModel.AcquiredPetCoin),
            ("RaidPetCoin", MainGameModel.AcquiredRaidPetCoin),
            ("NormalForcemetal", MainGameModel.AcquiredForcemetal[0]),
            ("EnhancedForcemetal", MainGameModel.AcquiredForcemetal[1]),
            ("GreateForcemetal", MainGameModel.AcquiredForcemetal[2]));
        if (playingChapter > 0)
            request.AppendContent("PlayingChapter", playingChapter);
        request.AppendContent(("PlayTime", PlayTime), ("IsBossKill", MainGameModel.IsBossKill));
        return request;
    }

    /// <summary>Takes the play time from a reply to "MainGameStart" that is an array; a bare number is only a result.</summary>
    public void ApplyMainGameStartReply(string body, int playingChapter)
    {
        if (int.TryParse(body, out var result))
        {
            Log.Info($"MainGameStart Result : {result}");
        }
        else if (PlayTimeEntry(body, playingChapter) is { } time && int.TryParse(time.ToString(Formatting.None), out var seconds))
        {
            PlayTime = seconds;
        }
    }

    /// <summary>
    /// The entry of a "MainGameStart" reply that is an array, at the playing chapter less its length; none in any other reply.
    /// A reply that is not JSON is logged and changes nothing.
    /// </summary>
    public static JToken? PlayTimeEntry(string body, int playingChapter)
    {
        try
        {
            return JToken.Parse(body) is JArray times ? times.ElementAtOrDefault(playingChapter - times.Count) : null;
        }
        catch (JsonReaderException)
        {
            Log.Error($"The reply to MainGameStart is neither a number nor JSON: {body}");
            return null;
        }
    }

    private async Task ReportRunAsync(int playingChapter, double exp) =>
        await Services.Function.Amazon.SendRequestAsync(GetMainGameEndRequest(playingChapter, exp));

    private async Task ReportTimeslipAsync(int playingChapter, double exp, bool isExit)
    {
        await ReportRunAsync(playingChapter, exp);
        if (isExit || !IsInBattle)
            return;
        var reply = await AccountCall.SendAsync(
            FunctionNames.MainGameStart, ("RaidTickets", RaidTickets), ("PlayingChapter", playingChapter));
        ApplyMainGameStartReply(reply.Body, playingChapter);
    }

    private async Task ReportWarpStageAsync(double exp, int relics)
    {
        await AccountCall.SendAsync(FunctionNames.WarpStageSuccess, ("Exp", exp), ("Relic", relics));
        if (IsInBattle)
            await AccountCall.SendAsync(FunctionNames.MainGameStart, ("RaidTickets", RaidTickets));
    }

    private void SaveAndNotify()
    {
        Save();
        NotifyValuesChanged();
    }
}
