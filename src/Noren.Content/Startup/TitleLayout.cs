namespace Noren.Content.Startup;

/// <summary>
/// Shows the title picture's scene whole in a window of any shape, its scenery going on to either side as far as the window
/// does. On the login, the title and the plate keep clear of the stand: above and below it while the window is upright or
/// nearly square, smaller where it is short, and in a column beside the scene once the window is wide enough for one.
/// </summary>
internal sealed class TitleLayout : Component
{
    // In the picture's units, up from its lower edge: where the cook's feet stand, the top of the stand's sign with some air,
    // and the tops of the mountain and the sun, which a screen without a title shows whole. Then how wide the cast stands.
    private const float Feet = 195;
    private const float StandTop = 700;
    private const float SkyTop = 850;
    private const float Cast = 660;
    private const float CoverFrom = 256;

    // In the screen's units: the lowest the cook's feet stand, clear of the plate under them, where the plate's middle is,
    // and the column beside the scene.
    private const float Floor = 195;
    private const float PlateMiddle = 110;
    private const float Column = 700;

    // Where the rail hangs in a tall window and how far below its middle the line is; then the highest rail and the nearest
    // line, the half height of the rail and of the line, and the gap between the line and a plate under it in the column.
    private const float Top = 110;
    private const float Line = 300;
    private const float HighestTop = 44;
    private const float NearestLine = 266;
    private const float HalfRail = 14;
    private const float HalfLine = 24;
    private const float PlateGap = 30;

    [Designer] internal RectTransform _land = null!;
    /// <summary>The scenery beside the picture; without it, the picture covers the window's width instead.</summary>
    [Designer] internal SceneObject? _sides;
    [Designer] internal RectTransform? _title;
    [Designer] internal RectTransform? _line;
    [Designer] internal RectTransform? _plate;
    [Designer] internal FiguresStepAside? _figures;

    private Vector2 _size = -Vector2.One;

    /// <summary>How large the picture is shown without a title, for a screen of this many units' height.</summary>
    public static float SceneScale(float height) => MathF.Min(1, height / SkyTop);

    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        var size = RectTransform.Size;
        if (size == _size || size.X <= 0 || size.Y <= 0)
            return;
        _size = size;

        if (_title is null || _line is null)
            Show(0, size.X, 0, 0, SkyTop);
        else if (size.X > size.Y && size.X - Column >= Cast * SceneScale(size.Y))
            Beside(size, _title, _line);
        else
            Above(size, _title, _line);
    }

    /// <summary>The title and the plate in a column at the right, the scene in the room left of it.</summary>
    private void Beside(Vector2 size, RectTransform title, RectTransform line)
    {
        var x = (size.X - Column) / 2;
        var height = HalfRail + NearestLine + HalfLine + PlateGap + (_plate?.Size.Y ?? 0);
        var top = (size.Y - height) / 2;
        Hang(title, line, x, top, NearestLine, 1, Column);
        if (_plate is not null)
            _plate.AnchoredPosition = new Vector2(x, size.Y - top - height + (_plate.Size.Y / 2));
        Show(0, size.X - Column, 0, 0, SkyTop);
    }

    /// <summary>The title over the scene and the plate under it, all smaller in a window too short for them at full size.</summary>
    private void Above(Vector2 size, RectTransform title, RectTransform line)
    {
        var full = HighestTop + HalfRail + NearestLine + HalfLine;
        var scale = MathF.Min(1, (size.Y - Floor) / (full + StandTop - Feet));
        float top, drop;
        if (scale < 1)
            (top, drop) = (HighestTop * scale, NearestLine);
        else
        {
            // From the rail's top down to the lowest the line may reach, clear of the stand.
            var room = size.Y - Floor - (StandTop - Feet) - HalfLine - HalfRail;
            drop = Math.Clamp(room - Top, NearestLine, Line);
            top = Math.Clamp(room - drop, HighestTop, Top);
        }

        Hang(title, line, 0, top, drop, scale, (size.X / scale) + 8);
        if (_plate is not null)
            _plate.AnchoredPosition = new Vector2(0, PlateMiddle);
        Show(0, size.X, Floor, top + ((HalfRail + drop + HalfLine) * scale), StandTop);
    }

    private static void Hang(RectTransform title, RectTransform line, float x, float top, float drop, float scale, float width)
    {
        (title.AnchorMin, title.AnchorMax, title.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        title.SizeDelta = title.SizeDelta with { X = width };
        title.AnchoredPosition = new Vector2(x, -top);
        title.LocalScale = new Vector2(scale);
        line.AnchoredPosition = new Vector2(0, -drop);
    }

    /// <summary>
    /// Shows the picture as large as it fits between <paramref name="left"/> and <paramref name="right"/>, from the floor, on
    /// which the cook stands, up to <paramref name="highest"/> of its units below the ceiling.
    /// </summary>
    private void Show(float left, float right, float floor, float ceiling, float highest)
    {
        var size = _size;
        var wide = MathF.Min(1, (right - left) / Cast);
        var scale = MathF.Min(wide, (size.Y - ceiling) / highest);
        var lift = 0f;
        if (floor > Feet * scale)
        {
            scale = MathF.Min(wide, (size.Y - ceiling - floor) / (highest - Feet));
            lift = floor - (Feet * scale);
        }

        var x = ((left + right) / 2) - (size.X / 2);
        (_land.AnchorMin, _land.AnchorMax, _land.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        _land.AnchoredPosition = new Vector2(x, lift);
        _land.LocalScale = new Vector2(scale);

        if (_sides is null)
        {
            // Grown evenly from about the cook's feet, so that a wide window crops grass rather than the stand.
            scale = MathF.Max(1, size.X / _land.Size.X);
            (_land.AnchoredPosition, _land.LocalScale) = (new Vector2(0, CoverFrom * (1 - scale)), new Vector2(scale));
            _figures?.Fit(size, scale, _land.AnchoredPosition);
            return;
        }

        _figures?.Fit(size, scale, _land.AnchoredPosition);

        var bare = lift > 0 || MathF.Abs(x) + (size.X / 2) > (_land.Size.X * scale / 2) + 1;
        if (_sides.ActiveSelf != bare)
            _sides.SetActive(bare);
    }
}
