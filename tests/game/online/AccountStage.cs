namespace Quorvel.Game.Tests.Online;

/// <summary>The least scene with the shared controller, which links, resets and shows the loading panel.</summary>
internal static class AccountStage
{
    public const string Name = "AccountStage";

    public static GameController Controller => Scenes.Find<GameController>()!;

    public static TestGame Enter() =>
        TestGame.SignedIn(Name, TestAccounts.Advanced, new EngineOptions { Content = [typeof(AccountStage).Assembly] });

    /// <summary>Links the guest by clicking through the selector and the sheet.</summary>
    public static void Link(this TestGame game, string email = TestGame.TestEmail)
    {
        Controller.StartLinkAccount();
        game.RunUntilShown("Google/Button");
        game.Click("Google/Button");
        game.FillSignInSheet(email);
        game.RunUntilIdle();
        game.Run(0.5);
    }

    /// <summary>A game in the stage whose advanced account is signed in through Google.</summary>
    public static TestGame EnterLinked()
    {
        var game = Enter();
        game.Link();
        game.Restart(Name);
        return game;
    }

    /// <summary>Makes a change that the device shows at once and the back end must learn of.</summary>
    public static Task<CloudFunctionResponse> LevelUp() =>
        AccountCall.SendAsync(FunctionNames.UserLevelUp, ("Level", ++User.Instance.Level));

    public static bool Shows(this TestGame game, string textId) => game.VisibleTexts().Contains(Locale.Text(textId));

    [Scene(Name)]
    private static SceneObject Build() =>
        SceneStage.Build(new GameApplication(), new GameModel(), new GameView(), new GameController());
}
