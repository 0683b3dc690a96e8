/*
 * Carries the choices of one launch, unchanged once built; null means the option was not given.
 */
namespace Noren.Desktop.Launching;

public sealed record LaunchOptions
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    public required string DataFolder { get; init; }

    /// <summary>When not set, the window is fitted to the display.</summary>
    public PixelSize? Size { get; init; }

    public double? QuitAfterSeconds { get; init; }

    public string? ScreenshotFile { get; init; }
}
