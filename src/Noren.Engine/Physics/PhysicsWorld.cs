namespace Noren.Engine.Physics;

/// <summary>The enabled bodies and colliders. Nothing in the game pushes anything, so there is no solver.</summary>
internal static class PhysicsWorld
{
    static PhysicsWorld() => RunState.OnReset(() =>
    {
        Bodies.Clear();
        Triggers.Clear();
        Movers.Clear();
        Array.ForEach(ByLayer, layer => layer.Clear());
    });

    public static List<Body> Bodies { get; } = [];

    public static ColliderSet Triggers { get; } = new();

    /// <summary>The colliders that have a body, in the order they were made, so that their contacts are found in order.</summary>
    public static List<BoxCollider> Movers { get; } = [];

    public static ColliderSet[] ByLayer { get; } = [.. Enumerable.Range(0, Layers.Count).Select(_ => new ColliderSet())];

    public static void Add(BoxCollider collider)
    {
        ByLayer[collider.Layer].Add(collider);
        if (collider.IsTrigger)
            Triggers.Add(collider);
        if (collider.Body is not null)
            Movers.Insert(MoverPlace(collider), collider);
    }

    public static void Remove(BoxCollider collider)
    {
        ByLayer[collider.Layer].Remove(collider);
        Triggers.Remove(collider);
        if (MoverPlace(collider) is var place && place < Movers.Count && Movers[place] == collider)
            Movers.RemoveAt(place);
    }

    /// <summary>Where the mover is, or would go, among the others.</summary>
    private static int MoverPlace(BoxCollider collider)
    {
        var (low, high) = (0, Movers.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Movers[middle].InstanceId < collider.InstanceId)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    public static void BeginStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
    }

    public static void EndStep()
    {
        foreach (var body in Bodies)
            body.EndStep();
        Contacts.Update();
    }

    public static void Interpolate()
    {
        var fraction = Time.StepFraction;
        foreach (var body in Bodies)
            body.Interpolate(fraction);
    }
}
