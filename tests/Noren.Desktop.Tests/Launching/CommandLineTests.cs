/*
 * Checks CommandLine.Run from both sides: good arguments arrive as options at the launch callback,
 * whose result becomes the exit code, and bad ones end in a usage code and one line on standard
 * error.
 */
using Noren.Desktop.Launching;

namespace Noren.Desktop.Tests.Launching;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_launch_and_its_exit_code_comes_back()
    {
        LaunchOptions? given = null;

        var code = CommandLine.Run("--data-dir here --size 405x720 --quit-after 2.5 --screenshot a.png".Split(' '), options =>
        {
            given = options;
            return 7;
        });

        Assert.Equal(7, code);
        Assert.Equal(new() { DataFolder = "here", Size = new(405, 720), QuitAfterSeconds = 2.5, ScreenshotFile = "a.png" }, given);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 720")]
    [InlineData("--size 0x99999")]
    [InlineData("--quit-after -1")]
    [InlineData("--quit-after NaN")]
    public void Bad_input_gets_one_line_and_no_game(string arguments)
    {
        var (console, said) = (Console.Error, new StringWriter());
        // Console.Error belongs to the whole process, so it is put back before the asserts, which
        // may throw.
        Console.SetError(said);
        var code = CommandLine.Run(arguments.Split(' '), _ => 0);
        Console.SetError(console);

        Assert.Equal(CommandLine.BadUsage, code);
        // The line has to name the option at fault. TrimEnd drops the closing line break, which
        // would otherwise count as a second, empty line.
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(said.ToString().TrimEnd().Split('\n')));
    }
}
