/*
 * Checks the mission panel: collecting one reward, collecting all of a tab, and following a
 * mission to the place where it is worked on. Completed prepares the account with finished
 * missions whose rewards are still due, and RewardOf gives the amount to expect from the design
 * data. The tests then compare the player's gems, the summary text and the number of reward calls.
 */
using Quorvel.Backend;

namespace Quorvel.Game.Tests.Lobby;

public sealed class MissionPanelTests
{
    /// <summary>Daily missions: the first two pay relics, the others gems.</summary>
    private const ulong Kills = 600010002, Timeslips = 600010003, Quests = 600010005, NewQuests = 600010006;

    private static readonly ulong[] TutorialIds = [600040001, 600040002, 600040003, 600040004, 600040005, 600040006];

    [Fact]
    public void One_reward_is_paid_once_and_its_row_moves_from_the_top_to_the_bottom()
    {
        using var game = InLobby.Start(Completed(Quests));
        // Worked out before the click, while the gems are still unpaid.
        var expected = User.Instance.Gem + RewardOf(Quests);
        game.ClickThrough("MissionButton");
        var row = StatPanelTests.RowOf(Quests);
        Assert.Equal(0, row.SiblingIndex);

        // The second click may hit the row again before it has moved, so one payment and one call
        // show that it is ignored.
        game.DoubleClick(row.Child("Slots/Requirement0"));

        Assert.Equal(expected, User.Instance.Gem);
        Assert.Single(game.Network.CallsOf(FunctionNames.OnRewardMission));
        Assert.Same(row, row.Parent!.Children[^1]);
        game.AssertRecordSurvivesRestart();
    }

    [Fact]
    public void Collect_all_sums_each_kind_of_reward_of_the_shown_tab_only()
    {
        // The tutorial missions are finished as well, to prove that the daily tab neither pays nor
        // sums them.
        using var game = InLobby.Start(Completed([Kills, Timeslips, Quests, NewQuests, .. TutorialIds]));
        var (relics, gems) = (RewardOf(Kills) + RewardOf(Timeslips), RewardOf(Quests) + RewardOf(NewQuests));

        game.ClickThrough("MissionButton", "RewardButton");

        // Relics are rounded down after adding up, so 1.5 and 1.7 would read 3, while gems keep up
        // to two decimals.
        Assert.Equal($"Relics +{Math.Floor(relics)}\nGems +{gems:0.##}", game.TextOf("CompletePanel/Window/Description"));
        // Nothing is left to collect in this tab, so the second press must not open the summary
        // again.
        game.ClickThrough("Confirm", "RewardButton");
        Assert.False(game.IsShown("CompletePanel"));
        // One call for each of the four daily missions; the tutorial ones follow only after their
        // tab is opened.
        Assert.Equal(4, game.Network.CallsOf(FunctionNames.OnRewardMission).Count);
        game.ClickThrough("ToggleTutorial", "RewardButton");
        game.AssertRecordSurvivesRestart();
    }

    [Theory]
    [InlineData("ToggleDaily", MissionType.MonsterKill, "Buttons/Second")]
    [InlineData("ToggleMonthly", MissionType.RareCostumeCollection, "GiftPanel")]
    [InlineData("ToggleRank", MissionType.Top100, "RankWindow(Clone)")]
    public void Go_leads_to_where_the_mission_is_worked_on(string tab, MissionType type, string destination)
    {
        using var game = InLobby.Start();
        game.ClickThrough("MissionButton", tab);
        // The row is found by the mission's type, because the order of rows depends on their
        // state.
        var row = Scenes.FindAll<UIMainLobbyGrowthElement>().First(row => GameData.Instance.Missions[row.ElementId].Type == type);

        game.Click(row.Object, "Slots/Requirement0");

        Assert.True(game.IsShown(destination));
    }

    private static double RewardOf(ulong id) => ((Mission)GameData.Instance.Missions[id]).GetReward();

    /// <summary>
    /// Sets the count to the full target along with the flag, so that progress and completion
    /// agree.
    /// </summary>
    private static Action<Account> Completed(params ulong[] ids) => account =>
    {
        foreach (var id in ids)
            account.Missions[id] = new MissionProgress(GameData.Instance.Missions[id].CompleteCount, IsComplete: true);
    };
}
