using Quorvel.Contract;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

/// <summary>Where things are on a new player's way through the game, learnt by walking it without a window.</summary>
internal sealed class Road
{
    private static readonly TutorialEvent.Type[] Tutorials =
        [TutorialEvent.Type.General, TutorialEvent.Type.MainGame, TutorialEvent.Type.TouchAttack];

    // Between the portrait and the rim: the tab's face, which is lit only for the character in focus.
    private static readonly Vector2 PortraitFace = new(29, 0);

    private Road(TestGame game)
    {
        game.LoadScene(SceneNames.Intro);
        (Agree, Guest, Start) = (Follow("Agree"), Follow("Guest/Button"), Follow("StartButton"));
        foreach (var type in Tutorials)
            game.FollowTutorial(type, NoteTarget);

        KillCount = game.Find("Kills/Text").Rectangle.ScreenArea;
        (Pause, Exit, Leave) = (Follow("PauseButton"), Follow("Buttons/Exit"), Follow("Buttons/First"));
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainLobby);
        (Result, Battle) = (Follow("Buttons/First"), Spot.Of(game, "BattleButton"));
        (NextCharacter, SelectCharacter) = (Spot.Of(game, "Controls/Next"), Spot.Of(game, "SelectButton"));
        Portraits =
        [
            .. Enumerable.Range(0, Characters.Count).Select(body => game.PointOn(game.Find($"Portrait{body}")) + PortraitFace),
        ];
        game.PressBack();
        Quit = Spot.Of(game, "Buttons/First");

        void NoteTarget(TutorialEvent step) =>
            (TutorialTargets[$"{step.type} {step.step}"], LastStep) = (game.TutorialTarget, step.step);

        Spot Follow(string path)
        {
            var spot = Spot.Of(game, path);
            game.Click(path);
            return spot;
        }
    }

    public Spot Agree { get; }
    public Spot Guest { get; }
    public Spot Start { get; }
    public Spot Pause { get; }
    public Spot Exit { get; }
    public Spot Leave { get; }
    public Spot Result { get; }
    public Spot Battle { get; }
    public Spot Quit { get; }
    public Spot NextCharacter { get; }
    public Spot SelectCharacter { get; }

    /// <summary>A point of each character's portrait above the strip, by body id.</summary>
    public Vector2[] Portraits { get; }
    public Rect KillCount { get; }

    /// <summary>Where to click in each step, by the tutorial's name and the step's number.</summary>
    public Dictionary<string, Vector2> TutorialTargets { get; } = [];

    /// <summary>The number of the last tutorial's last step.</summary>
    public int LastStep { get; private set; }

    public static Road Rehearse()
    {
        using var game = new TestGame();
        return new Road(game);
    }
}
