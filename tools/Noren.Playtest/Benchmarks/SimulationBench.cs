using System.Diagnostics;

namespace Noren.Playtest.Benchmarks;

/// <summary>The cost of the game without its picture, with the usual crowd and with a greater one in turns.</summary>
internal sealed record SimulationBench(double TimesRealTime, double ScaleRatio, int Creatures, int CrowdedCreatures)
{
    private const int Crowding = 4;
    private const int Rounds = 15;

    /// <summary>The runtime goes on optimising for several rounds; these are played first and not counted.</summary>
    private const int WarmUpRounds = 3;

    /// <summary>Long enough to hold an automatic save.</summary>
    private const float SecondsPerRound = 60;

    public static SimulationBench Measure()
    {
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => (Usual: Play(1), Crowded: Play(Crowding))).ToList()[WarmUpRounds..];
        return new SimulationBench(
            rounds.Median(round => SecondsPerRound / round.Usual.Seconds),
            rounds.Median(round => round.Crowded.Work / round.Usual.Work),
            rounds[0].Usual.Creatures,
            rounds[0].Crowded.Creatures);
    }

    /// <summary>
    /// Plays the same rounds in the same turns without measuring, and tells when each one was played on the system's monotonic
    /// clock, so that a profile of the process can be split into usual and crowded rounds.
    /// </summary>
    public static void Profile(int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            var crowding = round % 2 == 0 ? 1 : Crowding;
            var played = Play(crowding);
            Console.WriteLine(
                $"crowding {crowding}, {played.Creatures} creatures, {played.Work.TotalSeconds:F3} s of work, "
                + $"played from {Seconds(played.From):F6} to {Seconds(played.To):F6}");
        }
    }

    private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    private static Round Play(int crowding)
    {
        using var village = new BusyVillage(crowding);
        var (from, work) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
        village.Run(SecondsPerRound);
        return new Round(Stopwatch.GetElapsedTime(from).TotalSeconds, ThreadClock.Now - work, village.Creatures, from, Stopwatch.GetTimestamp());
    }

    /// <param name="From">Where the played minute begins on the monotonic clock, as <paramref name="To"/> is where it ends.</param>
    private readonly record struct Round(double Seconds, TimeSpan Work, int Creatures, long From, long To);
}
