namespace Noren.Game.Movement;

/// <summary>Nudges a body away from others on its layer. Monsters do not block one another, and would stand in heaps.</summary>
internal sealed class ElbowRoom
{
    /// <summary>About a daruma's drawn width and a half, so that a field's group spreads out rather than standing in clumps.</summary>
    private const float Room = 2.2f;
    private const float HardestShove = 3;
    private const int StepsPerLook = 4;

    private readonly Rect[] _neighbours = new Rect[8];
    private Vector2 _shove;
    private int _stepsToNextLook;

    /// <summary>The velocity to add in this physics step.</summary>
    public Vector2 Shove(BoxCollider own)
    {
        if (--_stepsToNextLook > 0)
            return _shove;

        (_shove, _stepsToNextLook) = (Vector2.Zero, StepsPerLook);
        var place = own.Bounds.Center;
        var count = Physics2D.OverlapBoxBounds(place, new Vector2(2 * Room), 1 << own.SceneObject.Layer, _neighbours);
        foreach (var other in _neighbours.AsSpan(0, count))
        {
            var away = place - other.Center;
            _shove += away.Normalized() * MathF.Max(0, 1 - (away.Length() / Room)) * HardestShove;
        }

        return _shove = _shove.ClampedTo(HardestShove);
    }
}
