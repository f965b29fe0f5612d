namespace Quorvel.Online;

/// <summary>Why the program that hosts the game could give it no data folder; the start-up says so in the window.</summary>
/// <param name="Folder">The folder, as given or as chosen by the program.</param>
/// <param name="Detail">The system's own words for a folder that cannot be written to.</param>
/// <param name="Link">For a folder whose way leads nowhere, the link on that way that points to nothing.</param>
/// <param name="LinkTarget">Where that link points.</param>
public readonly record struct FolderRefusal(
    FolderProblem Problem, string Folder, string Detail = "", string Link = "", string LinkTarget = "");

public enum FolderProblem
{
    /// <summary>Another copy of the game holds the folder.</summary>
    Taken,

    NotWritable,

    /// <summary>The way to the folder passes through a link to nothing, as to a disk that is not mounted.</summary>
    LeadsNowhere,
}
