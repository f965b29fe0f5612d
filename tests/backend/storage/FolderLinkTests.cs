/*
 * Checks which link, if any, FolderLink.FindDead blames for a path that cannot be reached, using
 * real symbolic links in a temporary folder. xUnit makes a new instance for each case, so each has
 * its own folder, which Dispose deletes.
 */
namespace Quorvel.Backend.Tests;

public sealed class FolderLinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The link expected is the one met on the path asked for, not the last in the chain:
    /// via-unmounted leads to unmounted and on to gone, and via-unmounted is named.
    /// </summary>
    [Theory]
    [InlineData("mounted", null)]
    [InlineData("mounted/Quorvel", null)]
    [InlineData("plain/Quorvel", null)]
    [InlineData("unmounted", "unmounted")]
    [InlineData("unmounted/Quorvel", "unmounted")]
    [InlineData("via-mounted/Quorvel", null)]
    [InlineData("via-unmounted/Quorvel", "via-unmounted")]
    [InlineData("near/Quorvel", null)]
    public void Only_a_link_whose_way_ends_at_nothing_leads_nowhere(string path, string? dead)
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(Path.Combine(folder, "disk"));
        Directory.CreateDirectory(Path.Combine(folder, "plain"));
        File.CreateSymbolicLink(Path.Combine(folder, "mounted"), Path.Combine(folder, "disk"));
        File.CreateSymbolicLink(Path.Combine(folder, "unmounted"), Path.Combine(folder, "gone"));
        File.CreateSymbolicLink(Path.Combine(folder, "via-mounted"), Path.Combine(folder, "mounted"));
        File.CreateSymbolicLink(Path.Combine(folder, "via-unmounted"), Path.Combine(folder, "unmounted"));
        // A relative target counts from the folder that holds the link, not from the working
        // directory.
        File.CreateSymbolicLink(Path.Combine(folder, "near"), "disk");

        Assert.Equal(dead is null ? null : Path.Combine(folder, dead), FolderLink.FindDead(Path.Combine(folder, path))?.Link);
    }
}
