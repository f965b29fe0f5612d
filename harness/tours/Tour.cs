namespace Quorvel.Harness;

/// <summary>A walk through the screens that stops at each sight and hands its name to a visitor.</summary>
public class Tour(TestGame game, Action<string> visit)
{
    protected TestGame Game { get; } = game;

    /// <summary>The paths that the stops have clicked so far.</summary>
    protected HashSet<string> Clicked { get; } = [];

    /// <summary>Clicks the paths in turn, lets the screen settle and visits it.</summary>
    public void Stop(string name, params string[] clicks)
    {
        foreach (var path in clicks)
        {
            Game.Click(path);
            Clicked.Add(path);
        }

        Game.RunUntilIdle();
        Game.Run(0.7);
        visit(name);
    }

    /// <summary>Presses the back key once for each level.</summary>
    public void Back(int levels = 1)
    {
        for (var level = 0; level < levels; level++)
            Game.PressBack();
    }
}
