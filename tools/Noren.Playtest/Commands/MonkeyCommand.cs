/*
 * Lets a random player loose on the game for a stretch of game time, then prints the errors, the
 * growth of the heap and the restarts as one line of JSON. The order matters: the heap is first
 * measured after the boot and the glyph pages, and again before the app quits, so both figures are
 * of a running game.
 */
using System.CommandLine;
using System.Text.Json;
using Noren.Engine.Text;
using Noren.Playtest.Endurance;

namespace Noren.Playtest.Commands;

internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { HelpName = "N", Description = "The same seed repeats a run", Required = true };
    private readonly Option<float> _minutes = new("--minutes") { HelpName = "M", Description = "Of game time", Required = true };
    private readonly Option<string> _folder = new("--data-dir") { HelpName = "DIR", Description = "Play on the save here, and leave it" };
    private readonly Option<int?> _quest = new("--from-quest") { HelpName = "N", Description = "Start from a made-up save at this quest" };

    public MonkeyCommand()
        : base("monkey", "Presses, drags, types, resizes, pauses and restarts at random, and counts the errors that are logged.")
    {
        Add(_seed);
        Add(_minutes);
        Add(_folder);
        Add(_quest);
        SetAction(given => Run(given.GetValue(_seed), given.GetValue(_minutes), given.GetValue(_folder), given.GetValue(_quest)));
    }

    private static int Run(int seed, float minutes, string? folder, int? quest)
    {
        using var app = new WatchedApp(seed, folder);
        // Quest 0 is a quest like the others and gets its made-up save; only a missing option
        // passes null.
        app.Boot(quest is { } index ? Saves.AtQuest(index) : null);
        var monkey = new Monkey(app, seed);

        // Texts set up these pages as they need them, which is no growth.
        foreach (var page in GlyphAtlas.Pages)
            _ = page.Pixels;
        var heapBefore = Heap.Megabytes();
        // The time is checked between acts, so the last one may run past the end. Two minutes make
        // a limit of 120 seconds.
        while (monkey.SecondsPlayed < minutes * 60)
            monkey.Act();

        // A village that is half loaded would flatter the heap.
        app.WaitForStage();
        var heapGrowthMegabytes = Heap.GrowthSince(heapBefore);
        app.App.Quit();
        Console.WriteLine(JsonSerializer.Serialize(new { errors = app.Errors, heapGrowthMegabytes, restarts = monkey.Restarts }));
        // Only errors decide the exit code; the growth of the heap is reported but not judged.
        return app.Errors == 0 ? 0 : 1;
    }
}
