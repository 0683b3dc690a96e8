/*
 * Plays the game up to a milestone and prints the measured pace as JSON. The constructor registers
 * the options and their checks; Run then builds an album if pictures are wanted, a sitting that is
 * given the album, and a playthrough that drives the sitting. The exit code is 0 only if the
 * milestone was reached without a logged error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Noren.Desktop;
using Noren.Playtest.Playing;

namespace Noren.Playtest.Commands;

internal sealed class PlayCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { HelpName = "N", Description = "The same seed repeats a run", Required = true };
    private readonly Option<Milestone> _until = new("--until") { HelpName = "opening|stage1|stage2", Required = true };
    private readonly Option<string> _folder = new("--data-dir") { HelpName = "DIR", Description = "Play on the save here, and leave it" };
    private readonly Option<int?> _restart = new("--restart-every") { HelpName = "SECONDS", Description = "Quit and boot again so often" };
    private readonly Option<int> _fps = new("--fps") { HelpName = "N", DefaultValueFactory = _ => 60 };
    private readonly Option<PixelSize?> _size = SizeOption.Create("The screen's size, also of the pictures [default: 720x1280]");
    private readonly Option<DirectoryInfo> _shots = new("--shots") { HelpName = "DIR", Description = "Photograph each quest and minute" };

    public PlayCommand()
        : base("play", "Plays the game by pointer, as a person would, and measures its pace.")
    {
        _until.Description = "Where to stop";
        _fps.Description = "Frames to a second of game time";
        foreach (var option in new Option[] { _seed, _until, _folder, _restart, _fps, _size, _shots })
            Add(option);
        _fps.Validators.Add(AboveZero);
        _restart.Validators.Add(AboveZero);
        SetAction(Run);
    }

    /// <summary>
    /// Speaks up only about a whole number of 0 or less. An option left out has no token and
    /// passes, and text that is no number is left to the library's own conversion, which reports
    /// it.
    /// </summary>
    private static void AboveZero(OptionResult given)
    {
        if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number <= 0)
            given.AddError($"{given.Option.Name} takes a number above 0.");
    }

    private int Run(ParseResult given)
    {
        var size = given.GetValue(_size) ?? new PixelSize(720, 1280);
        // Declared before the sitting, since using declarations are disposed in reverse: the
        // sitting that holds the album goes first. Without --shots there is no album.
        using var album = given.GetValue(_shots) is { } folder ? new Album(folder, size) : null;
        using var sitting = new Sitting(given.GetValue(_seed), given.GetValue(_folder), given.GetValue(_fps), size, album);
        var playthrough = new Playthrough(sitting, given.GetValue(_restart));
        var arrived = playthrough.PlayUntil(given.GetValue(_until));
        // Printed before the outcome is judged, so a run that stops short of its milestone still
        // reports its pace. The Web options write the names in camel case.
        Console.WriteLine(JsonSerializer.Serialize(playthrough.Pace.Report(), JsonSerializerOptions.Web));
        return arrived && sitting.Errors == 0 ? 0 : 1;
    }
}
