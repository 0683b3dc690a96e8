/*
 * Takes the benchmarks from the command line, prints a sentence or two on each and ends with one
 * line of JSON that holds the figures. Run turns down an unoptimised build first, then either
 * hands over to the simulation's profile or takes the chosen measurements one after another. Each
 * overload of Describe prints its own result and adds its keys to the one JsonObject that Run
 * passes along, so the JSON has keys only for the measurements that were taken.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Noren.Desktop;
using Noren.Playtest.Benchmarks;

namespace Noren.Playtest.Commands;

internal sealed class BenchCommand : Command
{
    private readonly Option<Measurement?> _only = new("--only") { Description = "Take just these measurements, as for a profiler" };

    private readonly Option<int?> _profile = new("--profile")
    {
        Description = "Play this many simulation rounds, usual and crowded in turns, and tell when each was played, for a profiler",
    };

    public BenchCommand()
        : base("bench", "Measures the busiest scene and the launch. Needs a Release build, but no display.")
    {
        Add(_only);
        Add(_profile);
        SetAction(given => Run(given.GetValue(_only), given.GetValue(_profile)));
    }

    private enum Measurement { Simulation, Frames, Launch }

    private static int Run(Measurement? only, int? profile)
    {
        // The compiler leaves this mark on an assembly built without optimisation. It is looked up
        // on the assembly that holds Application, and an assembly without the attribute passes.
        if (typeof(Application).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
        {
            Console.Error.WriteLine("A Debug build is not worth measuring. Add -c Release to dotnet run.");
            return 1;
        }

        // A profile comes before --only: if both are given, no measurement is taken and no JSON is
        // written.
        if (profile is { } rounds)
        {
            SimulationBench.Profile(rounds);
            return 0;
        }

        var report = new JsonObject();
        // Null means that --only was not given, so all three measurements run, in this order.
        if (only is null or Measurement.Launch)
            Describe(LaunchBench.Measure(), report);
        if (only is null or Measurement.Simulation)
            Describe(SimulationBench.Measure(), report);
        if (only is null or Measurement.Frames)
            Describe(FrameBench.Measure(new PixelSize(720, 1280)), report);
        Console.WriteLine(report.ToJsonString());
        return 0;
    }

    private static void Describe(LaunchBench launch, JsonObject report)
    {
        var rounds = launch.Rounds;
        Console.WriteLine(
            $"The loading screen is shown after {rounds.Median(round => round.Shown):F0} ms, and the game runs after "
            + $"{rounds.Median(round => round.Running):F0} ms; an empty window takes {rounds.Median(round => round.Empty):F0} ms.");
        // The median of each round's own ratio, not the ratio of the medians printed above. The
        // two launches of a round follow each other, so a slow spell of the machine tends to weigh
        // on both: 300 ms against 200 ms gives 1.5, and so does 600 ms against 400 ms.
        report["firstFrameRatio"] = Math.Round(rounds.Median(round => round.Shown / round.Empty), 2);
    }

    private static void Describe(SimulationBench simulation, JsonObject report)
    {
        Console.WriteLine($"Simulated {simulation.Creatures} creatures, and {simulation.CrowdedCreatures} for the scale ratio.");
        // Simulated seconds for each second on the clock: a round of 60 seconds that is played in
        // half a second gives 120.
        report["timesRealTime"] = Math.Round(simulation.TimesRealTime);
        report["scaleRatio"] = Math.Round(simulation.ScaleRatio, 2);
    }

    private static void Describe(FrameBench bench, JsonObject report)
    {
        var frames = bench.Frames;
        Console.WriteLine(
            $"A frame of {frames.Average(frame => frame.Quads):F0} quads takes {frames.Median(frame => frame.Milliseconds):F2} ms; "
            + $"the library alone takes {frames.Median(frame => frame.FloorMilliseconds):F2} ms. The game's own work before it hands the "
            + $"quads over is {frames.Median(frame => frame.Own.Milliseconds):F3} ms: {frames.Median(frame => frame.Own.Simulation):F3} ms of "
            + $"simulation and {frames.Median(frame => frame.Own.Picture):F3} ms to make the picture.");
        report["floorRatio"] = Math.Round(frames.Median(frame => frame.Milliseconds / frame.FloorMilliseconds), 3);
        // The median leaves out what only a few frames allocate, and the mean shows it. If 36 of
        // 3600 frames take 100,000 bytes and the others none, the median is 0 and the mean 1000.
        report["medianBytesPerFrame"] = frames.Median(frame => frame.Bytes);
        report["meanBytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes));
        report["drawCalls"] = frames.Max(frame => frame.DrawCalls);
        report["heapMegabytes"] = Math.Round(bench.HeapMegabytes, 1);
    }
}
