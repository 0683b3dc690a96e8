/*
 * Moves this object along a jump between two points, converting the destination when start and
 * target belong to different cameras. Play places the object at the start and hands the tween to
 * Run, which replaces any earlier one. Land then hides the object if asked and raises OnComplete.
 * Disabling the object halts the jump.
 */
using Zenfo.UI;

namespace Noren.UI.Effects;

public enum DoJumpType
{
    UIToUI,
    RealToReal,
    UIToReal,
    RealToUI,
}

/// <summary>Jumps from one object to another, which may be seen through the other of the two cameras.</summary>
public sealed class TransformDoJump : TweenEffect
{
    [Designer] public DoJumpType Type;
    [Designer] public Transform? FromTrans;
    [Designer] public Transform? ToTrans;
    [Designer] public Vector2 Offset;
    [Designer] public float Duration;
    [Designer] public float Delay;
    [Designer] public DesignerEvent OnComplete = new();

    [Designer] internal float _jumpPower = 1;
    [Designer] internal int _jumpNumber = 1;
    [Designer] internal Ease _jumpEase = Ease.Linear;
    [Designer] internal bool _autoPlay;
    [Designer] internal bool _inactiveAfterPlay = true;

    private static Camera? UICamera => UIManager.IsInstanceValid() ? UIManager.Instance.UICamera : null;

    public void Play()
    {
        // If either end is missing or destroyed nothing happens, and OnComplete is not raised.
        if (FromTrans.IsAlive() && ToTrans.IsAlive())
            Play(FromTrans.Position, ToTrans.Position);
    }

    public void Play(Vector2 fromPos, Vector2 toPos)
    {
        SceneObject.SetActive(true);
        // The object travels in the space of its start, so a target seen by the other camera
        // becomes the point that covers the same spot on screen. Offset is added first and is
        // therefore in the target's units.
        var destination = Type switch
        {
            DoJumpType.UIToReal => Carry(toPos + Offset, Camera.Main, UICamera),
            DoJumpType.RealToUI => Carry(toPos + Offset, UICamera, Camera.Main),
            _ => toPos + Offset,
        };
        Transform.Position = fromPos;
        Run(Transform.TweenJump(destination, _jumpPower, _jumpNumber, Duration).Delayed(Delay).Eased(_jumpEase).OnComplete(Land));
    }

    protected override void OnEnabled()
    {
        if (_autoPlay)
            Play();
    }

    protected override void OnDisabled() => Halt();

    /// <summary>The point that one camera shows where the other shows this one. No camera stands for screen pixels.</summary>
    private static Vector2 Carry(Vector2 point, Camera? from, Camera? to)
    {
        var onScreen = from?.WorldToScreen(point) ?? point;
        return to?.ScreenToWorld(onScreen) ?? onScreen;
    }

    private void Land()
    {
        // Hiding comes before the event, so a handler that plays the jump again is not undone by
        // it.
        if (_inactiveAfterPlay)
            SceneObject.SetActive(false);
        OnComplete.Invoke();
    }
}
