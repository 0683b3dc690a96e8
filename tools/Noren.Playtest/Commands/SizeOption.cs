/*
 * Builds the --size option for the commands that take one, with Parse as its custom parser.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Noren.Desktop;
using Noren.Desktop.Launching;

namespace Noren.Playtest.Commands;

/// <summary>The window's size, written and checked as the game takes it.</summary>
internal static class SizeOption
{
    public static Option<PixelSize?> Create(string description) =>
        new("--size") { HelpName = "WxH", Description = description, CustomParser = Parse };

    private static PixelSize? Parse(ArgumentResult argument)
    {
        if (PixelSize.TryParse(argument.Tokens[0].Value, out var size))
            return size;

        // The error is what stops the command; the null alone would read as a size that was not
        // given.
        argument.AddError(CommandLine.SizeRule);
        return null;
    }
}
