/*
 * Spawns a row for each mission whose type has a tab, on that tab's page, and rebuilds the rows
 * whenever the panel is enabled. A row keeps only its mission's id, and drawing, sorting and
 * filtering look the mission up in GameData again, so UpdatePanel can redraw without respawning.
 * ChangeMissionPanel remembers the tab and takes a snapshot of its collectable missions, which
 * decides how the collect button looks.
 */
using static Quorvel.Lobby.UIMainLobbyGrowthElement;

namespace Quorvel.Lobby;

/// <summary>Lists the missions in five tabs. It only draws: the controller switches the tabs and collects.</summary>
public sealed class UIMainLobbyMissionPanelView : LobbyPanelView
{
    internal static readonly Color _rewardButtonColor = new(0, 0, 0, 0.5f);

    public UIMainLobbyMissionCompletePanel completeInfoPanel = null!;

    internal ScrollView _scrollRect = null!;
    internal Image _rewardButtonImage = null!;
    internal SpriteSwap _rewardButtonSwap = null!;

    private readonly List<UIMainLobbyGrowthElement> _dailyElementList = [], _weeklyElementList = [], _monthlyElementList = [];
    private readonly List<UIMainLobbyGrowthElement> _rankElementList = [], _tutorialElementList = [];

    private MissionPanelType _activatedPanel;

    /// <summary>
    /// Each value is cast to int to index Pages, so the order must match the lists passed there.
    /// </summary>
    public enum MissionPanelType
    {
        Daily,
        Weekly,
        Monthly,
        Rank,
        Tutorial,
    }

    /// <summary>The missions that could be collected when the tab was shown, in the order of their rows.</summary>
    public List<IMission> AllRewardMissions { get; private set; } = [];

    /// <summary>
    /// Built on first use, because _scrollRect is still null while the object is being constructed.
    /// </summary>
    private TabPages<UIMainLobbyGrowthElement> Pages => field ??=
        new(_scrollRect, _dailyElementList, _weeklyElementList, _monthlyElementList, _rankElementList, _tutorialElementList);

    /// <summary>Makes every row anew.</summary>
    public void Initialize()
    {
        foreach (var rows in Pages.Lists)
            Rows.DestroyAll(rows);
        foreach (var mission in GameData.Instance.Missions.Values)
        {
            if (TabOf(mission) is { } tab)
                Draw(Pages.Add((int)tab, page => LobbyUi.Spawn<UIMainLobbyGrowthElement>(GrowthRows.MissionPath, page)), mission);
        }

        // Sorted before the tab is shown, because AllRewardMissions copies the order of the rows.
        SortMissionListAll();
        ChangeMissionPanel(_activatedPanel);
    }

    public void ChangeMissionPanel(MissionPanelType type)
    {
        _activatedPanel = type;
        AllRewardMissions =
            [.. Pages[(int)type].Select(MissionOf).Where(mission => mission is { IsComplete: true, IsReward: false })];
        Pages.Show((int)type);
        UpdateRewardButton();
    }

    public void UpdatePanel()
    {
        foreach (var row in Pages.Lists.SelectMany(rows => rows))
            Draw(row, MissionOf(row));
        // Progress may have changed where a row belongs. AllRewardMissions stays as the tab's last
        // showing made it.
        SortMissionListAll();
        UpdateRewardButton();
    }

    public void SortMissionListAll()
    {
        foreach (var rows in Pages.Lists)
            SortMissionList(rows);
    }

    /// <summary>What can be collected comes first and what has been collected last.</summary>
    public void SortMissionList(List<UIMainLobbyGrowthElement> rows)
    {
        // False sorts before true, so collectable is (false, false), unfinished (false, true) and
        // collected (true, false). Collected 3, unfinished 5 and collectable 9 end up as 9, 5, 3.
        // The id settles ties, which List.Sort would otherwise leave in no fixed order.
        rows.Sort((a, b) => OrderOf(MissionOf(a)).CompareTo(OrderOf(MissionOf(b))));
        // Sorting the list moves nothing on screen; the sibling index does.
        for (var i = 0; i < rows.Count; i++)
            rows[i].Object.SiblingIndex = i;

        static (bool, bool, ulong) OrderOf(IMission mission) => (mission.IsReward, !mission.IsComplete, mission.Id);
    }

    public void OnRewardAllComplete()
    {
        _rewardButtonImage.Color = _rewardButtonColor;
        ChangeMissionPanel(_activatedPanel);
    }

    protected override void OnBack() => Notify(MainLobbyEventKey.MissionExitClick);

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }

    /// <summary>
    /// Depends on Draw having stored the mission's id in the row, so a row must be drawn before it
    /// is sorted or filtered.
    /// </summary>
    private static IMission MissionOf(UIMainLobbyGrowthElement row) => GameData.Instance.Missions[row.ElementId];

    private static MissionPanelType? TabOf(IMission mission) => mission switch
    {
        DailyMission => MissionPanelType.Daily,
        WeeklyMission => MissionPanelType.Weekly,
        MonthlyMission => MissionPanelType.Monthly,
        RankMission => MissionPanelType.Rank,
        TutorialMission => MissionPanelType.Tutorial,
        _ => null,
    };

    private static void Draw(UIMainLobbyGrowthElement row, IMission mission)
    {
        var isOpen = !mission.IsReward;
        var mark = !mission.IsComplete ? null : mission is RankMission ? TextIds.RankMissionDoneMark : TextIds.MissionDoneMark;
        var icon = ItemPictures.Named(mission.IconId)
            ?? (mission is RankMission or TutorialMission ? ItemPictures.Named("Tutorial") : null);
        var trophy = TrophyOf(mission);
        var amount = trophy is EventType.TrophyKey or EventType.TrophyPet ? 0 : MissionSummary.AmountOf(mission);
        // The arrays run in parallel: slot 0 is the action, without an amount, and slot 1 the
        // trophy. A collected mission loses its trophy and closes both slots.
        row.UpdateElement(
            ElementType.Mission, mission.Id, isOpen, mission.Name + Locale.Text(mark), $"{mission.Explain}", icon,
            [ActionOf(mission), isOpen ? trophy : EventType.Null], [0, amount],
            [RequireType.Null, RequireType.Null], [isOpen, isOpen]);
    }

    private static EventType ActionOf(IMission mission) => mission switch
    {
        { IsComplete: true } => mission.IsReward ? EventType.Null : EventType.Reward,
        _ => mission.GetExecutionStatus() == ExecutionStatus.Null ? EventType.Null : EventType.Link,
    };

    /// <summary>
    /// Whatever no arm names ends as TrophyRelic: a rank mission paying GraetFoceMetal is shut out
    /// of the fourth arm and lands there.
    /// </summary>
    private static EventType TrophyOf(IMission mission) => (mission, mission.RewardType) switch
    {
        (TutorialMission, RewardType.BossKey) => EventType.TrophyKey,
        (TutorialMission, RewardType.Pet) => EventType.TrophyPet,
        (not TutorialMission, RewardType.Gem) => EventType.TrophyGem,
        (not (TutorialMission or RankMission), RewardType.GraetFoceMetal) => EventType.TrophyGreatForceMetal,
        _ => EventType.TrophyRelic,
    };

    private void UpdateRewardButton() => _rewardButtonSwap.UpdateImage(AllRewardMissions.Count > 0);
}
