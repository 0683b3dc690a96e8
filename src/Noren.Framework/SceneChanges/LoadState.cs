namespace Tavro;

/// <summary>The phases of a scene change, in order.</summary>
public enum LoadState
{
    None,
    Reset,
    Unload,
    Loading,
    Loaded,
    Finished,
}
