/*
 * Takes its progress from the player's tutorial flags and not from a stored count, and adds pets
 * to the rewards that can be paid.
 */
namespace Quorvel.Data;

/// <summary>A mission that is complete once the tutorial its target names has been cleared.</summary>
public sealed class TutorialMission() : Mission(MissionKind.Tutorial)
{
    /// <summary>
    /// The target is a zero-based index, so 3 reads the fourth flag; one out of range counts as not
    /// cleared.
    /// </summary>
    protected override bool IsReached => User.Instance.IsTutorialClear.ElementAtOrDefault((int)CompleteCount);

    public static bool ChaeckTutorialMissions() => AreAllComplete<TutorialMission>();

    public override ExecutionStatus GetExecutionStatus() => ExecutionStatus.Null;

    /// <summary>
    /// The number is ignored; a call only prompts a fresh look at the flag.
    /// </summary>
    protected override void Advance(double num) => CheckComplete();

    protected override void Pay(ulong itemId)
    {
        if (RewardType != RewardType.Pet)
        {
            base.Pay(itemId);
            return;
        }
        var pet = GameData.Instance.Pets[itemId];
        // A pet already owned keeps its level, yet the toast appears either way.
        if (pet.Level == 0)
            User.Instance.SetPetLevel(pet.Id, 1);
        RewardToast.Show(TextIds.ItemReceived, pet.Name.Content);
    }
}
