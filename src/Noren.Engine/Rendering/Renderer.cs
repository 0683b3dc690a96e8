using System.Runtime.InteropServices;

namespace Noren.Engine.Rendering;

/// <summary>A component that draws. A subclass that overrides the enabled or disabled hook must call this class's.</summary>
public abstract class Renderer : Sortable
{
    private static readonly List<Renderer> Active = [];
    private static readonly List<Placed> Settled = [];
    private static readonly List<Kept> KeptReaches = [];

    private int _index = -1;
    private Culling _culling;

    static Renderer() => RunState.OnReset(() =>
    {
        Active.Clear();
        Settled.Clear();
        KeptReaches.Clear();
    });

    private enum Culling
    {
        AskedEachFrame,
        Settled,
        Kept,
    }

    /// <summary>The enabled renderers that are asked whether they are seen.</summary>
    internal static List<Renderer> All => Active;

    /// <summary>The enabled renderers that stay put, with where they draw, side by side so that culling them touches none.</summary>
    internal static ReadOnlySpan<Placed> Still => CollectionsMarshal.AsSpan(Settled);

    /// <summary>
    /// The enabled renderers that keep where they draw until they move or tell of a change, with that place. Most of them stand
    /// still from frame to frame, and culling those looks only at their transforms.
    /// </summary>
    internal static Span<Kept> KeptInPlace => CollectionsMarshal.AsSpan(KeptReaches);

    /// <summary>
    /// Where in the world a renderer that never moves draws, once it is first enabled. The scenery has hundreds of them, and
    /// looking at each of them every frame only to find it out of view cost more than drawing those in view.
    /// </summary>
    protected virtual Rect? FixedReach => null;

    /// <summary>Whether its <see cref="Place"/> follows from its transform alone, but for changes that it tells by <see cref="Unsettle"/>.</summary>
    protected virtual bool KeepsPlace => false;

    /// <summary>Where it draws in the world, or null while it draws nothing; asked only after it has moved or unsettled.</summary>
    protected virtual Rect? Place => null;

    /// <summary>Where it draws in the world, so that it can fade when it covers a figure kept in sight. Empty never fades.</summary>
    protected internal virtual Rect CoveredArea => default;

    /// <summary>False spares sorting and drawing something that lies outside the camera's view of the world.</summary>
    protected virtual bool IsVisible(in Rect worldView) => true;

    protected abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        if (FixedReach is { } reach)
        {
            (_index, _culling) = (Settled.Count, Culling.Settled);
            Settled.Add(new Placed(reach, this));
        }
        else if (KeepsPlace)
        {
            (_index, _culling) = (KeptReaches.Count, Culling.Kept);
            KeptReaches.Add(new Kept(this));
        }
        else
        {
            (_index, _culling) = (Active.Count, Culling.AskedEachFrame);
            Active.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        if (_index < 0)
            return;

        if (_culling == Culling.Settled)
            RemoveAt(Settled, _index, static placed => placed.Renderer);
        else if (_culling == Culling.Kept)
            RemoveAt(KeptReaches, _index, static kept => kept.Renderer);
        else
            RemoveAt(Active, _index, static renderer => renderer);

        _index = -1;
    }

    /// <summary>Where it draws may have changed: it is asked again before the next picture.</summary>
    protected void Unsettle()
    {
        if (_index >= 0 && _culling == Culling.Kept)
            KeptInPlace[_index].IsStale = true;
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

    private static void RemoveAt<T>(List<T> list, int index, Func<T, Renderer> owner)
    {
        list[index] = list[^1];
        owner(list[index])._index = index;
        list.RemoveAt(list.Count - 1);
    }

    internal readonly record struct Placed(Rect Reach, Renderer Renderer);

    internal struct Kept(Renderer renderer)
    {
        public readonly Renderer Renderer = renderer;
        public Rect? Reach;
        public bool IsStale = true;

        // Its transform is read, rather than heard moving: telling it of every move of a walker's limbs cost the simulation
        // as much as culling them saved.
        private readonly Transform _transform = renderer.Transform;
        private int _revision;
        private Animator? _animator;
        private int _arrangement = -1;

        /// <summary>
        /// Whether the nearest animator above it reaches no further than a bound that lies out of view, so that it need not be
        /// asked where it draws. Its transform is then not worked out either, and the walker's next move need not visit it.
        /// </summary>
        public bool IsPassedOver(in Rect worldView, int pass, int arrangement)
        {
            if (_arrangement != arrangement)
                (_animator, _arrangement) = (AnimatorAbove(_transform), arrangement);
            return _animator is not null && _animator.IsReachOutOf(worldView, pass);
        }

        /// <summary>Where it draws, asked anew if it may have moved or changed since it was last asked.</summary>
        public Rect? ReachNow()
        {
            if (IsStale || _transform.Revision != _revision)
                (Reach, _revision, IsStale) = (Renderer.Place, _transform.Revision, false);
            return Reach;
        }

        private static Animator? AnimatorAbove(Transform? transform)
        {
            for (; transform is not null; transform = transform.Parent)
            {
                if (transform.SceneObject.Animator is { } animator)
                    return animator;
            }

            return null;
        }
    }
}
