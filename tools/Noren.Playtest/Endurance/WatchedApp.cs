namespace Noren.Playtest.Endurance;

/// <summary>An application for long runs. It prints each kind of error once and plays on, and keeps no log that could grow.</summary>
internal sealed class WatchedApp(int seed = 1, string? dataFolder = null) : TestApp(seed, dataFolder)
{
    private readonly HashSet<string> _printed = [];

    public int Errors { get; private set; }

    protected override void OnLogged(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;

        Errors++;
        if (_printed.Add(text))
            Console.Error.WriteLine(text);
    }
}
