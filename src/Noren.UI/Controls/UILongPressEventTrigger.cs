/*
 * Times a press by polling: the pointer handlers only record its start and end, and OnFrame
 * compares the time held with the threshold. Releasing or leaving cancels it.
 */
namespace Tavro.Utils;

/// <summary>Raises its event once for a press that is held long enough without leaving the widget.</summary>
public sealed class UILongPressEventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    [Designer] public float durationThreshold = 1;
    [Designer] public DesignerEvent onLongPress = new();

    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;

    public void OnPointerDown(PointerEvent pointer) => (timePressStarted, isPointerDown, longPressTriggered) = (Time.Now, true, false);

    public void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    public void OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected override void OnFrame()
    {
        // The threshold must be passed, not just reached.
        if (!isPointerDown || longPressTriggered || Time.Now - timePressStarted <= durationThreshold)
            return;

        // Set before the event, so a handler that throws is not called again on the next frame.
        longPressTriggered = true;
        onLongPress.Invoke();
    }
}
