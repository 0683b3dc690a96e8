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

    private static (double Seconds, TimeSpan Work, int Creatures) Play(int crowding)
    {
        using var village = new BusyVillage(crowding);
        var (clock, work) = (Stopwatch.StartNew(), ThreadClock.Now);
        village.Run(SecondsPerRound);
        return (clock.Elapsed.TotalSeconds, ThreadClock.Now - work, village.Creatures);
    }
}
