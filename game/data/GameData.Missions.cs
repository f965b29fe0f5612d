using Quorvel.Battle;

namespace Quorvel.Data;

public sealed partial class GameData
{
    private ulong[]? basicMissions;

    /// <summary>The all-clear missions: the daily, the weekly and the monthly one.</summary>
    public ulong[] BasicMissions => basicMissions ??= [.. MissionIds(mission => mission.Type == MissionType.AllClear)];

    /// <summary>The missions whose completion has not been announced yet.</summary>
    public List<ulong> CompleteMissions { get; } = [];

    public IMission? GetMission(ulong id) => Missions.GetValueOrDefault(id);

    /// <summary>Advances every mission of a type, and the run's own total where its report carries one.</summary>
    public void AddMissionCount(MissionType type, double amount)
    {
        switch (type)
        {
            case MissionType.WeaponUpgrade:
                MainGameModel.WeaponUpgradeCount += amount;
                break;
            case MissionType.QuestComplete:
                MainGameModel.QuestCompleteCount += amount;
                break;
            case MissionType.QuestUpgrade:
                MainGameModel.QuestUpgradeCount += amount;
                break;
        }
        foreach (var mission in Missions.Values)
        {
            if (mission.Type == type)
                mission.AddCount(amount);
        }
    }

    public void ClearDailyMission() => ClearMissions(LifeCycleType.Daily);

    public void ClearWeeklyMission() => ClearMissions(LifeCycleType.Weekly);

    public void ClearMonthlyMission() => ClearMissions(LifeCycleType.Monthly);

    /// <summary>Refills <see cref="CompleteMissions"/> with every mission that is complete.</summary>
    public void UpdateCompleteMission()
    {
        CompleteMissions.Clear();
        CompleteMissions.AddRange(MissionIds(mission => mission.IsComplete));
    }

    private void ClearMissions(LifeCycleType period)
    {
        foreach (var id in MissionIds(mission => mission.LifeCycle == period))
            User.Instance.ClearUserMission(id);
    }

    private IEnumerable<ulong> MissionIds(Func<IMission, bool> filter) =>
        Missions.Values.Where(filter).Select(mission => mission.Id);
}
