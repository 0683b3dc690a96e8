/*
 * Shows an item's icon and count with a progress bar above a target. Initialize fills, places and
 * shows the bubble, UpdateUI moves the bar as the payment goes on, and OnLateFrame keeps the
 * bubble over the target. Reset hides it and lets go of the target, after which Initialize can
 * start it for another guest.
 */
namespace Noren.Game.Displays;

/// <summary>The bubble over a guest who is being rung up.</summary>
public sealed class PaymentView : Component
{
    private static readonly Vector2 AboveTheHead = new(0, 1.5f);

    [Designer] internal Label itemCount = null!;
    [Designer] internal Slider paymentSlider = null!;

    private string _guestItemName = "";
    private int _guestItemCount;
    private float _maximumDelay;
    private Transform? _targetTransform;

    public void Initialize((string Key, int Count) guestItem, float playerPaymentDelay, Transform target)
    {
        (_guestItemName, _guestItemCount) = guestItem;
        _maximumDelay = playerPaymentDelay;
        _targetTransform = target;
        itemCount.Write($"<sprite={DataManager.Instance.IconPlaceOf(_guestItemName)}> {_guestItemCount}");
        // Placed before it is activated, so the bubble does not appear where the previous target
        // stood.
        UpdatePosition();
        SceneObject.SetActive(true);
    }

    public void UpdateUI(float paymentElapsedTime)
    {
        // A delay of 0 leaves the bar alone instead of dividing by it; 0.5 elapsed of 2 fills a
        // quarter.
        if (_maximumDelay != 0)
            paymentSlider.Value = paymentElapsedTime / _maximumDelay;
    }

    public void Reset()
    {
        SceneObject.SetActive(false);
        itemCount.Text = "";
        paymentSlider.Value = 0;
        _targetTransform = null;
    }

    protected override void OnLateFrame() => UpdatePosition();

    private void UpdatePosition()
    {
        // There is no target before Initialize or after Reset, and the bubble then stays where it
        // is.
        if (_targetTransform is not null)
            Transform.Position = _targetTransform.Position + AboveTheHead;
    }
}
