using System.Runtime.InteropServices;

namespace Noren.Content.Ground;

/// <summary>
/// The ground as flat-coloured triangles and small tinted stamps, in the order they were painted. It stays sharp at any zoom,
/// which one large picture could only do at the price of hundreds of megabytes.
/// </summary>
internal sealed class GroundMesh
{
    /// <summary>Patches painted one after another lie close together, so a run of them is passed over in one test.</summary>
    private const int Run = 32;

    private readonly List<Rect> _bounds = [];
    private readonly List<Rect> _runBounds = [];
    private readonly List<Quad> _patches = [];

    public void Fill(Region region, Color color)
    {
        foreach (var corners in region.Triangles)
            Add(Sprite.White, corners[0], corners[1], corners[2], corners[2], color, color);
    }

    public void Stamp(Sprite sprite, Vector2 place, Color color, float scale = 1, bool mirrored = false) =>
        Stamp(sprite, place, color, sprite.Size * new Vector2(mirrored ? -scale : scale, scale));

    public void Stamp(Sprite sprite, Vector2 place, Color color, Vector2 size)
    {
        var area = sprite.AreaAt(size);
        var (min, max) = (place + area.Min, place + area.Max);
        Add(sprite, min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y), color, color);
    }

    /// <summary>The corners are the sprite's bottom left, top left, top right and bottom right.</summary>
    public void Add(Sprite sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color bottom, Color top)
    {
        var bounds = Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (_bounds.Count % Run == 0)
            _runBounds.Add(bounds);
        else
            _runBounds[^1] = _runBounds[^1].Union(bounds);
        _bounds.Add(bounds);
        _patches.Add(DrawList.Stretch(sprite, a, b, c, d, (bottom, top, top, bottom)));
    }

    public void Draw(DrawList list, in Rect view)
    {
        var runs = CollectionsMarshal.AsSpan(_runBounds);
        var bounds = CollectionsMarshal.AsSpan(_bounds);
        var patches = CollectionsMarshal.AsSpan(_patches);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(view))
                continue;

            // Patches in view are handed over in unbroken stretches, which the list takes in one loop.
            var from = -1;
            for (int i = run * Run, end = Math.Min(i + Run, bounds.Length); i <= end; i++)
            {
                var isSeen = i < end && bounds[i].Overlaps(view);
                if (isSeen && from < 0)
                {
                    from = i;
                }
                else if (!isSeen && from >= 0)
                {
                    list.Add(patches[from..i]);
                    from = -1;
                }
            }
        }
    }
}
