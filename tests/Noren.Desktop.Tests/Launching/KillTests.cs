/*
 * Kills the real executable as soon as a file that takes part in saving changes, then loads the
 * same data folder in a test game. The amount of gold written beforehand shows that the player's
 * own record came back.
 */
using System.Diagnostics;
using Noren.Engine.Storage;

namespace Noren.Desktop.Tests.Launching;

public sealed class KillTests
{
    private const int Gold = 123_456;

    /// <summary>Each of these names is touched by another step of a save.</summary>
    [Theory]
    [InlineData(SaveFile.FileName + ".tmp")]
    [InlineData(SaveFile.FileName + ".bak")]
    [InlineData(SaveFile.FileName)]
    public void The_executable_killed_in_the_middle_of_a_save_leaves_one_that_loads(string touched)
    {
        using var game = new TestGame(Saves.AtQuest(20, record => record.Gold = Gold));

        using (var watcher = new FileSystemWatcher(game.DataFolder, touched))
        using (var process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "noren"))
        {
            ArgumentList = { "--data-dir", game.DataFolder, "--size", "160x284", "--quit-after", "0.5" },
            Environment = { ["SDL_VIDEODRIVER"] = OperatingSystem.IsLinux() ? "offscreen" : null, ["ALSOFT_DRIVERS"] = "null" },
        })!)
        {
            // Fails by name if nothing is saved in time, since a kill before a save would prove
            // nothing.
            Assert.False(watcher.WaitForChanged(WatcherChangeTypes.All, TimeSpan.FromMinutes(2)).TimedOut, "The game never saved.");
            process.Kill();
            process.WaitForExit();
        }

        game.Restart(quit: false);

        Assert.Equal(Gold, game.Record.Gold);
        // Loading alone is not enough: the log must not speak of damage either.
        Assert.False(game.HasLogged("damaged"));
    }
}
