namespace Noren.Engine.Physics;

/// <summary>Stands in for many small boxes, such as the tiles of a wall, with as few large ones as cover the same ground.</summary>
public sealed class CompositeCollider : Component
{
    private const float AreaTolerance = 1e-4f;

    private readonly List<BoxCollider> _merged = [];

    /// <summary>The boxes that it replaces. One whose object is hidden leaves a gap.</summary>
    [field: Designer]
    public List<BoxCollider> Parts { get; set; } = [];

    /// <summary>Switches the parts off and puts the merged boxes on this object, in place of any from an earlier call.</summary>
    public void GenerateGeometry()
    {
        List<Rect> boxes = [];
        foreach (var part in Parts.Where(part => part.IsAlive()))
        {
            part.Enabled = false;
            if (part.SceneObject.ActiveSelf)
                Absorb(boxes, InLocalSpace(part.Bounds));
        }

        _merged.ForEach(old => old.DestroyNow());
        _merged.Clear();
        foreach (var box in boxes)
            _merged.Add(SceneObject.Add<BoxCollider>(collider => (collider.Offset, collider.Size) = (box.Center, box.Size)));
    }

    // A box that has grown may now fit one that it did not fit before.
    private static void Absorb(List<Rect> boxes, Rect box)
    {
        while (boxes.FindIndex(other => MakeOneBox(box, other)) is var match and >= 0)
        {
            box = Around(box, boxes[match]);
            boxes.RemoveAt(match);
        }

        boxes.Add(box);
    }

    private static bool MakeOneBox(Rect a, Rect b)
    {
        var shared = Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
        return Area(Around(a, b).Size) <= Area(a.Size) + Area(b.Size) - Area(shared) + AreaTolerance;
    }

    private static Rect Around(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float Area(Vector2 size) => size.X * size.Y;

    private Rect InLocalSpace(Rect box)
    {
        var (a, b) = (Transform.InverseTransformPoint(box.Min), Transform.InverseTransformPoint(box.Max));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
