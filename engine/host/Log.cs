namespace Quorvel.Engine;

/// <summary>The game's log. The host decides where the lines go; a test fails on an error that it did not expect.</summary>
public static class Log
{
    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string? message) => Write(LogLevel.Info, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, under its own message unless another is given.</summary>
    public static void Exception(Exception exception, string? message = null) =>
        Write(LogLevel.Error, message ?? exception.Message, exception);

    /// <summary>Runs the game's code on the engine's behalf: an exception is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string? message, Exception? exception = null) =>
        Sink?.Invoke(new LogEntry(level, message ?? "", exception));
}
