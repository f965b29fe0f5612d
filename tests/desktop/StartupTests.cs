/*
 * Starts the real program where it cannot run and checks how it refuses. Each test prepares one
 * obstacle and hands it to AssertRefuses, which expects exit code 1 and a single line of error
 * naming the cause. The folder and settings tests pass no display yet expect their own message, so
 * those checks must come before the program looks for a screen.
 */
namespace Quorvel.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [DisplayFact]
    public void Without_a_display_that_answers_it_says_so()
    {
        AssertRefuses(display: null, folder, "There is no display");
        AssertRefuses(display: ":4321", folder, "There is no display");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        // The parent is an ordinary file, so no folder can be made below it, whatever the user's
        // rights.
        var data = Path.Combine(file, "data");
        AssertRefuses(display: null, data, $"The data folder {data} cannot be written to");
    }

    [Fact]
    public void A_data_folder_that_refuses_new_files_is_named_with_what_to_do()
    {
        // Not even the system's administrator may make a file there.
        if (!OperatingSystem.IsLinux())
            return;

        AssertRefuses(display: null, "/sys", "The data folder /sys cannot be written to: Access to the path '/sys' is denied. "
            + "Make it writable, or choose another with --data-dir.");
    }

    [Fact]
    public void A_data_folder_through_a_link_to_nothing_says_that_the_link_leads_nowhere()
    {
        var disk = Path.Combine(folder, "disk");
        var link = Path.Combine(folder, "unmounted");
        File.CreateSymbolicLink(link, disk);

        AssertRefuses(display: null, link, $"The data folder {link} cannot be made: {link} is a link to {disk}, which leads");
        // Even for a folder below the link, the message must name the link itself and its target.
        AssertRefuses(display: null, Path.Combine(link, "Quorvel"), $"{link} is a link to {disk}, which leads nowhere");
        Assert.False(Path.Exists(disk));
    }

    [Fact]
    public void Settings_that_are_a_folder_are_named_with_what_to_do_and_left_as_they_are()
    {
        var settings = Directory.CreateDirectory(Path.Combine(folder, "settings.db")).FullName;

        AssertRefuses(display: null, folder, $"The settings file {settings} cannot be opened: It is a folder. Make it a file");
        Assert.True(Directory.Exists(settings));
        // GetFiles passes over the folder itself, so this finds only files left beside it, such as
        // a "settings.db-journal".
        Assert.Empty(Directory.GetFiles(folder, "settings.db*"));
    }

    private static void AssertRefuses(string? display, string dataFolder, string reason)
    {
        using var program = new RunningProgram(display, dataFolder);
        var (code, errors) = program.Exit();
        Assert.Equal(1, code);
        // TrimEnd drops the final line break, which would otherwise count as a second, empty line;
        // a stack trace would fail here.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
