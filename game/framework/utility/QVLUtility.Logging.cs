namespace Quorvel.Framework;

// Logging that prints only in a debug build.
public static partial class QVLUtility
{
#if DEBUG
    public static bool IsDebugMode => true;
#else
    public static bool IsDebugMode => false;
#endif

    public static void Log(object? message) => WriteInDebug(Engine.Log.Info, message);

    public static void LogWarning(object? message) => WriteInDebug(Engine.Log.Warning, message);

    public static void LogError(object? message) => WriteInDebug(Engine.Log.Error, message);

    public static void LogFormat(string format, params object?[] values) => Log(string.Format(format, values));

    public static void LogWarningFormat(string format, params object?[] values) => LogWarning(string.Format(format, values));

    public static void LogErrorFormat(string format, params object?[] values) => LogError(string.Format(format, values));

    private static void WriteInDebug(Action<string?> write, object? message)
    {
        if (IsDebugMode)
            write(message?.ToString());
    }
}
