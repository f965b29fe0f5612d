namespace Quorvel.Backend;

/// <summary>Finds where a folder's path passes through a link that leads nowhere, as to a disk that is not mounted.</summary>
public static class FolderLink
{
    /// <summary>
    /// The one line that refuses a data folder whose way passes through such a link, naming the link and its target, or null
    /// when there is none. The game and the server both refuse with it.
    /// </summary>
    public static string? Refusal(string folder) => FindDead(folder) is var (link, target) ? Refusal(folder, link, target) : null;

    /// <summary>The line that refuses the folder for the link found by <see cref="FindDead"/>.</summary>
    public static string Refusal(string folder, string link, string target) =>
        $"The data folder {folder} cannot be made: {link} is a link to {target}, which leads nowhere: is its disk mounted?";

    /// <summary>The first link on the way to the folder whose target does not exist, or null when there is none.</summary>
    public static (string Link, string Target)? FindDead(string folder)
    {
        for (var at = Path.GetFullPath(folder); at is not null; at = Path.GetDirectoryName(at))
        {
            var entry = new FileInfo(at);
            if (entry.LinkTarget is not { } target)
                continue;

            // A link to nothing counts as a file that exists, so it is followed to its end. That end is a link no more, and
            // is most often a folder, which a file's own test calls absent.
            if (entry.ResolveLinkTarget(returnFinalTarget: true) is not { } end || !Path.Exists(end.FullName))
                return (at, target);
        }

        return null;
    }
}
