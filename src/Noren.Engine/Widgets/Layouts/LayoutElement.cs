namespace Noren.Engine.Widgets;

/// <summary>Tells the parent's layout group to treat this child specially.</summary>
public sealed class LayoutElement : Component
{
    [field: Designer]
    public bool IgnoreLayout { get; set; }

    /// <summary>Above 0, the child's length in a row or column is this share of the room that the others leave.</summary>
    [field: Designer]
    public float Weight { get; set; }
}
