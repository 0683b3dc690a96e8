/*
 * Keeps a grid's visible cells in step with a named pool in ObjectPoolManager. Append takes a cell
 * from the pool and records it, and Clear hands the recorded cells back, so a grid is refreshed by
 * Clear followed by one Append per costume.
 */
namespace Noren.Game.Costumes;

/// <summary>The cells that a grid has on show, in order, and the pool that they come from.</summary>
internal sealed class CostumeCells<TCell> where TCell : CostumeCell
{
    private const int MaxPoolSize = 99999;

    private readonly List<TCell> _shown = [];
    /// <summary>
    /// The pool is looked up by this key in a shared manager, so grids with different cell types
    /// need different keys.
    /// </summary>
    private readonly string _poolKey;
    private readonly Func<TCell> _create;

    public CostumeCells(string poolKey, int initialSize, Transform container, Func<TCell> create)
    {
        (_poolKey, _create) = (poolKey, create);
        ObjectPoolManager.Instance.CreatePool(poolKey, initialSize, MaxPoolSize, isFlexible: true, create, container);
    }

    /// <summary>
    /// A live view and not a copy: it is empty again after Clear.
    /// </summary>
    public IReadOnlyList<TCell> Shown => _shown;

    public TCell Append()
    {
        var cell = ObjectPoolManager.Instance.GetObject(_poolKey, _create);
        // A reused cell still has its old place among the container's children, so without this
        // the layout could differ from the order of _shown.
        cell.Transform.SetAsLastSibling();
        _shown.Add(cell);
        return cell;
    }

    public void Clear()
    {
        foreach (var cell in _shown)
            ObjectPoolManager.Instance.ReturnObject(_poolKey, cell);
        // Without this the next Clear would return the same cells a second time.
        _shown.Clear();
    }
}
