using System.Runtime.InteropServices;

namespace Noren.Engine;

/// <summary>Facts about the machine the game runs on.</summary>
public static class Device
{
    private static string? _uniqueId;

    static Device() => RunState.OnReset(() => (_uniqueId, IsMobile) = (null, false));

    /// <summary>Set by a host whose screen can turn and may have notches.</summary>
    public static bool IsMobile { get; set; }

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>How long the machine has been switched on.</summary>
    public static TimeSpan Uptime => TimeProvider.System.GetElapsedTime(startingTimestamp: 0);

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Drawn at random on first use and kept in the data folder, so that nobody can work it out from the machine.</summary>
    public static string UniqueId => _uniqueId ??= ReadOrCreateId(Path.Combine(Application.DataFolder, "device-id"));

    private static string ReadOrCreateId(string path)
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");

            File.WriteAllText(path, id);
            if (!System.OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be kept: {exception.Message}");
        }

        return id;
    }
}
