namespace Noren.Content.Ground;

/// <summary>
/// Paints bands along the edge of a region. Depths are measured inwards; a drop adds to the depth where the edge faces the viewer,
/// which is what makes the region look sunken.
/// </summary>
internal sealed class Rim
{
    private const float Outset = -0.14f;
    private const float Blur = 0.03f;

    private readonly GroundMesh _mesh;
    private readonly List<(Post From, Post To)> _spans = [];

    /// <param name="stride">The length of each next scallop.</param>
    public Rim(GroundMesh mesh, Region region, Func<float> stride)
    {
        _mesh = mesh;
        foreach (var edge in region.Edges)
        {
            var places = Curves.Walk(edge, stride).ToList();
            if (places.Count > 3 && Vector2.Distance(places[0], places[^1]) < stride() / 2)
                places.RemoveAt(places.Count - 1);

            var posts = places.Select((place, i) => new Post(place, (At(i + 1) - At(i - 1)).Normalized().Rotated(90))).ToArray();
            _spans.AddRange(posts.Zip([.. posts[1..], posts[0]]));

            Vector2 At(int index) => places[(index + places.Count) % places.Count];
        }
    }

    public void Scalloped(Color color, float depth, float drop = 0)
    {
        Band(Sprite.White, (Outset, 0), (depth + Blur, drop), color, color);
        Band(Art.Ground.Scallop, (depth, drop), (depth + Art.Ground.Scallop.Size.Y, drop), color, color);
    }

    public void Plain(Color color, float depth, float drop = 0)
    {
        Band(Sprite.White, (Outset, 0), (depth, drop), color, color);
        Band(Sprite.White, (depth, drop), (depth + Blur, drop), color, color.WithAlpha(0));
    }

    /// <summary>Blends the outside of the bands into whatever lies around the region.</summary>
    public void Feather(Color color) => Band(Sprite.White, (Outset - 0.4f, 0), (Outset, 0), color.WithAlpha(0), color);

    /// <summary>Hides the stair steps on the edge of a filled region.</summary>
    public void Soften(Color color) => Band(Sprite.White, (-Blur * 1.5f, 0), (Blur, 0), color.WithAlpha(0), color);

    private void Band(Sprite sprite, (float Depth, float Drop) outer, (float Depth, float Drop) inner, Color outside, Color inside)
    {
        foreach (var (from, to) in _spans)
            _mesh.Add(sprite, from.At(inner), from.At(outer), to.At(outer), to.At(inner), inside, outside);
    }

    private readonly record struct Post(Vector2 Place, Vector2 Inwards)
    {
        public Vector2 At((float Depth, float Drop) line) => Place + (Inwards * (line.Depth + (line.Drop * MathF.Max(0, -Inwards.Y))));
    }
}
