namespace Noren.Game.Joysticks;

/// <summary>Lets the arrow keys and WASD push the stick on its object, whenever a finger could have pressed it.</summary>
public sealed class JoystickKeys : Component
{
    // Shares of the screen. The stick appears at the first; a panel that leaves any of them free leaves the stick in reach.
    private static readonly Vector2[] Reach = [new(0.5f, 0.2f), new(0.5f, 0.5f), new(0.5f, 0.75f), new(0.02f, 0.6f)];

    /// <summary>How long a tap pushes at the least, so that tapping a key steps her a little way, as a held key walks her on.</summary>
    private const float ShortestStroke = 0.1f;

    private Joystick _stick = null!;
    private bool _isPushing;
    private double _strokeEnds;

    protected override void OnCreated() => _stick = SceneObject.Require<Joystick>();

    protected override void OnDisabled() => _isPushing = false;

    protected override void OnFrame()
    {
        var keys = Input.Direction;
        if (_stick.IsHeldByPointer)
        {
            _isPushing = false;
        }
        else if (keys == Vector2.Zero)
        {
            if (_isPushing && Time.Now < _strokeEnds)
                return;

            if (_isPushing)
                _stick.Release();
            _isPushing = false;
        }
        else if (_isPushing || TryPress())
        {
            _stick.Push(keys);
        }
    }

    private bool TryPress()
    {
        foreach (var place in Reach)
        {
            if (Input.HitTest(place * Screen.Size) != SceneObject)
                continue;

            _stick.Press(Reach[0] * Screen.Size);
            _strokeEnds = Time.Now + ShortestStroke;
            return _isPushing = true;
        }

        return false;
    }
}
