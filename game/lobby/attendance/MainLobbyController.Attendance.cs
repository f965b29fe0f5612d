namespace Quorvel.Lobby;

public sealed partial class MainLobbyController
{
    /// <summary>Sends a day's reward to the mailbox, if it is due, and says so.</summary>
    public void ReceiveAttendanceReward(int index)
    {
        if (User.Instance.ReceiveAttendanceReward(index) is not { itemPackage: var (id, quantity) })
            return;

        var name = id == ItemIds.Ship ? "" : User.LabelOf(id);
        GameData.Instance.AddMissionCount(MissionType.Attendance, 1);
        RewardSounds.Collected();
        ShowConfirmWindow(
            Locale.GetText(TextIds.AttendanceTitle),
            $"{name} {Locale.Text(TextIds.Quantity, quantity)}\n{Locale.Text(TextIds.SentToMailbox)}");
        UpdateUI();
    }
}
