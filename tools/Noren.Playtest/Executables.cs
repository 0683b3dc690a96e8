/*
 * Starts sibling programs from this program's own folder and captures what they print. Start hands
 * over a live process with both streams redirected, and Run builds on it for programs that are
 * expected to finish by themselves.
 */
using System.Diagnostics;

namespace Noren.Playtest;

/// <summary>The programs that are built beside this one.</summary>
internal static class Executables
{
    public const string Game = "noren";
    public const string EmptyWindow = "Noren.EmptyWindow";

    /// <summary>
    /// The caller owns the process, and must read both streams if the program prints much, since a
    /// full pipe blocks it.
    /// </summary>
    public static Process Start(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without either display variable on Linux there is no desktop to open a window on, so SDL
        // is told to render offscreen.
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        return Process.Start(start)!;
    }

    /// <returns>What it printed.</returns>
    public static string Run(string name, params string[] arguments)
    {
        using var process = Start(name, arguments);
        // Errors are read in the background while output is read to its end. Reading one after the
        // other could deadlock, with the child stuck on the full pipe that nobody is reading.
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{name} failed: {complaints.Result}");
    }
}
