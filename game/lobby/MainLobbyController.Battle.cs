namespace Quorvel.Lobby;

// The way into a battle or a raid, and the result on the way back.
public sealed partial class MainLobbyController
{
    public void ShowEnterEndlessConfirm() => AskToEnter(TextIds.BattleName, onDeclined: null);

    /// <summary>Loads the battle; a raid takes one ticket.</summary>
    public void EnterMainGameMode()
    {
        if (Scenes.CurrentName == SceneNames.MainGameMode)
            return;
        if (GameModel.IsRaid)
            User.Instance.RaidTickets--;
        LoadingManager.LoadSceneWithLoading(SceneNames.MainGameMode);
    }

    private void OnBattleNotification(string eventName)
    {
        switch (eventName)
        {
            case MainLobbyEventKey.EnterButtonEndlessClick:
                ShowEnterEndlessConfirm();
                break;

            // The shared handler has set the raid flag if the player holds a ticket.
            case MainLobbyEventKey.RaidPanelButtonClick when GameModel.IsRaid:
                AskToEnter(TextIds.RaidName, onDeclined: () => GameModel.IsRaid = false);
                break;
            case MainLobbyEventKey.RaidPanelButtonClick:
                ShowConfirmWindow(
                    Locale.Text(TextIds.CannotEnter, Locale.Text(TextIds.RaidName)), Locale.GetText(TextIds.NoRaidTicket));
                break;
        }
    }

    private void AskToEnter(string nameId, Action? onDeclined)
    {
        var name = Locale.Text(nameId);
        ShowConfirmWindow(
            Locale.Text(TextIds.EnterTitle, name), Locale.Text(TextIds.EnterQuestion, name), EnterMainGameMode, onDeclined);
    }

    private void ShowRunResult()
    {
        // A run in the endless chapter is saved rather than ended, so it has earned nothing yet.
        if (User.Instance.Chapter == Chapters.Endless && !GameModel.IsRaid)
            return;
        var color = QVLUtility.GetColorHexCode(ByteColor.From(QVLUtility.UISceneColor), includeSharp: true);
        var earned = Locale.Text(TextIds.ColouredExp, color, MainLobbyModel.LastSceneEarnedExp.ToSuffixString(2));
        ShowConfirmWindow(Locale.GetText(TextIds.TimeslipDone), Locale.Text(TextIds.RunEarned) + earned);
        MainLobbyModel.LastSceneEarnedExp = 0;
    }
}
