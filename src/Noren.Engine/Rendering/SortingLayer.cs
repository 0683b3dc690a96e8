namespace Noren.Engine.Rendering;

/// <summary>From back to front.</summary>
public enum SortingLayer
{
    Ground,
    Decals,
    Shadows,

    /// <summary>What stands in the world: among equal orders, whatever stands lower on the screen is in front.</summary>
    Default,
    Effects,
    UI,
    Overlay,
}
