namespace Quorvel.Backend;

/// <summary>The mission progress that the game reports by itself, and collecting rewards.</summary>
internal static class MissionFunctions
{
    public static string OnClearTutorial(Call call)
    {
        call.Account.ClearedTutorials.Add(call.Body.Whole("Id", Account.TutorialCount - 1));
        call.Player.CountMissions(MissionType.TutorialClear, 1);
        return Reply.Success;
    }

    public static string AddMissionCount(Call call)
    {
        var count = call.Body.Amount("MissionCount");

        // The shop reports a costume of a rarity that no mission counts with no type.
        if (!call.Body.Has("Type"))
            return Reply.Success;

        var type = (MissionType)call.Body.Whole("Type");
        if (type is MissionType.Top100 or MissionType.Top10)
            call.Player.RaiseMissionsTo(type, count);
        else if (type is MissionType.RareCostumeCollection or MissionType.CommonCostumeCollection)
            call.Player.CountMissions(type, count);
        else
            throw new FunctionException("Missions of that Type are counted by the back end.");
        return Reply.Success;
    }

    public static string OnRewardMission(Call call)
    {
        var (mission, player) = (call.Body.Row("Id", call.Design.Missions), call.Player);

        // As the game does at every start of the lobby: a tutorial cleared before its mission was counted still completes it.
        if (mission.Kind == MissionKind.Tutorial)
            player.CountMissions(MissionType.TutorialClear, 1);
        var progress = call.Account.Missions.GetValueOrDefault(mission.Id);
        if (!progress.IsComplete || progress.IsRewarded)
            return Reply.Refused;

        var itemId = MissionRewards.ItemOf(mission.Kind, mission.RewardType, mission.RewardAmount);
        if (ItemIds.IsPet(itemId))
        {
            // A pet that the player has already levelled keeps its level.
            call.Account.PetLevels.TryAdd(itemId, 1);
        }
        else
        {
            var (chapter, bonus) = (player.KnownChapter, player.MissionRewardBonus);
            player.Give(
                itemId,
                MissionRewards.Amount(mission.Kind, mission.Type, mission.RewardType, mission.RewardAmount, chapter, bonus));
        }

        call.Account.Missions[mission.Id] = progress with { IsRewarded = true };
        return Reply.Success;
    }
}
