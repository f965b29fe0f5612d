using Quorvel.Backend;
using Quorvel.Battle;
using Quorvel.Data;

namespace Quorvel.Harness;

/// <summary>
/// One account played by a careless player on a bad network: random clicks on whatever can be clicked, taps, drags, back
/// keys, restarts, jumps of the device's clock and failing calls. A fault of the game ends it with an exception.
/// </summary>
internal sealed class SoakSession : IDisposable
{
    private const int MostBackPresses = 30;
    private const double LongestStop = 10;
    private const int ActionsBetweenChecks = 40;

    // What the game logs when a call fails as it was made to. The exception that goes with a "Request Error" is checked apart.
    private static readonly string[] InjectedErrors =
        ["Injected failure", CloudException.NetworkUnavailableMessage, "The request timed out.", "Request Error : "];

    private static readonly CloudFailure[] Failures =
        [CloudFailure.NetworkUnavailable, CloudFailure.TimedOut, CloudFailure.Internal, CloudFailure.TooManyRequests];

    private readonly Random random;
    private readonly TestGame game;
    private readonly DateTimeOffset start;
    private TimeSpan jumped;
    private int faultsAtLogin;
    private int actions;

    public SoakSession(int seed)
    {
        random = new Random(seed);
        Action<Account>? account = random.Next(3) switch
        {
            0 => null,
            1 => TestAccounts.PastTutorials,
            _ => TestAccounts.Advanced,
        };
        Account = account is null ? "new" : account.Method.Name;
        game = TestGame.SignedIn(account: account, options: new EngineOptions { Seed = seed });
        start = game.Clock.GetUtcNow();
        foreach (var error in InjectedErrors)
            game.AllowErrors(error);
        game.FramesPerSecond = 10;
        game.Enter(SceneNames.MainLobby);
    }

    /// <summary>The kind of account that it started from.</summary>
    public string Account { get; }

    /// <summary>The game time played, without the jumps of the clock.</summary>
    public TimeSpan Played => game.Clock.GetUtcNow() - start - jumped;

    /// <summary>The scene and what the player sees, for a report.</summary>
    public string Situation =>
        $"in '{Scenes.CurrentName}' with {CloudLink.PendingCount} requests and {Services.Function.Amazon.PendingCount} calls " +
        $"unanswered{(Services.User.InReconnectionProcess ? " while reconnecting" : "")}, time scale {GameTime.Scale}, " +
        $"waiting for [{string.Join(", ", game.Network.InFlight)}], " +
        $"showing: {string.Join(" | ", game.VisibleTexts().Take(12))}";

    /// <summary>Plays until the session has played so long.</summary>
    /// <exception cref="SoakFailure">The game broke.</exception>
    public void Play(TimeSpan length)
    {
        while (Played < length)
        {
            Act();
            CheckAmounts();
            if (game.HasFinished)
                StartAgain();
            else if (++actions % ActionsBetweenChecks == 0)
                LeaveEverything();
        }

        LeaveEverything();
    }

    public void Dispose() => game.Dispose();

    private void Act()
    {
        var roll = random.NextDouble();
        if (roll < 0.40)
            ClickSomething();
        else if (roll < 0.52)
            TapAround();
        else if (roll < 0.58)
            DragAcross();
        else if (roll < 0.66)
            game.PressBack();
        else if (roll < 0.90)
            game.Run(random.Next(5, 240));
        else if (roll < 0.95)
            BreakTheNetwork();
        else if (roll < 0.97)
            JumpTheClock();
        else
            Restart();
    }

    private void ClickSomething()
    {
        var points = game.UsableControlPoints();
        if (points.Count == 0)
        {
            game.Run(1);
            return;
        }

        game.Click(points[random.Next(points.Count)]);
        game.Run(random.NextDouble() * 2);
    }

    private void TapAround()
    {
        for (var taps = random.Next(1, 30); taps > 0 && !game.HasFinished; taps--)
        {
            game.Click(RandomPoint());
            game.Run(0.2);
        }
    }

    private void DragAcross()
    {
        game.Drag(RandomPoint(), RandomPoint());
        game.Run(0.5);
    }

