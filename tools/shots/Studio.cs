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
}
