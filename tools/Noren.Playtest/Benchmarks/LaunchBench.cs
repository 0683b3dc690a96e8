using System.Globalization;
using Noren.Desktop.Windowing;
using Noren.Engine.Hosting;

namespace Noren.Playtest.Benchmarks;

/// <summary>From the start of a process to its first frame, for the real executable and for an empty window in turns.</summary>
internal sealed record LaunchBench(double Ratio, double Milliseconds, double EmptyMilliseconds)
{
    private const int Rounds = 15;

    public static LaunchBench Measure()
    {
        using var game = new TestGame(BuiltVillage.Save());

        // The first round only fills the caches of the disk and the driver.
        var rounds = Enumerable.Range(0, Rounds + 1).Select(_ => (Ours: LaunchGame(game.DataFolder), Empty: LaunchEmpty())).ToList()[1..];
        return new LaunchBench(
            rounds.Select(round => round.Ours / round.Empty).Median(),
            rounds.Select(round => round.Ours).Median(),
            rounds.Select(round => round.Empty).Median());
    }

    private static double LaunchGame(string dataFolder)
    {
        var start = DateTime.Now;
        Executables.Run(Executables.Game, "--data-dir", dataFolder, "--size", "720x1280", "--quit-after", "0");
        var line = File.ReadLines(Directory.GetFiles(LogFile.FolderIn(dataFolder)).Single()).Last(line => line.EndsWith(GameWindow.Shown));
        return (DateTime.Parse(line[..line.IndexOf(" [")], CultureInfo.InvariantCulture) - start).TotalMilliseconds;
    }

    private static double LaunchEmpty()
    {
        var start = DateTime.UtcNow;
        return (new DateTime(long.Parse(Executables.Run(Executables.EmptyWindow))) - start).TotalMilliseconds;
    }
}