    private Vector2 RandomPoint() => Device.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    // A timeout is a failure of its own kind, as the real transport's are: an answer that never comes at all would hold
    // up whatever waits behind it, which no real connection does.
    private void BreakTheNetwork()
    {
        var network = game.Network;
        switch (random.Next(2))
        {
            case 0:
                network.IsOnline = false;
                game.Run(random.Next(2, 90));
                network.IsOnline = true;
                break;
            case 1 when network.RequestNames.Count > 0:
                network.Fail(Pick(network.RequestNames), Failures[random.Next(Failures.Length)], random.Next(1, 4));
                break;
        }
    }

    private string Pick(IReadOnlyCollection<string> names) => names.ElementAt(random.Next(names.Count));

    /// <summary>Forward only, as a player sets the device's clock: minutes, hours or days.</summary>
    private void JumpTheClock()
    {
        var jump = random.Next(3) switch
        {
            0 => TimeSpan.FromMinutes(random.Next(1, 60)),
            1 => TimeSpan.FromHours(random.Next(1, 24)),
            _ => TimeSpan.FromDays(random.Next(1, 40)),
        };
        game.Clock.Advance(jump);
        jumped += jump;

        // The game looks at the clock once a minute.
        game.Run(61);
    }

    /// <summary>
    /// Closes the game and starts it again. From the lobby, and when no call has failed since the last login, the login
    /// must bring the same player record back.
    /// </summary>
    private void Restart()
    {
        LeaveEverything();
        if (Scenes.CurrentName == SceneNames.MainLobby && game.Network.FaultCount == faultsAtLogin)
        {
            try
            {
                game.AssertRecordSurvivesRestart();
            }
            catch (InvalidOperationException difference) when (difference.Message.StartsWith("The restart changed"))
            {
                throw new SoakFailure(difference.Message);
            }

            faultsAtLogin = game.Network.FaultCount;
            return;
        }

        game.Restart(SceneNames.MainLobby);
        faultsAtLogin = game.Network.FaultCount;
    }

    /// <summary>After the player chose to quit: starts the game again.</summary>
    private void StartAgain()
    {
        game.Network.Mend();
        game.Relaunch();
        game.SignIn();
        game.Enter(SceneNames.MainLobby);
        faultsAtLogin = game.Network.FaultCount;
    }

    /// <summary>
    /// Mends the network and leaves every window, tutorial and cutscene as a player would; fails when something stays
    /// or time stays stopped on a bare screen.
    /// </summary>
    private void LeaveEverything()
    {
        game.Network.Mend();
        game.RunUntilIdle();
        var exits = GameData.Instance.ExitFunctionStack;
        for (var presses = 0; !game.HasFinished && (exits.Count > 0 || Scenes.IsLoadPending || IsLoading); presses++)
        {
            if (presses == MostBackPresses)
                throw new SoakFailure($"No way out after {MostBackPresses} back keys, {Situation}");
            if (TestGame.TutorialStep is not null)
                game.Click(game.TutorialTarget);
            else if (!IsLoading)
                game.PressBack();
            game.Run(1);
            game.RunUntilIdle();
        }

        if (game.HasFinished)
        {
            StartAgain();
            return;
        }

        try
        {
            game.RunUntil(() => GameTime.Scale > 0, LongestStop);
        }
        catch (TimeoutException)
        {
            throw new SoakFailure($"Time stays stopped with nothing to close, {Situation}");
        }
    }

    private static bool IsLoading => Scenes.CurrentName is SceneNames.Loading or "";

    private static void CheckAmounts()
    {
        var user = User.Instance;
        Check("gems", user.Gem);
        Check("relics", user.Relic);
        Check("blue gems", user.BlueGem);
        Check("experience", user.Exp);
        Check("total experience", user.TotalExp);
        foreach (var id in GameData.Instance.Items.Keys)
            Check($"item {id}", user.GetQuantityOfItem(id));
        if (Scenes.Find<MainGameApplication>() is { } battle)
        {
            Check("battle money", battle.model.Money);
            if (double.IsNaN(battle.model.UserHealth))
                throw new SoakFailure("The character's health is NaN.");
        }

        static void Check(string name, double amount)
        {
            if (double.IsNaN(amount) || amount < 0)
                throw new SoakFailure($"The player holds {amount} {name}.");
        }
    }
}

/// <summary>A fault of the game that a soak found.</summary>
public sealed class SoakFailure(string message) : Exception(message);
