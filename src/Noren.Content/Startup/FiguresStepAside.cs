namespace Noren.Content.Startup;

/// <summary>
/// Moves the cook and the darumas out to the sides as far as the window shows of the landscape, so that in a short window, where
/// the curtains and the line under them come down to the heads, they hang between the figures instead of over the cook's hat.
/// </summary>
internal sealed class FiguresStepAside : Component
{
    // In the landscape's units: how far left of its middle the cook is drawn, how far she reaches behind her with some air, and
    // how far out each group may go.
    private const float DrawnCook = 205;
    private const float CookBehind = 125;
    private const float FarthestCook = 120;
    private const float FarthestDaruma = 40;

    // The half of the landscape that an upright phone shows, where the figures stand as drawn.
    private const float UprightHalf = 360;

    [Designer] internal RectTransform _cook = null!;
    [Designer] internal RectTransform _daruma = null!;
    [Designer] internal float _landWidth;

    private float _width = -1;

    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        if (Transform.Parent is not RectTransform parent || parent.Size.X == _width)
            return;
        _width = parent.Size.X;

        // The landscape grows to cover a wider window, so it shows at most its own width.
        var half = MathF.Min(_width, _landWidth) / 2;
        var cook = Math.Clamp(half - CookBehind - DrawnCook, 0, FarthestCook);
        var daruma = FarthestDaruma * Math.Clamp((half - UprightHalf) / ((_landWidth / 2) - UprightHalf), 0, 1);
        _cook.AnchoredPosition = new Vector2(-cook, 0);
        _daruma.AnchoredPosition = new Vector2(daruma, 0);
    }
}
