namespace Noren.Content.Startup;

/// <summary>
/// Moves the cook and the darumas in from the sides while columns of buttons there reach down to their heads, as a short window's
/// home screen has, so that they stand whole between the columns.
/// </summary>
internal sealed class FiguresStepAside : Component
{
    // In the landscape's units: where the cook and the last daruma are drawn from its middle, how far each reaches to the
    // outside with some air, and how high the tallest head stands above the lower edge.
    public const float DrawnCook = -205;
    public const float DrawnDaruma = 282;
    private const float CookBehind = 125;
    private const float DarumaAhead = 50;
    private const float Heads = 400;

    [Designer] internal RectTransform _cook = null!;
    [Designer] internal RectTransform _daruma = null!;

    /// <summary>The width of the columns down both sides and how far down from the top they reach, in the screen's units.</summary>
    [Designer] internal Vector2 _columns;

    /// <summary>Places the figures for a landscape shown at this scale, its lower middle so far from the lower middle of the room.</summary>
    public void Fit(Vector2 room, float scale, Vector2 at)
    {
        var (cook, daruma) = (0f, 0f);
        if (_columns.X > 0 && room.Y - _columns.Y < at.Y + (Heads * scale))
        {
            var between = (room.X / 2) - _columns.X;
            cook = MathF.Max(0, ((-between - at.X) / scale) + CookBehind - DrawnCook);
            daruma = MathF.Min(0, ((between - at.X) / scale) - DarumaAhead - DrawnDaruma);
        }

        _cook.AnchoredPosition = new Vector2(cook, 0);
        _daruma.AnchoredPosition = new Vector2(daruma, 0);
    }
}
