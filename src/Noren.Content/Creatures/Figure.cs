using Noren.Content.Buildings;

namespace Noren.Content.Creatures;

/// <summary>The start of every creature's picture: it sorts by its feet, casts a shadow, and can hop and turn round.</summary>
internal class Figure
{
    /// <summary>The side of the square, and the width of the circle, that a creature takes up.</summary>
    private const float Girth = 0.8f;

    /// <summary>
    /// How far from its sprites' origin a walker or a daruma can draw, in any pose of its clips. Each part's picture is the size of
    /// the whole figure, and the longest reach, a leg in mid-stride, comes to about 2.6.
    /// </summary>
    public const float Reach = 3;

    public Figure(SceneObject root)
    {
        Root = root;
        root.Add<SortingGroup>();
        Shadow = root.Picture(Art.Creatures.Shadow, 0.06f, 0.02f, layer: SortingLayer.Shadows).Transform;
        Lift = root.Child("Lift");
        Sprites = Lift.Child("Sprites");
        Pose = Sprites.Child("Pose");
    }

    public SceneObject Root { get; }

    public Transform Shadow { get; }

    /// <summary>Rises with each step or hop but is never mirrored; whatever is carried hangs here.</summary>
    public SceneObject Lift { get; }

    /// <summary>Mirrored by the movement modules, so no clip may scale it.</summary>
    public SceneObject Sprites { get; }

    /// <summary>Leans and squashes about the feet.</summary>
    public SceneObject Pose { get; }

    /// <summary>Makes the figure a creature that zones and weapons notice, to which items fly at <paramref name="hands"/>.</summary>
    public T Become<T>(string layer, Vector2 hands) where T : Creature, new()
    {
        Root.Layer = Layers.Index(layer);
        Root.Add<Body>();
        Root.Add<BoxCollider>(box => box.Size = new Vector2(Girth));
        return Root.Add<T>(creature =>
            (creature.spriteTransform, creature.receiveTransform) = (Sprites.Transform, Lift.Child("Hands", hands.X, hands.Y).Transform));
    }

    /// <summary>Adds a rise of <paramref name="height"/> between each pair of landings, with the shadow shrinking under it.</summary>
    protected Clip Hop(Clip clip, float height, params float[] landings)
    {
        List<Keyframe> keys = [(landings[0], 0)];
        foreach (var (from, to) in landings.Zip(landings.Skip(1)))
            keys.AddRange(((from + to) / 2, height, Ease.OutQuad), (to, 0, Ease.InQuad));
        return clip.MoveY(Lift.Transform, [.. keys]).Scale(Shadow, [.. keys.Select(key => key with { Value = 1 - (key.Value * 0.8f) })]);
    }

    /// <summary>Keys that go to one side, over to the other and back within a loop.</summary>
    protected static Keyframe[] Sway(float from, float to) => [(0, from), (0.5f, to), (1, from)];
}
