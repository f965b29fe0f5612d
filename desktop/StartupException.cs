using Quorvel.Online;

namespace Quorvel.Desktop;

/// <summary>The program cannot start on this machine; the message is the one line that tells the player why.</summary>
/// <param name="folder">What is wrong with the data folder, when that is why, for the game to say in the window.</param>
public sealed class StartupException(string message, Exception? cause = null, FolderRefusal? folder = null)
    : Exception(message, cause)
{
    public FolderRefusal? Folder { get; } = folder;
}
