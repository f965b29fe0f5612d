/*
 * Damages or occupies the game's data folder, starts the real program on it, and checks that the
 * refusal is shown in a window instead of only ending the process. Each test waits for the alert's
 * button, clicks it, then expects exit code 1 and one console line that holds the reason. A test
 * that spoils the folder first disposes the program the constructor started, and puts the new one
 * in the same field so that the class's Dispose ends it.
 */
using Quorvel.Framework;

namespace Quorvel.Desktop.Tests;

// What the player is told in the window when the game cannot go on.
public sealed partial class WindowTests
{
    [DisplayFact]
    public void A_damaged_database_is_named_in_the_window_and_ends_the_program_once_the_player_quits()
    {
        program.Dispose();
        var database = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "backend")).FullName, "backend.db");
        var garbage = new string('x', 10_000);
        File.WriteAllText(database, garbage);
        // These are SQLite's side files. Left behind, they would belong to the database that has
        // just been overwritten.
        File.Delete(database + "-wal");
        File.Delete(database + "-shm");

        program = new RunningProgram(display.Name, folder);
        var area = WaitForWindow();
        var button = Vector2.Zero;
        // A null result keeps the wait going; a match also stores the point, so the click below
        // uses the very place that ended the wait.
        program.WaitUntil(() => FindButtonDownTheMiddle(area) is { } found && (button = found) != Vector2.Zero);
        program.WaitUntil(() => program.Log.Contains($"The database {database} cannot be read"));
        display.Do($"mousemove {(int)button.X} {(int)button.Y} click 1");

        var (code, errors) = program.Exit();
        Assert.Equal(1, code);
        Assert.Contains($"The database {database} cannot be read", Assert.Single(errors.TrimEnd().Split('\n')));
        // The refusal must leave the unreadable file exactly as it was, so that nothing in it is
        // lost.
        Assert.Equal(garbage, File.ReadAllText(database));
    }

    [DisplayFact]
    public void A_second_copy_says_why_in_its_window_and_the_first_closes_in_good_order()
    {
        // The first copy must be running on the folder before the second starts, or the second
        // might be the one that gets it.
        program.WaitUntil(() => program.Log.Contains("Started with seed 7"));

        using (var second = new RunningProgram(display.Name, folder))
        {
            var reason = $"Another copy of Quorvel is using the data folder {folder}: close that copy first.";
            AssertRefusedInTheWindow(second, reason);
        }

        Assert.Equal(0, program.Close().Code);
        Assert.EndsWith("Closed.", program.Log.TrimEnd());
    }

    [DisplayFact]
    public void A_data_folder_that_cannot_be_written_to_is_named_in_the_window()
    {
        program.Dispose();
        // A path beneath a plain file cannot become a folder for any user, so this works even
        // where permissions would not stop a write.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        program = new RunningProgram(display.Name, Path.Combine(file, "data"));
        AssertRefusedInTheWindow(program, "data cannot be written to");
    }

    [DisplayFact]
    public void Settings_that_are_a_folder_are_named_in_the_window_and_left_as_they_are()
    {
        program.Dispose();
        var settings = Path.Combine(folder, "settings.db");
        // The pattern takes the side files too, and the folder cannot be created while a file has
        // its name.
        foreach (var file in Directory.GetFiles(folder, "settings.db*"))
            File.Delete(file);
        Directory.CreateDirectory(settings);

        program = new RunningProgram(display.Name, folder);
        AssertRefusedInTheWindow(program, $"The settings file {settings} cannot be opened: It is a folder.");
        Assert.True(Directory.Exists(settings));
    }

    // The reason is the alert's, so the one button there is quits; the console then has it as its one line.
    private void AssertRefusedInTheWindow(RunningProgram refused, string reason)
    {
        var window = "";
        // An empty search splits into one empty string, which keeps the wait going. The last id is
        // taken because another copy's window may be listed too.
        refused.WaitUntil(() => (window = display.Do("search --onlyvisible --name ^Quorvel$").Split('\n')[^1]) != "");
        var area = AreaOf(window);
        var button = Vector2.Zero;
        refused.WaitUntil(() => FindButtonDownTheMiddle(area) is { } found && (button = found) != Vector2.Zero);
        display.Do($"mousemove {(int)button.X} {(int)button.Y} click 1");

        var (code, errors) = refused.Exit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    // An alert's one button, found down the middle of the window by its face, wherever the length of its text puts it.
    private Vector2? FindButtonDownTheMiddle(Rect area)
    {
        var screen = display.Capture();
        var face = Theme.Primary.Face.ToHex();
        // In an area 400 wide that begins at x = 300, the scan runs at 500 - 24 = 476.
        var x = area.Center.X - area.Width * 0.06f;
        for (var y = area.Y + area.Height * 0.2f; y < area.Max.Y - area.Height * 0.2f; y += 2)
        {
            // Two matching pixels six apart rule out a stray dot, and returning the lower one
            // keeps the click off the button's top edge.
            if (screen(new Vector2(x, y)).ToHex() == face && screen(new Vector2(x, y + 6)).ToHex() == face)
                return new Vector2(x, y + 6);
        }

        return null;
    }
}
