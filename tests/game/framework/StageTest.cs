/*
 * Gives derived tests a running game with a minimal scene and short ways to reach its application
 * and back key stack. OnStage starts the game and loads the scene, which Build assembles from the
 * plain model and view and the two recording classes below. App and BackStack look up the current
 * state at each use, so they need a game from OnStage first.
 */
namespace Quorvel.Game.Tests.Framework;

/// <summary>A test in a scene that is made of the bare scene bases.</summary>
public abstract class StageTest
{
    protected const string Stage = "Stage";

    protected static StageApplication App => Scenes.Find<StageApplication>()!;

    protected static Stack<Action> BackStack => GameData.Instance.ExitFunctionStack;

    /// <summary>
    /// The caller must dispose the returned game. A path given twice makes ToDictionary throw.
    /// </summary>
    protected static TestGame OnStage(params (string Path, string Text)[] resources)
    {
        var game = new TestGame(new EngineOptions
        {
            Content = [typeof(StageTest).Assembly],
            ResourceOverrides = resources.ToDictionary(),
        });
        game.LoadScene(Stage);
        return game;
    }

    /// <summary>Does what a scene's controller does with the back key.</summary>
    protected static void GoBack() => BackStack.Peek()();

    [Scene(Stage)]
    private static SceneObject Build() =>
        SceneStage.Build(new StageApplication(), new GameModel(), new GameView(), new StageController());

    protected sealed class StageApplication : GameApplication<GameModel, GameView, StageController>
    {
        public Dictionary<string, object>? Parameters { get; private set; }

        /// <summary>
        /// Stays null until the scene is left, then holds the time scale of that moment.
        /// </summary>
        public float? TimeScaleOnExit { get; private set; }

        public override void OnCompleteLoading(Dictionary<string, object> parameters) => Parameters = parameters;

        public override void OnExitMode() => TimeScaleOnExit = GameTime.Scale;
    }

    protected sealed class StageController : GameController
    {
        public List<string> Heard { get; } = [];

        public int Redraws { get; private set; }

        public override void OnNotification(string eventName, object? target, params object?[] values)
        {
            base.OnNotification(eventName, target, values);
            Heard.Add(eventName);
        }

        public override void UpdateUI() => Redraws++;
    }
}
