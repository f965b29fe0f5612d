using Quorvel.Backend;

namespace Quorvel.Desktop;

/// <summary>What the command line chose.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, string Scene, ServerAddress? Server)
{
    /// <summary>Each server has a folder of its own, and so its own local record and its own guest.</summary>
    public string WorldFolder => Server is null ? DataFolder : Path.Combine(DataFolder, "servers", Server.FolderName);
}
