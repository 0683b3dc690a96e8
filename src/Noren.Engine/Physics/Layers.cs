namespace Noren.Engine.Physics;

/// <summary>Physics layers by name. A name gets its number on first use and keeps it for the process.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Index(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Count ? name : throw new InvalidOperationException($"No room for the layer '{name}'."));
        return Names.IndexOf(name);
    }

    public static string Name(int index) => Names[index];

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Index(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
