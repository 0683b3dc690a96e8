namespace Noren.Engine.Particles;

/// <summary>A ribbon behind a moving object that thins and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private const int MostPoints = 16;
    private const float ShortestSegment = 0.08f;

    private readonly List<(Vector2 Place, double Time)> _points = new(MostPoints);

    /// <summary>Seconds for which a point of the ribbon stays.</summary>
    [field: Designer] public float Lifetime { get; set; } = 0.15f;

    [field: Designer] public float Width { get; set; } = 0.25f;

    [field: Designer] public Color Color { get; set; } = Color.White;

    [field: Designer] public bool Additive { get; set; }

    /// <summary>Whether nothing of the ribbon is left to see, as once its object has stood still for a moment.</summary>
    public bool IsFaded => _points.Count <= 1;

    public void Clear() => _points.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (_points.Count == MostPoints || (_points.Count > 0 && Time.Now - _points[0].Time > Lifetime))
            _points.RemoveAt(0);

        var place = Transform.Position;
        if (_points.Count == 0 || Vector2.Distance(place, _points[^1].Place) >= ShortestSegment)
            _points.Add((place, Time.Now));
    }

    protected override bool IsVisible(in Rect worldView) =>
        _points.Count > 1 && (worldView.Contains(_points[0].Place) || worldView.Contains(_points[^1].Place));

    protected override void Draw(DrawList list)
    {
        (list.Transform, list.Additive) = (list.View, Additive);
        var (left, right) = CrossSection(list, 0);
        for (var i = 1; i < _points.Count; i++)
        {
            var (nextLeft, nextRight) = CrossSection(list, i);
            list.Add(new Quad(Sprite.White.Texture, left, nextLeft, nextRight, right));
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Vertex Left, Vertex Right) CrossSection(DrawList list, int index)
    {
        var (place, time) = _points[index];
        var youth = index == 0 ? 0 : Maths.Clamp01(1 - ((float)(Time.Now - time) / Lifetime));
        var along = (_points[Math.Min(index + 1, _points.Count - 1)].Place - _points[Math.Max(index - 1, 0)].Place).Normalized();
        var across = new Vector2(-along.Y, along.X) * (Width * youth / 2);
        var (texel, tint) = (new Vector2(0.5f), list.Tint(Color.WithAlpha(Color.A * youth)));
        return (new Vertex(place + across, texel, tint), new Vertex(place - across, texel, tint));
    }
}
