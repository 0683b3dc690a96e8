using Noren.Engine.Hosting;
using Noren.Engine.Storage;

namespace Noren.Engine;

/// <summary>One run of the game, from start to quit. The window, a tool or a test steps it frame by frame.</summary>
public sealed class Application : IDisposable
{
    private static Application? _current;

    private readonly LogFile? _logFile;
    private bool _disposed;

    private Application(ApplicationOptions options)
    {
        Options = options;
        _logFile = options.WriteLogFile ? new LogFile(options.DataFolder) : null;
    }

    /// <summary>Raised on quit before any quit hook, so that unfinished business can settle ahead of the last save.</summary>
    public static event Action? Quitting;

    public static Application Current => _current ?? throw new InvalidOperationException("No application is running.");

    public static bool IsRunning => _current is not null;

    public static string DataFolder => Current.Options.DataFolder;

    /// <summary>Loose files that ship beside the executable, such as asset bundles.</summary>
    public static string StreamingAssetsFolder => Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static string ProductName => "Noren";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public ApplicationOptions Options { get; }

    /// <summary>Frames per second that the host should keep to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Set by game code that wants the host to quit after this frame.</summary>
    public bool QuitRequested { get; set; }

    public static Application Start(ApplicationOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("An application is already running in this process.");

        RunState.Reset();
        _current = new Application(options);
        Time.Begin(options.UtcStart);
        Chance.Seed(options.Seed);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        MainThread.Install();
        return _current;
    }

    /// <summary>Begins the log file, if the run keeps one, on another core: a launch shows its first frame before that.</summary>
    public void OpenLogFile() => _logFile?.OpenSoon();

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point of the frame where the picture is taken.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        if (!HasQuit)
            FrameLoop.Run(seconds, draw);
    }

    public void Pause(bool paused)
    {
        if (IsPaused == paused || HasQuit)
            return;

        IsPaused = paused;
        Hooks.Broadcast(paused ? Hook.Paused : Hook.Resumed);
        Preferences.Save();
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Guard.RunEach(Quitting);
        Hooks.Broadcast(Hook.Quit);
        Preferences.Save();
    }

    /// <summary>Tears the run down. Without a <see cref="Quit"/> first, nothing is saved, as after a crash.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        HasQuit = true;
        SceneLoader.DestroyEverything();
        MainThread.Uninstall();
        RunState.Reset();
        _logFile?.Dispose();
        Quitting = null;
        _current = null;
    }
}
