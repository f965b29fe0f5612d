using Quorvel.Backend;

namespace Quorvel.Harness;

// The back end, the account, and the ways into and out of a signed-in game.
public sealed partial class TestGame
{
    /// <summary>Shows the calls that were sent, and makes any of them fail, time out or go offline.</summary>
    public TestNetwork Network { get; } = new();

    /// <summary>The signed-in account's id.</summary>
    public string AccountId => Services.User.Amazon.UserId;

    /// <summary>The signed-in account as the back end has stored it.</summary>
    public Account StoredAccount =>
        Backend.Operator.ReadAccount(AccountId) ?? throw new InvalidOperationException("The back end has no such account.");

    /// <summary>Starts a game signed in as a guest, without the intro's screens.</summary>
    /// <param name="scene">The scene to enter, if any.</param>
    /// <param name="account">Prepares the account, such as <see cref="TestAccounts.Advanced"/>; a new one by default.</param>
    public static TestGame SignedIn(string? scene = null, Action<Account>? account = null, EngineOptions? options = null)
    {
        var game = new TestGame(options);
        if (account is not null)
        {
            game.Backend.SeedGuest(account);

            // A prepared player has seen the story, which would otherwise stop the game at each new chapter.
            foreach (var cutscene in GameData.Instance.GrowthModeCutsceneInfo.Values)
                cutscene.RecordCutsceneKey();
        }
        game.SignIn();
        if (scene is not null)
            game.Enter(scene);
        return game;
    }

    /// <summary>
    /// Does the intro's work without its screens: the services, then the remembered provider's login, or a guest's.
    /// </summary>
    public void SignIn() => Await(SignInAsync());

    /// <summary>Enters a scene through the loading scene, with parameters, and runs its first frames.</summary>
    public void Enter(string scene, params (string Name, object Value)[] parameters)
    {
        LoadingManager.LoadSceneWithLoading(scene, parameters);
        Step();
        RunUntil(() => Scenes.CurrentName == scene);
        Step();
    }

    /// <summary>Plays until every request to the back end, and whatever its reply sent in turn, has been answered.</summary>
    public void RunUntilIdle(double seconds = 60)
    {
        // A reply may take a few frames to lead to the next request.
        const int QuietFrames = 4;
        var quiet = 0;
        RunUntil(() => (quiet = IsBusy() ? 0 : quiet + 1) > QuietFrames, seconds, "the back end has answered everything");

        static bool IsBusy() => CloudLink.PendingCount > 0 || (Services.Initialized && AreServicesBusy());

        static bool AreServicesBusy() =>
            Services.Function.Amazon.PendingCount > 0 || Services.User.InLoginProcess || Services.User.InReconnectionProcess;
    }

    /// <summary>
    /// Closes the game, starts it again on the same files and logs in afresh; then enters a scene, if one is named.
    /// </summary>
    public void Restart(string? scene = null)
    {
        Relaunch();
        SignIn();
        if (scene is not null)
            Enter(scene);
    }

    /// <summary>
    /// The test that matters: notes the player record, restarts, and fails unless the login brings the same record back.
    /// Leave a battle first, since a run reports only when it ends.
    /// </summary>
    /// <param name="ignored">The beginnings of the names of facts that may differ; see <see cref="PlayerRecord"/>.</param>
    public void AssertRecordSurvivesRestart(params string[] ignored)
    {
        RunUntilIdle();
        var before = PlayerRecord.Capture();

        // The tutorial missions are not stored: every start of the lobby works them out again.
        Restart(Scenes.CurrentName == SceneNames.MainLobby ? SceneNames.MainLobby : null);
        if (PlayerRecord.Capture().DifferencesFrom(before, ignored) is { Count: > 0 } differences)
            throw new InvalidOperationException("The restart changed the player record:\n" + string.Join('\n', differences));
    }

    private static async Task SignInAsync()
    {
        Locale.Initialize();
        _ = GameData.Instance;
        await IntroController.StartServicesAsync();
        GameData.EventCode = FirebaseService.Instance.EventCode;

        var service = Services.User;
        service.CurrentAuthProvider =
            Enum.TryParse<AuthProvider>(service.CachedAuthProvider, out var last) ? last : AuthProvider.Guest;
        if (!await service.LoginAuthProviderAsync() || await service.LoginAsync() is null)
            throw new InvalidOperationException("The sign-in failed.");

        service.CacheAuthProvider();
        GamesService.Activate();
        GamesService.Authenticate((_, _) => { });
        await FirebaseService.Instance.User.OnSigninAccountAsync();
    }
}
