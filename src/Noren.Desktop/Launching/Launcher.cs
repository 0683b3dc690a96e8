using System.Runtime;
using System.Runtime.InteropServices;
using Noren.Desktop.Drawing;
using Noren.Desktop.Sound;
using Noren.Desktop.Windowing;
using Noren.Engine.Hosting;
using Noren.Engine.Storage;

namespace Noren.Desktop.Launching;

/// <summary>Runs an application in the window from launch to exit, and explains in one line whatever stops it.</summary>
public static class Launcher
{
    private const int Failure = 1;
    private const string LaunchNotes = ".launch-profile";
    private const string LoadingNotes = ".loading-profile";

    /// <param name="install">Fills the new application with content and loads its first scene.</param>
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options, Action install)
    {
        if (!Desk.TryOpen())
            return Fail("Noren needs a display to open its window on, and found none.");
        if (string.IsNullOrWhiteSpace(options.DataFolder))
            return Alert("Noren cannot use a data folder without a name.");

        using var held = DataFolderLock.TryAcquire(options.DataFolder, out var problem);
        if (held is null)
            return Alert(problem);

        CompileAhead(options.DataFolder, LaunchNotes);
        Log.Written += Echo;
        using var app = Application.Start(new ApplicationOptions
        {
            DataFolder = Path.GetFullPath(options.DataFolder),
            // Random enough for a seed, and unlike a cryptographic generator it loads no library during the launch.
            Seed = Guid.NewGuid().GetHashCode() & int.MaxValue,
            WriteLogFile = true,
        });
        // That can come on any thread, where a box could wait on the one that is stuck.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Fail(ReportCrash(crash.ExceptionObject, app)));
        try
        {
            return Play(app, options, install);
        }
        catch (Gpu.NoSuitableGraphicsDeviceException exception)
        {
            Log.Info(exception.ToString());
            return Alert("Noren needs OpenGL, which this display does not offer. Install or update the graphics driver.");
        }
        catch (Exception exception)
        {
            return Alert(ReportCrash(exception, app));
        }
    }

    private static int Play(Application app, LaunchOptions options, Action install)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, app);
        var size = options.Size ?? Desk.FitPortraitWindow();
        var mixer = Services.Install(new Mixer());
        Services.Install<IClipboard>(new SystemClipboard());
        Speaker? speaker = null;
        using var first = new FirstFrame(app, install, size);
        using var window = new GameWindow(app, size, first)
        {
            QuitAfterSeconds = options.QuitAfterSeconds,

            // The loading screen is silent and writes nothing that cannot wait, so neither the sound device nor the log file
            // need hold it up.
            AfterFirstFrame = () =>
            {
                app.OpenLogFile();
                CompileAhead(options.DataFolder, LoadingNotes);
                speaker = new Speaker(mixer, app);
            },
        };
        try
        {
            window.Run();
            app.Quit();
            return options.ScreenshotFile is { } file ? SaveScreenshot(window.Painter, file) : 0;
        }
        finally
        {
            speaker?.Dispose();
        }
    }

    /// <summary>
    /// The runtime notes what a launch needs, and the next time prepares it on another core while the window opens. The notes end
    /// at the first frame, and others begin: the cores prepare what the first frame needs first, and the rest behind it.
    /// </summary>
    private static void CompileAhead(string dataFolder, string notes)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(notes);
        try
        {
            // They have been read and will be written anew. Damaged notes can then spoil one launch at most.
            File.Delete(Path.Combine(dataFolder, notes));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // The game also runs from a folder that it cannot write to.
        }
    }

    /// <summary>A signal arrives on another thread, so it only asks: the frame in progress ends before anything is saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Application app) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = app.QuitRequested = true);

    private static int SaveScreenshot(Painter painter, string file)
    {
        try
        {
            File.WriteAllBytes(file, painter.Photograph().EncodePng());
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Fail($"Noren cannot write the screenshot: {exception.Message}");
        }
    }

    /// <returns>What to tell the player.</returns>
    private static string ReportCrash(object exception, Application app)
    {
        Log.Written -= Echo;
        Log.Error($"Unhandled: {exception}");
        return $"Noren has run into a fault and must close. The log is in {LogFile.FolderIn(app.Options.DataFolder)}";
    }

    private static void Echo(LogLevel level, string text)
    {
        if (level == LogLevel.Error || text == Speaker.NoDevice)
            Console.Error.WriteLine($"{level}: {text.AsSpan()[..(text + '\n').IndexOf('\n')]}");
    }

    private static int Alert(string reason)
    {
        Fail(reason);
        Desk.Tell(reason);
        return Failure;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return Failure;
    }
}
