using System.Collections.Concurrent;
using Noren.Content.Ground;
using Noren.Content.Scenery;

namespace Noren.Content.Villages;

/// <summary>Where everything in a stage stands, as written in its file under Layouts. Places are world positions.</summary>
public sealed class StageLayout
{
    public const float ZoneGateWidth = 3;

    private static readonly ConcurrentDictionary<int, StageLayout> Loaded = new();

    internal StageLayout(string text)
    {
        var plan = LayoutParser.Parse(text);
        (IsWinter, Player, Buildings, HuntingZones) = (plan.IsWinter, plan.Player, plan.Buildings, plan.HuntingZones);
        (GuestSpawners, CoinPoints, Outline, Plan) = (plan.GuestSpawners, plan.CoinPoints, plan.Outline, plan);
    }

    /// <summary>The fence line of a hunting zone, whose gate is in the middle of the north side.</summary>
    public static Vector2 ZoneSize => new(11, 8);

    public bool IsWinter { get; }

    public Vector2 Player { get; }

    /// <summary>The middle of each building's front, by building key.</summary>
    public IReadOnlyDictionary<string, Vector2> Buildings { get; }

    /// <summary>The centre of each zone, by zone key.</summary>
    public IReadOnlyDictionary<string, Vector2> HuntingZones { get; }

    public IReadOnlyList<Vector2> GuestSpawners { get; }

    public IReadOnlyList<Vector2> CoinPoints { get; }

    /// <summary>The corners of the ground that can be walked, anticlockwise.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    internal LayoutPlan Plan { get; }

    internal Terrain Terrain => field ??= new Terrain(Plan);

    internal IReadOnlyList<Prop> Props => field ??= Planting.Plant(Plan, Terrain);

    public static StageLayout Load(int level) => Loaded.GetOrAdd(level, Read);

    private static StageLayout Read(int level)
    {
        using var file = typeof(StageLayout).Assembly.GetManifestResourceStream($"Layouts/stage{level}.txt")
            ?? throw new ArgumentOutOfRangeException(nameof(level), level, "The stage has no layout.");
        using var reader = new StreamReader(file);
        return new StageLayout(reader.ReadToEnd());
    }
}
