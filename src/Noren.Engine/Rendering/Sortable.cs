namespace Noren.Engine.Rendering;

/// <summary>Something with a place in the order of drawing: by layer, then order, then foot position, then age.</summary>
public abstract class Sortable : Component
{
    private protected Sortable()
    {
    }

    [field: Designer]
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    [field: Designer]
    public int SortingOrder { get; set; }

    /// <summary>An unknown name means the default layer.</summary>
    public string SortingLayerName
    {
        get => SortingLayer.ToString();
        set => SortingLayer = Enum.TryParse<SortingLayer>(value, out var layer) ? layer : SortingLayer.Default;
    }

    /// <summary>Where it drew in the world in the frame last drawn; empty where that is not known.</summary>
    internal Rect Drawn { get; set; }

    /// <summary>The group that it sorts in, as found when its own chain of parents, and the groups on it, were last as they are now.</summary>
    internal SortingGroup? Group { get; set; }

    internal int FoundAt { get; set; } = -1;

    /// <summary>How far it has faded to let a figure that is kept in sight show through it, from 0 to 1.</summary>
    public float Veil { get; internal set; }

    internal abstract void Emit(DrawList list);
}
