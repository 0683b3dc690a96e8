using System.Runtime.CompilerServices;

namespace Noren.Testing;

/// <summary>
/// The real engine without a window, on a stepped clock, in a data folder of its own.
/// Disposing it fails the test if an error was logged that the test did not expect.
/// </summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> _unexpectedErrors = [];
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">A folder to run in and to leave behind, instead of a temporary one.</param>
    public TestApp(int seed = 1, string? dataFolder = null)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = Directory.CreateDirectory(dataFolder ?? Directory.CreateTempSubdirectory("noren-test-").FullName).FullName;
        Log.Written += OnLogged;
        App = Application.Start(new ApplicationOptions
        {
            DataFolder = DataFolder,
            Seed = seed,
            UtcStart = new DateTime(2030, 4, 1, 9, 0, 0, DateTimeKind.Utc),
        });
    }

    public Application App { get; private set; }

    public string DataFolder { get; }

    /// <summary>Everything logged so far, across restarts.</summary>
    public List<(LogLevel Level, string Text)> Logged { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step(FrameSeconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes more game time than allowed.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Not within {withinSeconds} s: {what}{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Steps until the task ends, giving real input and output a moment per frame.</summary>
    public void Await(Task task, float withinSeconds = 120)
    {
        RunUntil(() => ((IAsyncResult)task).AsyncWaitHandle.WaitOne(1), withinSeconds, "the task ends");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float withinSeconds = 120)
    {
        Await((Task)task, withinSeconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Ends the run, by an ordinary quit or as if killed, and starts an empty one on the same folder and UTC clock.</summary>
    public virtual void Restart(bool quit = true)
    {
        var options = App.Options with { UtcStart = Time.UtcNow, Seed = App.Options.Seed + 1 };
        if (quit)
            App.Quit();
        App.Dispose();
        App = Application.Start(options);
    }

    /// <summary>Fails unless an error holding the text has been logged, and excuses every such error.</summary>
    public void ExpectError(string text)
    {
        if (_unexpectedErrors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error holding '{text}' was logged.{DescribeErrors()}");
    }

    /// <summary>Fails unless an error holding either text has been logged, and excuses every error holding either.</summary>
    public void ExpectError(string text, string orText)
    {
        if (_unexpectedErrors.RemoveAll(error => error.Contains(text) || error.Contains(orText)) == 0)
            throw new InvalidOperationException($"No error holding '{text}' or '{orText}' was logged.{DescribeErrors()}");
    }

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Text.Contains(text));

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        Log.Written -= OnLogged;
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (_unexpectedErrors.Count > 0)
            throw new InvalidOperationException($"Unexpected errors in the log.{DescribeErrors()}");
    }

    protected virtual void OnLogged(LogLevel level, string text)
    {
        Logged.Add((level, text));
        if (level == LogLevel.Error)
            _unexpectedErrors.Add(text);
    }

    private string DescribeErrors() => string.Concat(_unexpectedErrors.Distinct().Take(5).Select(error => $"\n{error}"));
}
