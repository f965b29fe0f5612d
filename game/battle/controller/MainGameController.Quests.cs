/*
 * Keeps one start time per bought quest in the model and measures progress against GameTime.Now.
 * StartQuest records the time, UpdateQuests compares it with the quest's duration, and
 * CompleteQuest pays and records a new start, which makes the cycle repeat.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The timers of the bought quests, each of which pays again and again.
public partial class MainGameController
{
    public void StartQuests()
    {
        // Unbought quests may be passed in, since StartQuest ignores them.
        foreach (var id in Design.Quests.Keys)
            StartQuest(id);
    }

    /// <summary>Starts a quest's timer, if the quest is bought.</summary>
    public void StartQuest(ulong id)
    {
        if (Design.GetQuest(id) is not { IsBought: true } quest)
            return;
        model.RecordQuestStartTime(id);
        view.SetQuestProgress(id, 0, quest.CompleteTime);
    }

    public void UpdateQuests()
    {
        foreach (var id in model.QuestTimesKeys)
        {
            if (Design.GetQuest(id)?.CompleteTime is not { } duration)
                continue;

            // With a duration of 10 and 4 seconds elapsed, the row shows 0.4 and 6 seconds left.
            // At 25 elapsed the quest still pays once, and the next round counts from now.
            var elapsed = (float)(GameTime.Now - model.GetRecordedQuestTime(id));
            if (duration <= elapsed)
                CompleteQuest(id);
            else
                view.SetQuestProgress(id, elapsed / duration, duration - elapsed);
        }
    }

    /// <summary>Pays a quest and restarts its timer.</summary>
    public void CompleteQuest(ulong id)
    {
        if (Design.GetQuest(id) is not { } quest)
            return;

        model.RecordQuestStartTime(id);
        AddMoney(quest.Reward);
        Design.AddMissionCount(MissionType.QuestComplete, 1);
        // Rows are looked up only while the quest tab is the one open.
        if (view.GrowthPanel.ActivatedPanelType == UIMainGameGrowthPanelView.GrowthPanelType.Quest)
            view.GrowthPanel.FindElement(id)?.PlayPopTweenOnRequireSlot();
    }

    public void ResetQuests()
    {
        model.ResetQuests();
        foreach (var row in view.GrowthPanel.ElementList)
            row.SetQuestProgress(0);
        UpdateUI();
    }
}
