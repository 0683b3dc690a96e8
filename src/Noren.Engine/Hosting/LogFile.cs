using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Noren.Engine.Hosting;

/// <summary>Copies the log into a few size-capped files in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;
    private const int FilesKept = 3;

    private readonly Lazy<Logger> _logger;

    internal LogFile(string dataFolder)
    {
        // Setting the logger up and opening its file take a good part of a launch, so another core starts on them.
        _logger = new Lazy<Logger>(() => Begin(Open(dataFolder)));
        _ = Task.Run(() => _logger.Value);
        Log.Written += Write;
    }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "logs");

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.Value.Dispose();
    }

    private static Logger Open(string dataFolder) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(FolderIn(dataFolder), "noren.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Text}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MaxBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    /// <summary>Each run's log begins with what it ran on.</summary>
    private static Logger Begin(Logger logger)
    {
        logger.Write(LogEventLevel.Information, "{Text}", $"{Application.ProductName} {Application.Version} on {Device.OperatingSystem}");
        return logger;
    }

    private void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Value.Write(severity, "{Text}", text);
    }
}
