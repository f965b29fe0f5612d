namespace Quorvel.Lobby;

// The messages of the news ticker: a welcome, hourly hints, and reminders to take a break.
public sealed partial class MainLobbyView
{
    private const int HighestVipLevelToRemind = 2;

    /// <summary>How much higher than in a battle the ticker runs, in canvas units.</summary>
    private const float TickerLift = 60;

    private static readonly double[] BreakReminderSeconds = [1800, 3600, 7200];
    private static readonly bool[] _loginCheckPoints = new bool[BreakReminderSeconds.Length];

    private readonly double _oneHour = 3600;

    static MainLobbyView() => ProcessState.OnReset(() => Array.Clear(_loginCheckPoints));

    protected override void OnFrame()
    {
        var clock = DummyServer.Instance;
        RemindOfBreak((clock.CheckTime - clock.LoginTime).TotalSeconds);
        if ((clock.CheckTime - clock.SystemMessageTime).TotalSeconds >= _oneHour)
            ShowReminders();
    }

    private void RemindOfBreak(double playSeconds)
    {
        for (var i = 0; i < BreakReminderSeconds.Length; i++)
        {
            if (playSeconds < BreakReminderSeconds[i] || _loginCheckPoints[i])
                continue;
            _loginCheckPoints[i] = true;
            Announce(TextIds.TakeABreak);
            return;
        }
    }

    private void ShowWelcome()
    {
        if (MainLobbyModel.FirstEnter)
            return;
        Announce(TextIds.Welcome);
        Announce(TextIds.WelcomeHint);
        MainLobbyModel.FirstEnter = true;
    }

    private void ShowReminders()
    {
        var user = User.Instance;
        if (Item.CostumeCoinIds.Where((coin, kind) => user.GetQuantityOfItem(coin) > GameData.GiftboxRequireCoins[kind]).Any())
            Announce(TextIds.GiftBoxReminder);
        if (user.VipLevel <= HighestVipLevelToRemind)
            Announce(TextIds.VipReminder);
        DummyServer.Instance.SystemMessageTime = Clock.Now;
    }

    private void Announce(string textId)
    {
        QVLUtility.ShowSystemMessage(Locale.GetText(textId));

        // The main screen leaves a band free for the ticker; on a panel it would run across the contents.
        if (UISystemMessage.Instance?.Object is not { } ticker)
            return;
        ticker.SiblingIndex = MainLobbyPanel.Object.SiblingIndex + 1;
        ticker.Rectangle.AnchoredPosition = new Vector2(0, TickerLift);
    }
}
