namespace Noren.Engine.Rendering;

/// <summary>
/// Makes the renderers on and under its object sort as one thing, standing where the object stands. Among themselves they go by
/// order and age. Those on other layers than <see cref="SortingLayer.Default"/> stay out, so a figure's shadow lies under every
/// figure and its sparks fly over them all.
/// </summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>Whatever is drawn over this figure fades while it covers it, so the figure is never lost behind scenery.</summary>
    [field: Designer]
    public bool KeepsInSight { get; set; }

    /// <summary>
    /// Whether words or anything else drawn over the world here, outside the order of sorting, would cover some of a figure
    /// kept in sight, as the last picture showed it.
    /// </summary>
    public static bool HidesAFigure(in Rect world) => SeeThrough.Hides(world);

    internal DrawOrder Members { get; } = new(byFootPosition: false);

    internal override void Emit(DrawList list) => Members.Emit(list);

    // Only what lies under a group can sort in it, so a pooled figure that comes and goes sends no one else looking.
    protected override void OnEnabled() => Transform.RenewLineage();

    protected override void OnDisabled() => Transform.RenewLineage();
}
