namespace Noren.Content.Startup;

/// <summary>
/// Moves the cook and the darumas sideways to keep them whole in a short or wide window: out to the sides, as far as the window
/// shows of the landscape, while the curtains and the line under them come down to their heads, and in from the sides while
/// columns of buttons there reach down to them.
/// </summary>
internal sealed class FiguresStepAside : Component
{
    // In the landscape's units: where the cook and the last daruma are drawn from its middle, how far each reaches to the
    // outside with some air, how far out each group may go, and how high the tallest head stands above the lower edge.
    private const float DrawnCook = -205;
    private const float DrawnDaruma = 282;
    private const float CookBehind = 125;
    private const float DarumaAhead = 50;
    private const float FarthestCook = 120;
    private const float FarthestDaruma = 40;
    private const float Heads = 400;

    // The half of the landscape that an upright phone shows, where the figures stand as drawn, and the height in the
    // landscape that the screen keeps at its lower edge as it grows.
    private const float UprightHalf = 360;
    private const float Growth = 256;

    [Designer] internal RectTransform _cook = null!;
    [Designer] internal RectTransform _daruma = null!;
    [Designer] internal float _landWidth;
    [Designer] internal bool _underTitle;

    /// <summary>The width of the columns down both sides and how far down from the top they reach, in the screen's units.</summary>
    [Designer] internal Vector2 _columns;

    private Vector2 _room = new(-1);

    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        if (Transform.Parent is not RectTransform parent || parent.Size == _room)
            return;
        _room = parent.Size;

        // The landscape grows to cover a wider window, so it shows at most its own width.
        var scale = MathF.Max(1, _room.X / _landWidth);
        var half = MathF.Min(_room.X / scale, _landWidth) / 2;
        var (cook, daruma) = (0f, 0f);
        if (_underTitle)
        {
            cook = -Math.Clamp(half - CookBehind + DrawnCook, 0, FarthestCook);
            daruma = FarthestDaruma * Math.Clamp((half - UprightHalf) / ((_landWidth / 2) - UprightHalf), 0, 1);
        }

        var heads = Growth + ((Heads - Growth) * scale);
        if (_columns.X > 0 && _room.Y - _columns.Y < heads)
        {
            var between = ((_room.X / 2) - _columns.X) / scale;
            cook = MathF.Max(cook, CookBehind - between - DrawnCook);
            daruma = MathF.Min(daruma, between - DarumaAhead - DrawnDaruma);
        }

        _cook.AnchoredPosition = new Vector2(cook, 0);
        _daruma.AnchoredPosition = new Vector2(daruma, 0);
    }
}
