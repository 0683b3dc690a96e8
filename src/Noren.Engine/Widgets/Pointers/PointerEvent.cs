namespace Noren.Engine.Widgets;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; init; }

    /// <summary>The object whose graphic is under the pointer.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>The camera through which the pressed graphic is seen; none on an overlay.</summary>
    public Camera? Camera { get; init; }
}
