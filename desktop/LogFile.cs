using Serilog;
using Serilog.Events;

namespace Quorvel.Desktop;

/// <summary>The rolling log in the data folder. It also records the exception that ends the process, should one do so.</summary>
internal sealed class LogFile : IDisposable
{
    private const long BytesPerFile = 4 << 20;
    private const int FilesKept = 5;

    private readonly Serilog.Core.Logger logger;

    public LogFile(string dataFolder)
    {
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "logs", "quorvel.log"),
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept).CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        logger.Dispose();
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        logger.Fatal(crash.ExceptionObject as Exception, "The program crashed.");
}
