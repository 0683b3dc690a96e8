namespace Noren.Game.Items;

/// <summary>Moves one item along an arc that bends upwards.</summary>
public sealed class BezierCurveMover(IItem item, float baseSpeed)
{
    private static readonly Vector2 Arch = new(0, 2);

    private readonly float _baseSpeed = baseSpeed;
    private readonly Transform _itemTransform = item.Transform;
    private Vector2 _pointA;
    private Vector2 _controlPoint;
    private Vector2 _pointB;
    private Transform? _pointBTransform;
    private float _moveDuration;
    private float _timeElapsed;
    private bool _isRunning;

    public event Action<IItem>? OnArrived;

    public bool IsRunning => _isRunning;

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 a, Vector2 p, Vector2 b) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * p + t * t * b;

    public void Transfer(Vector2 pointA, Vector2 pointB, Action<IItem>? onArrived) => InitializeCommon(pointA, pointB, null, onArrived);

    public void Transfer(Vector2 pointA, Transform pointBTransform, Action<IItem>? onArrived) =>
        InitializeCommon(pointA, pointBTransform.Position, pointBTransform, onArrived);

    /// <summary>Advances the flight by one frame.</summary>
    public void Transfer()
    {
        if (!_isRunning)
            return;

        _timeElapsed += Time.Delta;
        if (_pointBTransform.IsAlive())
            _pointB = _pointBTransform.Position;

        if (_timeElapsed >= _moveDuration)
            Land();
        else
            _itemTransform.Position = CalculateQuadraticBezierPoint(_timeElapsed / _moveDuration, _pointA, _controlPoint, _pointB);
    }

    /// <summary>Ends a running flight at its destination.</summary>
    public void Land()
    {
        if (!_isRunning)
            return;

        // The receiver may pool the item and send it off again, so this flight is over before the receiver hears of it.
        var arrived = OnArrived;
        _itemTransform.Position = _pointB;
        Reset();
        arrived?.Invoke(item);
    }

    public void Reset()
    {
        OnArrived = null;
        _isRunning = false;
        _timeElapsed = 0;
        _pointBTransform = null;
    }

    private void InitializeCommon(Vector2 pointA, Vector2 pointB, Transform? pointBTransform, Action<IItem>? onArrived)
    {
        // An item with nowhere to go still drops in from above.
        _pointA = Vector2.DistanceSquared(pointA, pointB) < 1e-10f ? pointA + Arch : pointA;
        _pointB = pointB;
        _pointBTransform = pointBTransform;
        _controlPoint = (_pointA + _pointB) / 2 + Arch;
        _moveDuration = Vector2.Distance(_pointA, _pointB) / _baseSpeed;
        _timeElapsed = 0;
        _isRunning = true;
        OnArrived = onArrived;
    }
}
