namespace Noren.Engine.Widgets;

/// <summary>A switch for all pointer input: nothing can be hit while one is disabled. Input works without one in the scene.</summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> Placed = [];

    static EventSystem() => RunState.OnReset(Placed.Clear);

    public static EventSystem? Current => Placed is [.., var last] ? last : null;

    internal static bool IsBlocked => Placed.Exists(static system => !system.Enabled);

    protected override void OnCreated() => Placed.Add(this);

    protected override void OnDestroyed() => Placed.Remove(this);
}
