namespace Quorvel.Lobby;

/// <summary>On while a mission's reward can be collected. Boss missions have no tab and do not count.</summary>
public sealed class UIMainLobbyMissionAlertView : TabbedAlertBadge<Type>
{
    public SceneObject? missionTypeToggleGroup;

    /// <summary>The tab mark of each class of mission.</summary>
    public IReadOnlyDictionary<Type, SceneObject?> MissionTypeContainer => Marks;

    public override void LoadComponents()
    {
        Marks[typeof(DailyMission)] = missionTypeToggleGroup?.Find("ToggleDaily/AlertIcon");
        Marks[typeof(WeeklyMission)] = missionTypeToggleGroup?.Find("ToggleWeekly/AlertIcon");
        Marks[typeof(MonthlyMission)] = missionTypeToggleGroup?.Find("ToggleMonthly/AlertIcon");
        Marks[typeof(RankMission)] = missionTypeToggleGroup?.Find("ToggleRank/AlertIcon");
        Marks[typeof(TutorialMission)] = missionTypeToggleGroup?.Find("ToggleTutorial/AlertIcon");
    }

    protected override bool IsWaitingIn(Type tab) =>
        GameData.Instance.Missions.Values.Any(mission => mission.GetType() == tab && mission.IsComplete && !mission.IsReward);
}
