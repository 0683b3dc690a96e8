/*
 * Follows a pointer from press to release and offers the result as horizontal, vertical and
 * direction. OnPointerDown runs Press and then OnDrag, so a mere tap already pushes the stick.
 * Push keeps only the chosen axes, stores the offset in input, lets HandleInput apply the dead
 * zone and the rim, and then places the handle. Release sets everything back to zero. Subclasses
 * move or hide the background by overriding Press, Release and HandleInput.
 */
namespace Noren.Game.Joysticks;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>Turns presses and drags on its panel into a direction no longer than 1.</summary>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float HalfSector = 22.5f;

    [Designer] private float handleRange = 1;
    [Designer] private float deadZone;
    [Designer] private AxisOptions axisOptions;
    [Designer] private bool snapX;
    [Designer] private bool snapY;
    [Designer] internal RectTransform background = null!;
    [Designer] internal RectTransform handle = null!;

    /// <summary>
    /// Measured in radii of the background, so 1 is the rim.
    /// </summary>
    private Vector2 input;

    /// <summary>Raised on every press, so that open panels can get out of the way.</summary>
    public event Action? OnClickPanel;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }

    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    public bool SnapX { get => snapX; set => snapX = value; }

    public bool SnapY { get => snapY; set => snapY = value; }

    public bool IsDragging => false;

    /// <summary>
    /// A snapped axis gives -1, 0 or 1; an unsnapped one gives the value as pushed.
    /// </summary>
    public float horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 direction => new(horizontal, vertical);

    internal bool IsHeldByPointer { get; private set; }

    private Vector2 Radius => background.Size / 2;

    public void OnPointerDown(PointerEvent e)
    {
        // Set before OnDrag, which ignores the event otherwise. Press also has to come before
        // OnDrag, because it may move the background that the offset is measured from.
        IsHeldByPointer = true;
        Press(e.Position);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        // Drags that go on after a release, for instance when the stick was disabled under the
        // finger, are ignored. On a background 200 wide the radius is 100, so an offset of 50
        // becomes 0.5.
        if (IsHeldByPointer && RectUtility.ScreenToLocal(background, e.Position, out var offset))
            Push(offset / Radius);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    internal virtual void Press(Vector2 screenPoint) => OnClickPanel?.Invoke();

    /// <summary>Moves the handle to an offset from the centre, given in radii.</summary>
    internal void Push(Vector2 offset)
    {
        input = AxisOptions switch
        {
            AxisOptions.Horizontal => offset with { Y = 0 },
            AxisOptions.Vertical => offset with { X = 0 },
            _ => offset,
        };
        // HandleInput overwrites input only in the dead zone or beyond the rim, so input must be
        // stored before this call, and the handle placed after it from the limited value.
        HandleInput(input.Length(), input.Normalized(), Radius);
        handle.AnchoredPosition = input * Radius * HandleRange;
    }

    internal virtual void Release()
    {
        IsHeldByPointer = false;
        input = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnStart()
    {
        if (GetComponentInParent<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");

        // With pivots and handle anchors in the middle, an anchored position of zero centres the
        // handle, which Push and Release rely on.
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new Vector2(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    // A hidden stick would never hear of the finger being lifted.
    protected override void OnDisabled() => Release();

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // With a dead zone of 0.2, a length of 0.2 gives zero, 0.5 stays 0.5 without rescaling,
        // and 1.7 is cut to 1.
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    /// <summary>
    /// Shifts a point measured from the panel's pivot so that it is measured from the background's
    /// anchor. On a panel 400 wide with pivot 0.5 and anchor 0, a local x of -50 becomes -50 + 200
    /// = 150. A failed conversion gives zero, which is the anchor itself.
    /// </summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        RectUtility.ScreenToLocal(RectTransform, screenPoint, out var local)
            ? local + ((RectTransform.Pivot - background.AnchorMax) * RectTransform.Size)
            : Vector2.Zero;

    protected void ShowBackgroundAt(Vector2 screenPoint)
    {
        background.AnchoredPosition = ScreenPointToAnchoredPosition(screenPoint);
        background.SetActive(true);
    }

    /// <summary>Drags the background after a finger that has gone beyond the threshold.</summary>
    protected void Follow(float magnitude, float threshold, Vector2 normalised, Vector2 radius) =>
        background.AnchoredPosition += normalised * MathF.Max(0, magnitude - threshold) * radius;

    /// <summary>With both axes in play, snapping gives eight directions.</summary>
    private float SnapFloat(float value, AxisOptions axis)
    {
        // For the horizontal axis this is the angle between the input and the vertical. At 80
        // degrees it is 10, below 22.5, so horizontal gives 0, while vertical gets 80 and gives 1.
        // At 45 degrees both get 45 and give 1, a diagonal. With a single axis in play the sign
        // alone decides.
        var degreesFromOtherAxis = MathF.Abs(MathF.Abs(Maths.DeltaAngle(axis == AxisOptions.Horizontal ? 0 : 90, input.Angle)) - 90);
        return AxisOptions == AxisOptions.Both && degreesFromOtherAxis < HalfSector ? 0 : MathF.Sign(value);
    }
}
