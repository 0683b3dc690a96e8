/*
 * Opens the live-ops screens in the window, against a back end that is started for this run or one
 * that already listens on a local port. Both ways go through Open, which gives the launcher a
 * callback; the settings for the connection are only made when that callback runs. A back end
 * started here is shut down once the launcher has returned or thrown.
 */
using System.CommandLine;
using Noren.BackEnd.Hosting;
using Noren.Content.LiveOps;
using Noren.Desktop;
using Noren.Desktop.Launching;

namespace Noren.Playtest.Commands;

internal sealed class LiveOpsCommand : Command
{
    private readonly Option<string> _folder = new("--data-dir") { HelpName = "DIR", Description = "Keep players, settings and logs here" };
    private readonly Option<PixelSize?> _size = SizeOption.Create("The window's size [default: fitted to the display]");
    private readonly Option<ushort?> _port = new("--connect")
    {
        HelpName = "PORT",
        Description = "Start no back end, but use the one that runs on this port of this machine",
    };

    public LiveOpsCommand()
        : base("live-ops", "Starts the local back end and opens the login, mail and shop screens in the window.")
    {
        Add(_folder);
        Add(_size);
        Add(_port);
        SetAction(given =>
        {
            // Name is the command's own, so without --data-dir the data goes to a live-ops folder
            // inside the default one.
            var folder = given.GetValue(_folder) ?? Path.Combine(LaunchOptions.DefaultDataFolder, Name);
            var options = new LaunchOptions { DataFolder = folder, Size = given.GetValue(_size) };
            return given.GetValue(_port) is { } port
                ? Open(options, () => Settings($"http://127.0.0.1:{port}/api/", Cipher.FromEnvironment()))
                : OpenWithBackEnd(options);
        });
    }

    private static int OpenWithBackEnd(LaunchOptions options)
    {
        LocalBackEnd? backEnd = null;
        try
        {
            // Not before the launcher has found a display and locked the folder against a second run.
            return Open(options, () =>
            {
                var served = new BackEndOptions(Path.Combine(options.DataFolder, "back-end"), Cipher: Cipher.Random());
                // Started on the thread pool, so that blocking here cannot deadlock on a
                // synchronization context of the calling thread. The result goes to the outer
                // variable because the finally block has to reach it.
                backEnd = Task.Run(() => LocalBackEnd.StartAsync(served)).GetAwaiter().GetResult();
                // The client must get the very cipher that the back end was started with, as each
                // call of Cipher.Random makes its own.
                return Settings(backEnd.Url, served.Cipher);
            });
        }
        finally
        {
            // Still null if the launcher came back without calling the callback, or if the start
            // itself failed.
            if (backEnd is not null)
                Task.Run(() => backEnd.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    private static int Open(LaunchOptions options, Func<BackEndSettings> connect) =>
        Launcher.Run(options, () => LiveOpsApp.Install(connect()));

    private static BackEndSettings Settings(string url, Cipher? cipher) =>
        cipher is null ? new(url) : new(url, cipher.Key, cipher.Vector, Encrypt: true);
}
