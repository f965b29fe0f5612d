using Quorvel.Backend;

namespace Quorvel.Game.Tests.Lobby;

/// <summary>Short words for playing in the lobby.</summary>
internal static class InLobby
{
    public static Stack<Action> BackKeyEntries => GameData.Instance.ExitFunctionStack;

    /// <summary>Starts in the lobby on an advanced account, with any further changes.</summary>
    public static TestGame Start(Action<Account>? change = null)
    {
        var game = TestGame.SignedIn(SceneNames.MainLobby, account =>
        {
            TestAccounts.Advanced(account);
            change?.Invoke(account);
        });
        game.RunUntilIdle();
        game.Run(0.3);
        return game;
    }

    extension(TestGame game)
    {
        public bool IsOnMainScreen => game.IsShown("BattleButton") && BackKeyEntries.Count == 0;

        public bool IsWaiting => game.IsShown("LoadingPanelCanvas(Clone)");

        public bool Says(string textId, params object[] values) => game.VisibleTexts().Contains(Locale.Text(textId, values));

        /// <summary>Clicks one thing after another, each time waiting for the back end.</summary>
        public void ClickThrough(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Click(path);
                game.RunUntilIdle();
            }
        }

        /// <summary>Answers the alert with its first button: Yes or OK.</summary>
        public void Confirm() => game.ClickThrough("Buttons/First");
    }
}
