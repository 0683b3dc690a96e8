/*
 * Looks for leaks and idle workers in a built village, first over hours of undisturbed play and
 * then over repeated reloads. Run puts both ordeals through Endure, which measures the heap around
 * them and calls the roll of the workers. The exit code is 0 only without errors or idlers and
 * with both growths within the tolerance.
 */
using System.CommandLine;
using System.Text.Json;
using Noren.Playtest.Endurance;

namespace Noren.Playtest.Commands;

internal sealed class SoakCommand : Command
{
    private const float SettlingSeconds = 600;
    private const double TolerableMegabytes = 1;

    private readonly Option<float> _hours = new("--hours") { HelpName = "H", Description = "Of game time", DefaultValueFactory = _ => 8 };
    private readonly Option<int> _reloads = new("--reloads") { HelpName = "N", Description = "Afterwards", DefaultValueFactory = _ => 20 };

    public SoakCommand()
        : base("soak", "Leaves the built village alone, then reloads it again and again. The heap must stay level and every worker work.")
    {
        Add(_hours);
        Add(_reloads);
        SetAction(given => Run(given.GetValue(_hours), given.GetValue(_reloads)));
    }

    private static int Run(float hours, int reloads)
    {
        using var app = new WatchedApp();
        app.Boot(BuiltVillage.Save());
        BuiltVillage.Restock();
        // Played before the first measurement, so that what the village allocates while it settles
        // does not count as growth.
        app.Run(SettlingSeconds);

        var idle = Endure(app, times: 1, () => app.Run(hours * 3600));
        // One reload goes uncounted, so that what only the first one sets up is already in the
        // heap when the next measurement begins.
        Reload(app);
        var reloaded = Endure(app, reloads, () => Reload(app));
        var idleWorkers = idle.Idlers + reloaded.Idlers;
        Console.WriteLine(JsonSerializer.Serialize(
            new { errors = app.Errors, idleWorkers, idleGrowthMegabytes = idle.Growth, reloadGrowthMegabytes = reloaded.Growth }));
        return app.Errors + idleWorkers == 0 && Math.Max(idle.Growth, reloaded.Growth) <= TolerableMegabytes ? 0 : 1;
    }

    /// <summary>
    /// The roll is called once before the ordeal and again after each turn, and the results are
    /// added up: a worker who stays idle through 20 reloads counts 21 times.
    /// </summary>
    private static (double Growth, int Idlers) Endure(TestApp app, int times, Action ordeal)
    {
        var idlers = CallRoll(app);
        var heap = Heap.Megabytes();
        for (var i = 0; i < times; i++)
        {
            ordeal();
            idlers += CallRoll(app);
        }

        return (Heap.GrowthSince(heap), idlers);
    }

    private static int CallRoll(TestApp app)
    {
        var idlers = RollCall.FindIdlers(app);
        foreach (var idler in idlers)
            Console.Error.WriteLine($"{idler} does no work at {idler.Transform.Position}.");
        return idlers.Count;
    }

    private static void Reload(TestApp app)
    {
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        // Without this wait the next roll call or heap measurement could meet a village that is
        // still loading.
        app.WaitForStage();
    }
}
