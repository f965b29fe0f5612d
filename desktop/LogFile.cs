using Serilog;
using Serilog.Events;

namespace Quorvel.Desktop;

/// <summary>The rolling log in the data folder. It also records the exception that ends the process, should one do so.</summary>
internal sealed class LogFile : IDisposable
{
    private const long BytesPerFile = 4 << 20;
    private const int FilesKept = 5;

    // The library takes a while to start, so it starts on another thread while the window opens; the first line waits for it.
    private readonly Task<Serilog.Core.Logger> starting;

    public LogFile(string dataFolder)
    {
        starting = Task.Run(() => new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "logs", "quorvel.log"),
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept).CreateLogger());
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    private Serilog.Core.Logger Logger => starting.GetAwaiter().GetResult();

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        Logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        Logger.Dispose();
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Logger.Fatal(crash.ExceptionObject as Exception, "The program crashed.");
}
