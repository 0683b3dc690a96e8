namespace Noren.Engine.Widgets;

/// <summary>Outside this object's rectangle, what lies under it is neither drawn nor pressed.</summary>
public sealed class ClipMask : Component;
