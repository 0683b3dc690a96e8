namespace Noren.Engine.Rendering;

/// <summary>The level of detail that the game asks for, and what is known of the hardware that has to draw it.</summary>
public static class GraphicsQuality
{
    static GraphicsQuality()
    {
        Reset();
        RunState.OnReset(Reset);
    }

    public static IReadOnlyList<string> LevelNames { get; set; } = [];

    /// <summary>An index into <see cref="LevelNames"/>.</summary>
    public static int Level { get; set; }

    /// <summary>Ten times the shader model. Like the memory, it is the least that the window needs unless a host knows better.</summary>
    public static int ShaderLevel { get; set; }

    public static int MemoryMegabytes { get; set; }

    private static void Reset() => (LevelNames, Level, ShaderLevel, MemoryMegabytes) = (["Low", "Medium", "High"], 2, 30, 256);
}
