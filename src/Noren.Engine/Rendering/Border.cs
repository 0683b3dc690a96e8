namespace Noren.Engine.Rendering;

/// <summary>The edges of a nine-slice sprite that do not stretch, in the pixels it was drawn in.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
