/*
 * Builds and draws one picture from back to front. Draw collects the renderers in view and files
 * each in the scene's list or in its group's, and a group is filed in turn as one entry among its
 * surroundings. Emitting then runs down from the scene, each group sorting and emitting its
 * members when its own entry comes up. A list is emptied once drawn, and the next picture relies
 * on that.
 */
namespace Noren.Engine.Rendering;

/// <summary>Sorts what is visible, either in the whole scene or in one <see cref="SortingGroup"/>.</summary>
internal sealed class DrawOrder(bool byFootPosition)
{
    private static readonly DrawOrder Scene = new(byFootPosition: true);

    /// <summary>Counts the pictures drawn, so that the reach of each animator is looked at once in each.</summary>
    private static int _pass;

    private readonly List<Entry> _entries = [];

    public static void Draw(DrawList list, in Rect worldView)
    {
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (renderer.IsSeenIn(worldView))
                Enter(renderer, renderer.Transform, renderer.CoveredArea);
        }

        _pass++;
        // Taken by reference because both calls store what they find in the entry; a copy would
        // lose it.
        foreach (ref var kept in Renderer.KeptInPlace)
        {
            if (kept.IsPassedOver(worldView, _pass))
                continue;
            if (kept.ReachNow() is { } reach && reach.Overlaps(worldView))
                Enter(kept.Renderer, kept.Renderer.Transform, reach);
        }

        foreach (ref readonly var still in Renderer.Still)
        {
            if (still.Reach.Overlaps(worldView))
                Enter(still.Renderer, still.Renderer.Transform, still.Reach);
        }

        Scene._entries.Sort();
        // Fading needs the sorted order, since only what comes later in the list can cover a
        // figure.
        SeeThrough.Fade(Scene._entries);
        foreach (var entry in Scene._entries)
        {
            list.Opacity = SeeThrough.Opacity(entry.Item);
            entry.Item.Emit(list);
        }

        list.Opacity = 1;
        Scene._entries.Clear();
    }

    public void Emit(DrawList list)
    {
        _entries.Sort();
        foreach (var entry in _entries)
            entry.Item.Emit(list);
        _entries.Clear();
    }

    private static void Enter(Sortable item, Transform? searchFrom, Rect reach)
    {
        item.Drawn = reach;
        var group = item.SortingLayer == SortingLayer.Default ? GroupOf(item, searchFrom) : null;
        // An empty list means that this is the group's first member in this picture, so the group
        // itself is entered, just once, and its drawn area starts afresh from this reach.
        if (group is { Members._entries.Count: 0 })
            Enter(group, group.Transform.Parent, reach);
        else
            Grow(group, reach);
        (group?.Members ?? Scene).Add(item);
    }

    /// <summary>A group draws wherever its members do, and so do the groups that hold it.</summary>
    private static void Grow(SortingGroup? group, Rect reach)
    {
        // An empty reach is left out, as a union could stretch the area towards a place where
        // nothing is drawn.
        for (; group is not null && reach.Width > 0; group = GroupOf(group, group.Transform.Parent))
            group.Drawn = group.Drawn.Width > 0 ? group.Drawn.Union(reach) : reach;
    }

    /// <param name="searchFrom">A renderer's own transform, or the parent of a group's: always the same one for the same item.</param>
    private static SortingGroup? GroupOf(Sortable item, Transform? searchFrom)
    {
        if (item.FoundAt != item.Transform.Lineage)
            (item.Group, item.FoundAt) = (NearestGroup(searchFrom), item.Transform.Lineage);
        return item.Group;
    }

    private static SortingGroup? NearestGroup(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.SortingGroup is { IsActiveAndEnabled: true } group)
                return group;
        }

        return null;
    }

    private void Add(Sortable item)
    {
        var foot = byFootPosition && item.SortingLayer == SortingLayer.Default ? item.Transform.Position.Y : 0;
        // Adding keeps a negative order next to its own layer: Default (3) with order -1 ranks at
        // 3 * 2^32 - 1, still above everything in Shadows (2).
        _entries.Add(new Entry(((long)item.SortingLayer << 32) + item.SortingOrder, foot, item.InstanceId, item));
    }

    internal readonly record struct Entry(long Rank, float Foot, int Age, Sortable Item) : IComparable<Entry>
    {
        /// <summary>
        /// The foot comparison is negated so that a higher foot sorts first: 5 is drawn before 2,
        /// which may then cover it.
        /// </summary>
        public int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Foot.CompareTo(other.Foot) is not 0 and var higher ? -higher
            : Age.CompareTo(other.Age);
    }
}
