namespace Noren.Content.Scenery;

/// <summary>One placed piece of scenery.</summary>
internal sealed record Prop(PropKind Kind, Vector2 Place, float Scale = 1, bool IsMirrored = false)
{
    /// <summary>Multiplies its colours: no two plants of a kind grew quite alike.</summary>
    public Color Tint { get; init; } = Color.White;

    public Matrix3x2 ToWorld => Matrix3x2.CreateScale(IsMirrored ? -Scale : Scale, Scale) * Matrix3x2.CreateTranslation(Place);

    public Rect Picture => Kind.Picture.Transformed(ToWorld);

    public IEnumerable<Rect> Solids => Kind.Solids.Select(solid => solid.Transformed(ToWorld));

    public IEnumerable<Rect> Barriers => Kind.Barriers.Select(barrier => barrier.Transformed(ToWorld));
}
