namespace Quorvel.Engine;

/// <summary>How grave a line of the <see cref="Log"/> is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
