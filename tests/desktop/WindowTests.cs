/*
 * Runs the game as a separate program on a virtual display, with mouse and keys sent through
 * display commands and results read from pixels and the log. Positions come from a windowless
 * TestGame in canvas units, and ToDisplay turns them into screen points for both Click and Shows.
 * xUnit makes a new instance for each test, so each has its own folder, display and program. After
 * a window moves or changes size, its area must be worked out anew, because the helpers keep none.
 */
using System.Text.RegularExpressions;
using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

/// <summary>Plays the real program with a real mouse and keyboard, and judges by the pixels on the screen.</summary>
public sealed partial class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private readonly VirtualDisplay display = new();
    private RunningProgram program;

    /// <summary>
    /// Field initializers run first, so the folder and the display exist before the program needs
    /// them.
    /// </summary>
    public WindowTests() => program = new RunningProgram(display.Name, folder);

    public void Dispose()
    {
        // The program goes first because it uses both the display and the folder.
        program.Dispose();
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void A_new_player_clicks_and_types_through_the_intro_while_the_window_is_resized()
    {
        var controls = FindControls();
        program.WaitUntil(() => program.Log.Contains("Started"));
        var window = display.Do("search --name ^Quorvel$");
        var area = AreaOf(window);
        // An area equal to its own overlap with the display lies wholly on it, so the points to
        // click can be reached.
        Assert.Equal(area, area.Intersect(Rect.Between(Vector2.Zero, VirtualDisplay.Size)));
        program.WaitUntil(() => IsHighlighted(controls.Agree, area));

        Click(controls.Agree, area);
        program.WaitUntil(() => IsHighlighted(controls.Guest, area));

        display.Do($"windowmove {window} 0 0 windowsize {window} 1000 640");
        // At a height of 640 the picture is 400 wide and stands in the middle of the window: (1000
        // - 400) / 2 = 300.
        area = new Rect(300, 0, 400, 640);
        program.WaitUntil(() => IsHighlighted(controls.Guest, area));
        // This point is five pixels left of the picture, where the bar beside it must be dark.
        Assert.InRange(Brightness(display.ColorAt(new Vector2(295, 200))), 0, 0.1);

        Click(controls.Google, area);
        program.WaitUntil(() => IsHighlighted(controls.Submit, area));
        Enter(TestGame.TestEmail);
        Enter("passphrase");
        program.WaitUntil(() => IsHighlighted(controls.Start, area));

        Assert.Equal(0, program.Close().Code);
        Assert.DoesNotContain("[ERR]", program.Log);
    }

    // The same scene without a window tells where things are, in canvas units.
    private static (Vector2 Agree, Vector2 Guest, Vector2 Google, Vector2 Submit, Vector2 Start) FindControls()
    {
        using var game = new TestGame();
        Vector2 BesideText(string path) => Spot.Of(game, path).Point;

        game.LoadScene(SceneNames.Intro);
        // Each point is read once the click before it has brought its button up, so the order
        // follows the player's.
        var agree = BesideText("Agree");
        game.Click("Agree");
        var (guest, google) = (BesideText("Guest/Button"), BesideText("Google/Button"));
        game.Click("Google/Button");
        var submit = BesideText("Submit");
        game.FillSignInSheet();
        return (agree, guest, google, submit, BesideText("StartButton"));
    }

    /// <summary>
    /// Canvas y runs up and display y runs down, hence the subtraction. In an area at (300, 0) of
    /// 400 by 640, a point halfway across and a quarter of the way up lands at (500, 480).
    /// </summary>
    private static Vector2 ToDisplay(Vector2 canvasPoint, Rect area) =>
        area.Min + new Vector2(canvasPoint.X, Device.ReferenceSize.Y - canvasPoint.Y) / Device.ReferenceSize * area.Size;

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    private Rect AreaOf(string window)
    {
        var geometry = display.Do($"getwindowgeometry --shell {window}");
        // Reads one NAME=value line. The minus sign is allowed because a window can lie partly
        // left of or above the display.
        int Read(string name) => int.Parse(Regex.Match(geometry, $@"^{name}=(-?\d+)", RegexOptions.Multiline).Groups[1].Value);
        return new Rect(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }

    private bool IsHighlighted(Vector2 canvasPoint, Rect area) => Shows(Theme.Primary.Face, canvasPoint, area);

    private bool Shows(Color color, Vector2 canvasPoint, Rect area) =>
        display.ColorAt(ToDisplay(canvasPoint, area)).ToHex() == color.ToHex();

    /// <summary>
    /// The keys go to whatever has the focus. Return finishes one entry, and the next call types on
    /// without a click.
    /// </summary>
    private void Enter(string text)
    {
        display.Do($"type {text}");
        display.Do("key Return");
    }

    // Pressed and released at once, well within one frame.
    private void Click(Vector2 canvasPoint, Rect area)
    {
        var point = ToDisplay(canvasPoint, area);
        display.Do($"mousemove {(int)point.X} {(int)point.Y} click 1");
    }
}
