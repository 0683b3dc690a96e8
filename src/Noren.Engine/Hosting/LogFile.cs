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

    private readonly Logger _logger;

    internal LogFile(string dataFolder)
    {
        _logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(FolderIn(dataFolder), "noren.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Text}{NewLine}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "logs");

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.Dispose();
    }

    private void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Write(severity, "{Text}", text);
    }
}
