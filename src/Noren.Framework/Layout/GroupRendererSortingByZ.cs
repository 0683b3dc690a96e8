namespace Tavro.Utils;

/// <summary>Gives a list of renderers consecutive places in the order of drawing.</summary>
public sealed class GroupRendererSortingByZ : Component
{
    [Designer] internal List<Renderer> _lstRenderers = [];
    [Designer] internal string _sortingLayerName = "Default";
    [Designer] internal int _sortingOrder;

    /// <summary>Writing gives the order of the first renderer; reading gives the next order that is free.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            foreach (var renderer in _lstRenderers)
                renderer.SortingOrder = _sortingOrder++;
        }
    }

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            foreach (var renderer in _lstRenderers)
                renderer.SortingLayerName = value;
        }
    }
}
