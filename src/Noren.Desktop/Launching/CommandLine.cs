using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Noren.Desktop.Launching;

public static class CommandLine
{
    public const int BadUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the save, settings and logs here" };
        var size = SizeOption("Open the window at this size instead of fitting it to the display");
        var quitAfter = new Option<double?>("--quit-after")
        {
            HelpName = "SECONDS",
            Description = "Save and quit after this long",
            CustomParser = ParseSeconds,
        };
        var screenshot = new Option<string>("--screenshot") { HelpName = "FILE", Description = "Write the last frame as a PNG" };
        var command = new RootCommand("Noren: rebuild a village's ramen trade.") { dataFolder, size, quitAfter, screenshot };
        command.SetAction(given => launch(new LaunchOptions
        {
            DataFolder = given.GetValue(dataFolder) ?? LaunchOptions.DefaultDataFolder,
            Size = given.GetValue(size),
            QuitAfterSeconds = given.GetValue(quitAfter),
            ScreenshotFile = given.GetValue(screenshot),
        }));

        var parsed = command.Parse(arguments);
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{parsed.Errors[0].Message} See noren --help.");
        return BadUsage;
    }

    public static Option<PixelSize?> SizeOption(string description) =>
        new("--size") { HelpName = "WxH", Description = description, CustomParser = ParseSize };

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        if (PixelSize.TryParse(argument.Tokens[0].Value, out var size))
            return size;

        argument.AddError($"--size takes a width and a height from {PixelSize.SmallestSide} to {PixelSize.LargestSide}, such as 720x1280.");
        return null;
    }

    private static double? ParseSeconds(ArgumentResult argument)
    {
        if (double.TryParse(argument.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
            return seconds;

        argument.AddError("--quit-after takes a number of seconds, such as 2.5.");
        return null;
    }
}
