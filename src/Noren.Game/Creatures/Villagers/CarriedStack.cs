namespace Noren.Game.Creatures;

/// <summary>Piles up the items that are parented to it, and lets the pile lean back as its carrier runs.</summary>
public sealed class CarriedStack : Component
{
    private const float LeanResponse = 10;

    [Designer] internal float _spacing = 0.3f;

    /// <summary>How far the second item trails the first, for each unit a second of speed.</summary>
    [Designer] internal float _lean = 0.012f;

    private float _lastX;
    private float _speed;

    protected override void OnEnabled() => (_lastX, _speed) = (Transform.Position.X, 0);

    protected override void OnLateFrame()
    {
        var x = Transform.Position.X;
        if (Time.Delta > 0)
            _speed = Maths.Lerp(_speed, (x - _lastX) / Time.Delta, Time.Delta * LeanResponse);
        _lastX = x;

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).LocalPosition = new Vector2(-_speed * _lean * i * MathF.Sqrt(i), _spacing * i);
    }
}
