/*
 * Starts the built executable in a child process with one obstacle in its way, then reads its
 * standard error and exit code. The obstacle is chosen by the problem text, which sets the lock,
 * the data folder and the video driver.
 */
using System.Diagnostics;
using Noren.Engine.Storage;

namespace Noren.Desktop.Tests.Launching;

/// <summary>Where nobody could see a message box, a start that fails says why on standard error and ends at once.</summary>
public sealed class FailedStartTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("noren-test-");

    /// <summary>
    /// Runs after the test method, whose using declarations have by then let go of the lock and the
    /// process.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("no display", "needs a display")]
    [InlineData("a second copy", "already running")]
    [InlineData("a data folder under a file", "cannot use the data folder")]
    public async Task A_start_that_fails_where_nothing_is_seen_gives_one_line_and_no_wait(string problem, string said)
    {
        var dataFolder = Path.Combine(_folder.FullName, "data");
        // A plain file where a parent folder is wanted, so "file/data" cannot be created.
        File.WriteAllText(Path.Combine(_folder.FullName, "file"), "");
        using var held = problem == "a second copy" ? DataFolderLock.TryAcquire(dataFolder, out _) : null;
        // A null value leaves that variable out of the child's environment, so a display on the
        // developer's machine is not passed on.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "noren"))
        {
            ArgumentList = { "--data-dir", problem == "a data folder under a file" ? Path.Combine(_folder.FullName, "file", "data") : dataFolder },
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = problem == "no display" || !OperatingSystem.IsLinux() ? null : "offscreen",
                ["ALSOFT_DRIVERS"] = "null",
            },
        };

        using var game = Process.Start(start)!;
        // Reading ends when the child closes the stream, so a start that waits for somebody runs
        // into the limit of one minute.
        var lines = await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        await game.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(said, Assert.Single(lines.TrimEnd().Split('\n')));
    }
}
