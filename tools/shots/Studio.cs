namespace Quorvel.Tools;

/// <summary>Takes pictures of whatever the running game shows.</summary>
internal sealed class Studio(GameWindow window, string folder)
{
    /// <summary>Saves the present frame as NAME.png, at the game's screen size, and prints the file's path.</summary>
    public void Save(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        window.SaveScreenshot(path, Device.ScreenSize);
        Console.WriteLine(path);
    }

    /// <summary>The full path of a folder beside the frames, for pictures that are painted without the window.</summary>
    public string Subfolder(string name) => Path.Combine(folder, name);

    /// <summary>Saves a numbered frame at each of some times from now.</summary>
    public void Film(TestGame game, string name, params double[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            game.Run(times[i] - (i > 0 ? times[i - 1] : 0));
            Save($"{name}-{i + 1}");
        }
    }
}
