using System.Globalization;
using Noren.Desktop.Windowing;
using Noren.Engine.Hosting;

namespace Noren.Playtest.Benchmarks;

/// <summary>From the start of a process to its first frame, for the real executable and for an empty window in turns.</summary>
internal sealed record LaunchBench(IReadOnlyList<LaunchBench.Round> Rounds)
{
    private const int MeasuredRounds = 15;

    public static LaunchBench Measure()
    {
        using var game = new TestGame(BuiltVillage.Save());

        // The first round only fills the caches of the disk and the driver.
        return new LaunchBench([.. Enumerable.Range(0, MeasuredRounds + 1).Select(_ => Launch(game.DataFolder)).ToList().Skip(1)]);
    }

    private static Round Launch(string dataFolder)
    {
        var start = DateTime.Now;
        Executables.Run(Executables.Game, "--data-dir", dataFolder, "--size", "720x1280", "--quit-after", "0");
        var log = File.ReadAllLines(Directory.GetFiles(LogFile.FolderIn(dataFolder)).Single());
        return new Round(Until(GameWindow.Shown), Until(GameWindow.Running), LaunchEmpty());

        double Until(string entry) =>
            (DateTime.Parse(log.Last(line => line.EndsWith(entry)).Split(" [")[0], CultureInfo.InvariantCulture) - start).TotalMilliseconds;
    }

    private static double LaunchEmpty()
    {
        var start = DateTime.UtcNow;
        return (new DateTime(long.Parse(Executables.Run(Executables.EmptyWindow))) - start).TotalMilliseconds;
    }

    /// <summary>
    /// Milliseconds until the first frame, which is the loading screen, until the second, behind which the managers have been
    /// placed, and until the empty window's first frame.
    /// </summary>
    internal readonly record struct Round(double Shown, double Running, double Empty);
}
