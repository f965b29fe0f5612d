/*
 * Plays one guest's whole journey through the real window: sign-in, tutorials, battle, result,
 * quit, and a second start on the same data folder. A rehearsed Road supplies the spots to press
 * and the tutorial targets in canvas units, and the helpers wait for a button's face colour before
 * they click. Progress that pixels do not tell is read from the program's log. What was saved is
 * read from the data folder through a TestBackend, after the program has exited.
 */
using System.Text.RegularExpressions;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

// The main road, from the first frame through the tutorials and a battle, and back after a restart.
public sealed partial class WindowTests
{
    private static readonly Vector2 Street = new(500, 700);

    [DisplayFact]
    public void A_new_guest_fights_sees_the_result_quits_and_comes_back_to_the_same_account()
    {
        var road = Road.Rehearse();
        var area = WaitForWindow();
        foreach (var button in (Spot[])[road.Agree, road.Guest, road.Start])
            Press(button, area);

        // The last lesson comes with the first elite; after it, nothing interrupts the fight.
        program.WaitUntil(() => ObeyTutorial(road, area) == $"{TutorialEvent.Type.TouchAttack} {road.LastStep} ends");
        WaitFor(road.Pause, area);
        // The counter is not read as a number: a change of more than five white pixels, up or
        // down, counts as a new figure.
        var digits = WhitePixels(road.KillCount, area);
        program.WaitUntil(() =>
        {
            Click(Street, area);
            return Math.Abs(WhitePixels(road.KillCount, area) - digits) > 5;
        }, "the kill counter changes");

        foreach (var button in (Spot[])[road.Pause, road.Exit, road.Leave])
            Press(button, area);
        // The first visit to the lobby is already in the log, so only the second mention proves
        // the return from battle.
        program.WaitUntil(() => Regex.Count(program.Log, $"scene {SceneNames.MainLobby}") == 2);
        Press(road.Result, area);
        QuitFromLobby(road, area);
        var (id, exp) = StoredGuest();
        Assert.True(exp > 0, "The run's experience did not reach the account.");

        program.Dispose();
        program = new RunningProgram(display.Name, folder);
        area = WaitForWindow();
        Press(road.Start, area);
        LookThroughCharacters(road, area);
        QuitFromLobby(road, area);
        // Id and experience must both match exactly, so a new account or a second reward would
        // fail here.
        Assert.Equal((id, exp), StoredGuest());
        Assert.Equal((int)User.ClassType.Siyeon, StoredBody(id));
    }

    private Rect WaitForWindow()
    {
        var window = "";
        program.WaitUntil(() => (window = display.Do("search --onlyvisible --name ^Quorvel$")) != "");
        return AreaOf(window);
    }

    private void WaitFor(Spot button, Rect area) => program.WaitUntil(() => Shows(button.Face, button.Point, area), button.Path);

    // Waiting until the button is gone or dimmed keeps a slow frame from being taken for the next screen.
    private void Press(Spot button, Rect area)
    {
        WaitFor(button, area);
        Click(button.Point, area);
        program.WaitUntil(() => !Shows(button.Face, button.Point, area), $"{button.Path} has gone");
    }

    /// <summary>
    /// Clicks what the open tutorial step points at, if one is open, and gives the log's last word on tutorials.
    /// </summary>
    private string? ObeyTutorial(Road road, Rect area)
    {
        // For "Tutorial TouchAttack 3 begins", group 1 is "TouchAttack 3 begins", group 2
        // "TouchAttack 3" and group 3 "begins". With no match yet the result is null and nothing
        // is clicked.
        var last = Regex.Matches(program.Log, @"Tutorial ((\w+ \d+) (begins|ends))").LastOrDefault()?.Groups;
        if (last?[3].Value == "begins")
            Click(road.TutorialTargets[last[2].Value], area);
        return last?[1].Value;
    }

    // At level 0 only Siyeon is open: the others can be looked at, and their select button does nothing.
    private void LookThroughCharacters(Road road, Rect area)
    {
        // The battle button shows that the lobby is up. Each focus is then awaited before the next
        // click, so that a click is not spent on the character before.
        WaitFor(road.Battle, area);
        WaitForFocus(road, (int)User.ClassType.Siyeon, area);
        Click(road.NextCharacter.Point, area);
        WaitForFocus(road, (int)User.ClassType.William, area);
        Click(road.SelectCharacter.Point, area);

        Click(road.Portraits[(int)User.ClassType.Kevin], area);
        WaitForFocus(road, (int)User.ClassType.Kevin, area);
        Click(road.SelectCharacter.Point, area);
        Click(road.NextCharacter.Point, area);
        WaitForFocus(road, (int)User.ClassType.Siyeon, area);
    }

    /// <summary>
    /// Portraits are indexed by body number, and each must be lit exactly when its index is the
    /// wanted one. A moment with two lit, or none, does not pass.
    /// </summary>
    private void WaitForFocus(Road road, int body, Rect area) => program.WaitUntil(
        () => road.Portraits.Index().All(portrait => IsHighlighted(portrait.Item, area) == (portrait.Index == body)),
        $"{(User.ClassType)body} is in focus");

    /// <summary>
    /// Quits with a plain Click, as the program ends with it and Press would go on watching for the
    /// button to vanish. The exit is awaited before the log is judged.
    /// </summary>
    private void QuitFromLobby(Road road, Rect area)
    {
        WaitFor(road.Battle, area);
        display.Do("key Escape");
        WaitFor(road.Quit, area);
        Click(road.Quit.Point, area);
        Assert.Equal(0, program.Exit().Code);
        Assert.DoesNotContain("[ERR]", program.Log);
    }

    /// <summary>
    /// Samples one point per canvas unit from a single capture. Brightness is the mean of the
    /// channels, so pure yellow, at 0.67, is not counted as white.
    /// </summary>
    private int WhitePixels(Rect canvasArea, Rect area)
    {
        var screen = display.Capture();
        return Enumerable.Range(0, (int)canvasArea.Width)
            .SelectMany(x => Enumerable.Range(0, (int)canvasArea.Height).Select(y => canvasArea.Min + new Vector2(x, y)))
            .Count(point => Brightness(screen(ToDisplay(point, area))) > 0.9f);
    }

    /// <summary>
    /// Opens the data folder in this process, so call it once the program has quit. The using
    /// closes it again before another program starts there.
    /// </summary>
    private (string Id, double Exp) StoredGuest()
    {
        using var backend = new TestBackend(folder, TimeProvider.System, seed: 0);
        var id = backend.SeedGuest(_ => { });
        return (id, backend.Operator.ReadAccount(id)!.Exp);
    }

    private int StoredBody(string id)
    {
        using var backend = new TestBackend(folder, TimeProvider.System, seed: 0);
        return backend.Operator.ReadAccount(id)!.BodyId;
    }
}
