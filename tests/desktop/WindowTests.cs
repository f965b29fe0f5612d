using System.Text.RegularExpressions;
using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

/// <summary>Plays the real program with a real mouse and keyboard, and judges by the pixels on the screen.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Scene = "Showcase";

    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private readonly VirtualDisplay display = new();
    private readonly RunningProgram program;

    public WindowTests() => program = new RunningProgram(display.Name, folder, Scene);

    public void Dispose()
    {
        program.Dispose();
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void Clicks_and_keys_reach_the_game_before_and_after_the_window_is_resized()
    {
        var (tab, settings, done) = FindControls();
        program.WaitUntil(() => program.Log.Contains("Started"));
        var window = display.Do("search --name ^Quorvel$");
        var area = AreaOf(window);
        Assert.Equal(area, area.Intersect(Rect.Between(Vector2.Zero, VirtualDisplay.Size)));
        program.WaitUntil(() => IsHighlighted(tab, area));

        Click(settings, area);
        program.WaitUntil(() => IsHighlighted(done, area));

        display.Do("key Escape");
        program.WaitUntil(() => IsHighlighted(tab, area) && !IsHighlighted(done, area));

        display.Do($"windowmove {window} 0 0 windowsize {window} 1000 640");
        area = new Rect(300, 0, 400, 640);
        program.WaitUntil(() => IsHighlighted(tab, area));
        Assert.InRange(Brightness(display.ColorAt(new Vector2(295, 200))), 0, 0.1);

        Click(settings, area);
        program.WaitUntil(() => IsHighlighted(done, area));

        Assert.Equal(0, program.Close().Code);
        Assert.DoesNotContain("[ERR]", program.Log);
    }

    // The same scene without a window tells where things are, in canvas units.
    private static (Vector2 Tab, Vector2 Settings, Vector2 Done) FindControls()
    {
        using var game = new TestGame();
        Vector2 BesideText(string path) =>
            game.PointOn(game.Find(path)) - new Vector2(game.Find(path).Rectangle.Area.Width * 0.42f, 0);

        game.LoadScene(Scene);
        var (tab, settings) = (BesideText("Tabs/Quests"), game.PointOn(game.Find("SettingsButton")));
        game.Click("SettingsButton");
        return (tab, settings, BesideText("Done"));
    }

    private static Vector2 ToDisplay(Vector2 canvasPoint, Rect area) =>
        area.Min + new Vector2(canvasPoint.X, Device.ReferenceSize.Y - canvasPoint.Y) / Device.ReferenceSize * area.Size;

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    private Rect AreaOf(string window)
    {
        var geometry = display.Do($"getwindowgeometry --shell {window}");
        int Read(string name) => int.Parse(Regex.Match(geometry, $@"^{name}=(-?\d+)", RegexOptions.Multiline).Groups[1].Value);
        return new Rect(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }

    private bool IsHighlighted(Vector2 canvasPoint, Rect area) =>
        display.ColorAt(ToDisplay(canvasPoint, area)).ToHex() == Theme.Primary.Face.ToHex();

    // Pressed and released at once, well within one frame.
    private void Click(Vector2 canvasPoint, Rect area)
    {
        var point = ToDisplay(canvasPoint, area);
        display.Do($"mousemove {(int)point.X} {(int)point.Y} click 1");
    }
}
