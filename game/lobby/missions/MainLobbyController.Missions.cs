/*
 * Handles the mission panel's input: changing tabs, going to where a mission is played, and
 * collecting rewards. Tab changes and collect-all arrive as notifications through
 * OnMissionNotification, while LinkMission and RewardMission are called with a row. Both ways of
 * collecting filter for missions that are complete and not yet rewarded, then share Collect, which
 * pays them and returns the summary for the pop-up.
 */
namespace Quorvel.Lobby;

// Collecting missions' rewards, and going where a mission is worked on.
public sealed partial class MainLobbyController
{
    /// <summary>
    /// A value that does not yield a tab is ignored.
    /// </summary>
    public void OnMissionToggleChanged(object? toggle)
    {
        if (TabChoice.Of<UIMainLobbyMissionPanelView.MissionPanelType>(toggle) is { } tab)
            View.MissionPanelView.ChangeMissionPanel(tab);
    }

    /// <summary>
    /// An unknown mission gives null, which matches no case, so nothing happens, as with any status
    /// not listed.
    /// </summary>
    public void LinkMission(UIMainLobbyGrowthElement row)
    {
        switch (GameData.Instance.GetMission(row.ElementId)?.GetExecutionStatus())
        {
            case ExecutionStatus.Endless:
                ShowEnterEndlessConfirm();
                break;
            case ExecutionStatus.GiftBox:
                HideMissionPanel();
                ShowGiftPanel();
                break;
            // The menu is shown before its window on purpose. ShowSubMenuWindow notes whether the
            // menu was already active, so closing the ranks leads back to the menu's buttons
            // instead of closing the menu too.
            case ExecutionStatus.Rank:
                HideMissionPanel();
                ShowMenuPanel();
                View.MenuPanelView.ShowSubMenuWindow(MenuWindows.Rank);
                break;
        }
    }

    /// <summary>Collects the reward of a row's mission, if it is due.</summary>
    public void RewardMission(UIMainLobbyGrowthElement row)
    {
        if (GameData.Instance.GetMission(row.ElementId) is not { IsComplete: true, IsReward: false } mission)
            return;

        // A reward kind that MissionSummary leaves out gives a null icon and an empty text, and
        // the pop-up still opens.
        var summary = Collect([mission]);
        View.MissionPanelView.UpdatePanel();
        View.MissionPanelView.completeInfoPanel.ShowPanel(
            summary.Icons.Values.FirstOrDefault(), string.Concat(summary.Texts.Values));
    }

    /// <summary>Collects every reward that is due on the shown tab.</summary>
    public void AllRewardMission()
    {
        var panel = View.MissionPanelView;
        if (panel.AllRewardMissions.Count == 0)
            return;

        // The list pattern needs at least one element, so no sound or pop-up comes when nothing is
        // due; the panel is refreshed all the same.
        if (panel.AllRewardMissions.FindAll(mission => mission is { IsComplete: true, IsReward: false }) is [_, ..] due)
        {
            var summary = Collect(due);
            panel.completeInfoPanel.ShowPanel(summary.Icons, summary.Texts);
        }

        panel.UpdatePanel();
    }

    /// <summary>
    /// Expects only missions that are due, since it pays each one without checking.
    /// </summary>
    private static MissionSummary Collect(List<IMission> missions)
    {
        var summary = new MissionSummary();
        foreach (var mission in missions)
        {
            // The summary reads the amount before MissionReward runs, so it shows what was due at
            // that moment.
            summary.Add(mission);
            mission.MissionReward();
            // The id goes out padded to ten digits, so 42 becomes "0000000042". The call is not
            // awaited, so the reward and the pop-up do not wait for the answer.
            AccountCall.SendAsync(FunctionNames.OnRewardMission, ("Id", $"{mission.Id:D10}")).Forget();
        }

        RewardSounds.Collected();
        return summary;
    }

    private void OnMissionNotification(string eventName, object? target)
    {
        if (eventName == MainLobbyEventKey.MissionToggleChange)
            OnMissionToggleChanged(target);
        else if (eventName == MainLobbyEventKey.MissionRewardButtonClick)
            AllRewardMission();
    }
}
