using Quorvel.Backend;

namespace Quorvel.Game.Tests.Lobby;

/// <summary>Short words for playing in the lobby.</summary>
internal static class InLobby
{
    private const string FailedCall = "a failed call";
    private const string FunctionError = "function error";

    /// <summary>What can come back from a call instead of success: a failure, a refusal, nonsense.</summary>
    public static TheoryData<string> Mishaps => [FailedCall, FunctionError, "-1", """{"errorCode":-1}""", "<html>"];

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

        /// <summary>Clicks a part that a view keeps, and waits for the back end.</summary>
        public void ClickThrough(SceneObject part)
        {
            game.Click(part);
            game.RunUntilIdle();
        }

        /// <summary>Clicks twice on one spot, whatever the first click puts there, and waits for the back end.</summary>
        public void DoubleClick(SceneObject target)
        {
            var point = game.PointOn(target);
            game.Click(point);
            game.Click(point);
            game.RunUntilIdle();
        }

        public void DoubleClick(string path) => game.DoubleClick(game.Find(path));

        /// <summary>Makes the next call of a function end in one of the <see cref="Mishaps"/>, or in any other reply.</summary>
        public void Spoil(string function, string mishap)
        {
            game.AllowErrors();
            if (mishap == FailedCall)
                game.Network.Fail(function);
            else if (mishap == FunctionError)
                game.Network.Refuse(function);
            else
                game.Network.Reply(function, mishap);
        }

        /// <summary>Closes the alert, unless the second half of a double click already has.</summary>
        public void DismissAlert()
        {
            if (game.IsShown("Buttons/First"))
                game.Confirm();
        }

        /// <summary>Answers the alert with its first button: Yes or OK.</summary>
        public void Confirm() => game.ClickThrough("Buttons/First");
    }
}
