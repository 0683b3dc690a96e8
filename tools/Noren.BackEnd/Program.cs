/*
 * Reads the port and the data folder from the command line, starts the back end and keeps it
 * running until it is told to stop. Main only sets up and invokes the command, and Serve does the
 * work. Serve's result is the exit code: 0 after a normal stop, 1 when one of the expected errors
 * is caught.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;
using Noren.BackEnd.Hosting;

namespace Noren.BackEnd;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // As a ushort, a port above 65535 is rejected by the parser, and leaving the option out
        // gives 0.
        var port = new Option<ushort>("--port") { HelpName = "N", Description = "The port on this machine; 0 takes a free one" };
        var folder = new Option<DirectoryInfo>("--data-dir") { HelpName = "DIR", Description = "Where players are kept", Required = true };
        var command = new RootCommand(
            "A local stand-in for Noren's cloud functions. " +
            $"To accept encrypted game data, set {Cipher.KeyVariable} and {Cipher.VectorVariable} to what the client uses.")
        {
            port,
            folder,
        };
        command.SetAction((given, stop) => Serve(given.GetValue(port), given.GetRequiredValue(folder), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, DirectoryInfo folder, CancellationToken stop)
    {
        try
        {
            await using var backEnd = await LocalBackEnd.StartAsync(new BackEndOptions(folder.FullName, port, Cipher.FromEnvironment()));
            Console.WriteLine($"Listening on {backEnd.Url}");
            // Waits until stop is cancelled. SuppressThrowing turns the cancellation into a normal
            // return, so the method ends with 0 and the back end is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            Console.Error.WriteLine($"The back end cannot start: {exception.Message}");
            return 1;
        }
    }
}
