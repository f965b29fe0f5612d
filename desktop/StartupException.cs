namespace Quorvel.Desktop;

/// <summary>The program cannot start on this machine; the message is the one line that tells the player why.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
