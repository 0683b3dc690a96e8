using Noren.Content.Scenery;

namespace Noren.Content.Villages;

internal enum Surface
{
    Sand,
    Lawn,
    Soil,
    Water,
    Ice,
    Flagstones,
    Cobbles,
    Steps,
}

/// <summary>A rounded area within the points or, given a width, a winding strip along them.</summary>
internal sealed record GroundShape(Surface Surface, Vector2[] Points, float? Width);

/// <summary>Props picked at random from the kinds, about <paramref name="Spacing"/> apart.</summary>
internal sealed record Sowing(PropKind[] Kinds, float Spacing, Vector2[] Points);

/// <summary>The statements of a layout file, before anything is worked out from them.</summary>
internal sealed class LayoutPlan
{
    public bool IsWinter { get; set; }

    public Vector2 Player { get; set; }

    public Dictionary<string, Vector2> Buildings { get; } = [];

    public Dictionary<string, Vector2> HuntingZones { get; } = [];

    public List<Vector2> GuestSpawners { get; } = [];

    public List<Vector2> CoinPoints { get; } = [];

    public List<Vector2> Outline { get; } = [];

    public List<Rect> Solids { get; } = [];

    public List<GroundShape> Shapes { get; } = [];

    public List<Prop> Props { get; } = [];

    public List<Vector2> Koinobori { get; } = [];

    public List<Sowing> Rows { get; } = [];

    public List<Sowing> Woods { get; } = [];

    public IEnumerable<Rect> Fields => HuntingZones.Values.Select(centre => Rect.FromCenter(centre, StageLayout.ZoneSize));
}
