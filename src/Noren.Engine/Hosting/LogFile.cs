using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace Noren.Engine.Hosting;

/// <summary>
/// Copies the log into a few size-capped files in the data folder. Setting the logger up costs a launch about as much as opening
/// the display, so it waits until it is asked to <see cref="OpenSoon"/>, as the window does once its first frame is shown. Lines
/// until then wait in memory with the time at which they were written. An error, or the end of the run, opens it at once.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;
    private const int FilesKept = 3;

    private static readonly MessageTemplate Plain = new MessageTemplateParser().Parse("{Text}");

    private readonly string _dataFolder;
    private readonly Lock _gate = new();
    private readonly Lazy<Logger> _logger;
    private List<LogEvent>? _waiting = [];

    internal LogFile(string dataFolder)
    {
        _dataFolder = dataFolder;
        _logger = new Lazy<Logger>(Open);
        Log.Written += Write;

        // Each run's log begins with what it ran on.
        Write(LogLevel.Info, $"{Application.ProductName} {Application.Version} on {Device.OperatingSystem}");
    }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "logs");

    /// <summary>Sets the logger up on another core and writes the lines that waited for it.</summary>
    public void OpenSoon() => _ = Task.Run(() => _logger.Value);

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.Value.Dispose();
    }

    private Logger Open()
    {
        var logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(FolderIn(_dataFolder), "noren.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Text}{NewLine}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        lock (_gate)
        {
            foreach (var line in _waiting!)
                logger.Write(line);
            _waiting = null;
        }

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
        var line = new LogEvent(TimeProvider.System.GetLocalNow(), severity, null, Plain, [new LogEventProperty("Text", new ScalarValue(text))]);
        lock (_gate)
        {
            if (_waiting is not null && severity != LogEventLevel.Error)
            {
                _waiting.Add(line);
                return;
            }
        }

        // A crash may end the process straight after it is logged.
        _logger.Value.Write(line);
    }
}
