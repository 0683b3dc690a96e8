namespace Noren.Engine;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}

/// <summary>The picture the game draws into, in pixels from the bottom left.</summary>
public static class Screen
{
    static Screen() => RunState.OnReset(() =>
    {
        Resized = null;
        SafeAreaOverride = null;
        KeepAwake = false;
    });

    public static event Action? Resized;

    public static int Width { get; private set; } = 720;

    public static int Height { get; private set; } = 1280;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static ScreenOrientation Orientation => Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static float Dpi { get; set; } = 96;

    /// <summary>The part of the screen that nothing covers.</summary>
    public static Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, Width, Height);

    public static Rect? SafeAreaOverride { get; set; }

    /// <summary>Asks the host to keep the display from sleeping.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        Guard.RunEach(Resized);
    }
}
