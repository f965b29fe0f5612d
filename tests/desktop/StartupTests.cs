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

        AssertRefuses(display: null, Path.Combine(file, "data"), "data' cannot be written to");
    }

    [DisplayFact]
    public void A_second_copy_is_turned_away_and_the_first_closes_in_good_order()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningProgram(display.Name, folder);
        first.WaitUntil(() => first.Log.Contains("Started with seed 7"));

        AssertRefuses(display.Name, folder, "Another copy of Quorvel");

        Assert.Equal(0, first.Close().Code);
        Assert.EndsWith("Closed.", first.Log.TrimEnd());
    }

    private static void AssertRefuses(string? display, string dataFolder, string reason)
    {
        using var program = new RunningProgram(display, dataFolder);
        var (code, errors) = program.Exit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
