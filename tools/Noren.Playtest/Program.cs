/*
 * Gathers the tool's subcommands under one root and exits with the code of the invoked one.
 */
using System.CommandLine;
using Noren.Playtest.Commands;

var commands = new RootCommand("Plays, measures and photographs Noren without a player.")
{
    new PlayCommand(),
    new ScreensCommand(),
    new LiveOpsCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new SoakCommand(),
};
return commands.Parse(args).Invoke();
