using System.Runtime.InteropServices;

namespace Noren.Engine.Rendering;

/// <summary>A component that draws. A subclass that overrides the enabled or disabled hook must call this class's.</summary>
public abstract class Renderer : Sortable
{
    private static readonly List<Renderer> Active = [];
    private static readonly List<Placed> Settled = [];

    private int _index = -1;
    private bool _isSettled;

    static Renderer() => RunState.OnReset(() =>
    {
        Active.Clear();
        Settled.Clear();
    });

    /// <summary>The enabled renderers that are asked whether they are seen.</summary>
    internal static List<Renderer> All => Active;

    /// <summary>The enabled renderers that stay put, with where they draw, side by side so that culling them touches none.</summary>
    internal static ReadOnlySpan<Placed> Still => CollectionsMarshal.AsSpan(Settled);

    /// <summary>
    /// Where in the world a renderer that never moves draws, once it is first enabled. The scenery has hundreds of them, and
    /// looking at each of them every frame only to find it out of view cost more than drawing those in view.
    /// </summary>
    protected virtual Rect? FixedReach => null;

    /// <summary>Where it draws in the world, so that it can fade when it covers a figure kept in sight. Empty never fades.</summary>
    protected internal virtual Rect CoveredArea => default;

    /// <summary>False spares sorting and drawing something that lies outside the camera's view of the world.</summary>
    protected virtual bool IsVisible(in Rect worldView) => true;

    protected abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        if (FixedReach is { } reach)
        {
            (_index, _isSettled) = (Settled.Count, true);
            Settled.Add(new Placed(reach, this));
        }
        else
        {
            (_index, _isSettled) = (Active.Count, false);
            Active.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        if (_index < 0)
            return;

        if (_isSettled)
        {
            Settled[_index] = Settled[^1];
            Settled[_index].Renderer._index = _index;
            Settled.RemoveAt(Settled.Count - 1);
        }
        else
        {
            Active[_index] = Active[^1];
            Active[_index]._index = _index;
            Active.RemoveAt(Active.Count - 1);
        }

        _index = -1;
    }

    internal bool IsSeenIn(in Rect worldView) => IsVisible(worldView);

    internal sealed override void Emit(DrawList list)
    {
        (list.Transform, list.Clip, list.Additive) = (Transform.WorldMatrix * list.View, null, false);
        try
        {
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    internal readonly record struct Placed(Rect Reach, Renderer Renderer);
}
