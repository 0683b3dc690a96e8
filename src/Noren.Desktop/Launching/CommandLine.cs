/*
 * Walks the arguments once from left to right, folding each option into an immutable
 * LaunchOptions, and calls launch only when all of them have been read. Help, version and the
 * first bad argument end the walk early, so nothing is launched. The result is the exit code:
 * launch's own, 0 for help or version, or BadUsage.
 */
using System.Globalization;

namespace Noren.Desktop.Launching;

/// <summary>
/// Reads the game's few options by hand. A parsing library spent more of the launch on building its model of them than on
/// opening the display, and it comes before everything else.
/// </summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    public static readonly string SizeRule = $"--size takes a width and a height from {PixelSize.SmallestSide} to {PixelSize.LargestSide}, such as 720x1280.";

    private const string Help = """
        Noren: rebuild a village's ramen trade.

        Usage:
          noren [options]

        Options:
          --data-dir <DIR>        Keep the save, settings and logs here
          --size <WxH>            Open the window at this size instead of fitting it to the display
          --quit-after <SECONDS>  Save and quit after this long
          --screenshot <FILE>     Write the last frame as a PNG
          -h, --help              Show this help
          --version               Show the version
        """;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var options = new LaunchOptions { DataFolder = LaunchOptions.DefaultDataFolder };
        for (var i = 0; i < arguments.Length; i++)
        {
            // Splits at the first equals sign only, so --data-dir=a=b gives the value a=b. Without
            // a leading -- the argument stays whole.
            var (name, value) = arguments[i].Split('=', 2) is [var before, var after] && before.StartsWith("--", StringComparison.Ordinal)
                ? (before, after)
                : (arguments[i], null);
            switch (name)
            {
                case "-h" or "-?" or "--help":
                    Console.WriteLine(Help);
                    return 0;
                case "--version":
                    Console.WriteLine(Application.Version);
                    return 0;
                case not ("--data-dir" or "--size" or "--quit-after" or "--screenshot"):
                    return Refuse($"{arguments[i]} is not an option.");
            }

            // A following argument that starts with -- counts as a missing value; --data-dir=--odd
            // still passes one. A single dash gets through, so --quit-after -1 fails at the range
            // check instead.
            if (value is null && (i + 1 == arguments.Length || arguments[i + 1].StartsWith("--", StringComparison.Ordinal)))
                return Refuse($"{name} needs a value.");

            // Stepping i past the value keeps the loop from reading it as an option.
            value ??= arguments[++i];
            switch (name)
            {
                case "--data-dir":
                    options = options with { DataFolder = value };
                    break;
                case "--size" when PixelSize.TryParse(value, out var size):
                    options = options with { Size = size };
                    break;
                case "--size":
                    return Refuse(SizeRule);
                // The invariant culture reads 2.5 alike under any regional settings; NaN fails the
                // comparison and is refused.
                case "--quit-after" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0:
                    options = options with { QuitAfterSeconds = seconds };
                    break;
                case "--quit-after":
                    return Refuse("--quit-after takes a number of seconds, such as 2.5.");
                // Only --screenshot gets here, as the first switch refused unknown names.
                default:
                    options = options with { ScreenshotFile = value };
                    break;
            }
        }

        return launch(options);
    }

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine($"{problem} See noren --help.");
        return BadUsage;
    }
}
