namespace Noren.Engine.Particles;

/// <summary>A ribbon behind a moving object that thins and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private const int MostPoints = 16;
    private const float ShortestSegment = 0.08f;

    // A ring: the oldest point leaves every few frames, and shifting the others down each time cost more than the ribbon.
    private readonly (Vector2 Place, double Time)[] _points = new (Vector2, double)[MostPoints];
    private int _oldest;
    private int _count;

    /// <summary>Seconds for which a point of the ribbon stays.</summary>
    [field: Designer] public float Lifetime { get; set; } = 0.15f;

    [field: Designer] public float Width { get; set; } = 0.25f;

    [field: Designer] public Color Color { get; set; } = Color.White;

    [field: Designer] public bool Additive { get; set; }

    /// <summary>Whether nothing of the ribbon is left to see, as once its object has stood still for a moment.</summary>
    public bool IsFaded => _count <= 1;

    public void Clear() => (_oldest, _count) = (0, 0);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (_count == MostPoints || (_count > 0 && Time.Now - Point(0).Time > Lifetime))
            (_oldest, _count) = ((_oldest + 1) % MostPoints, _count - 1);

        var place = Transform.Position;
        if (_count == 0 || Vector2.Distance(place, Point(_count - 1).Place) >= ShortestSegment)
            _points[(_oldest + _count++) % MostPoints] = (place, Time.Now);
    }

    protected override bool IsVisible(in Rect worldView) =>
        _count > 1 && (worldView.Contains(Point(0).Place) || worldView.Contains(Point(_count - 1).Place));

    protected override void Draw(DrawList list)
    {
        (list.Transform, list.Additive) = (list.View, Additive);
        var (left, right) = CrossSection(list, 0);
        for (var i = 1; i < _count; i++)
        {
            var (nextLeft, nextRight) = CrossSection(list, i);
            list.Add(new Quad(Sprite.White.Texture, left, nextLeft, nextRight, right));
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>The point at this place from the oldest.</summary>
    private ref readonly (Vector2 Place, double Time) Point(int index) => ref _points[(_oldest + index) % MostPoints];

    private (Vertex Left, Vertex Right) CrossSection(DrawList list, int index)
    {
        var (place, time) = Point(index);
        var youth = index == 0 ? 0 : Maths.Clamp01(1 - ((float)(Time.Now - time) / Lifetime));
        var along = (Point(Math.Min(index + 1, _count - 1)).Place - Point(Math.Max(index - 1, 0)).Place).Normalized();
        var across = new Vector2(-along.Y, along.X) * (Width * youth / 2);
        var (texel, tint) = (new Vector2(0.5f), list.Tint(Color.WithAlpha(Color.A * youth)));
        return (new Vertex(place + across, texel, tint), new Vertex(place - across, texel, tint));
    }
}
