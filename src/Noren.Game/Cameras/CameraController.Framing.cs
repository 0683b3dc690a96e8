namespace Noren.Game.Cameras;

/// <summary>
/// While a building's sheet is open the camera keeps the building and the cook in the part of the window that the sheet leaves:
/// above it in an upright window, beside it in a wide one, drawing back only where they would not fit there at the pad's zoom.
/// </summary>
public sealed partial class CameraController
{
    /// <summary>The cook's drawing around her feet, in units.</summary>
    private static readonly Rect CookAroundFeet = new(-0.7f, -0.3f, 1.4f, 2.6f);

    /// <summary>How much of the free room, on each side, stays around the building and the cook.</summary>
    private const float FramingMargin = 0.12f;

    /// <summary>The HUD's counters along the top, in the HUD's units where the window's shorter side is 720.</summary>
    private const float HudBand = 120;

    private UI_Panel_BuildingEnhancement? _sheet;

    /// <summary>Where the camera stands and how far it sees to keep the sheet's building and the cook clear of the sheet.</summary>
    private bool Framing(Vector2 cook, out Vector2 goal, out float size)
    {
        (goal, size) = (cook, _zoomSizeIdleFocus * _camera.Widening);
        _sheet ??= Managers.UIManager.Instance?.UI_Panel_Main?.UI_Panel_BuildingEnhancement;
        if (_sheet is null || !_sheet.Covers(out var cover) || Screen.Height <= 0)
            return false;

        var free = FreeRoom(cover);
        var subject = _sheet.Subject.Union(new Rect(cook.X + CookAroundFeet.X, cook.Y + CookAroundFeet.Y, CookAroundFeet.Width, CookAroundFeet.Height));
        var usable = free.Size * (1 - (2 * FramingMargin));
        if (usable.X <= 0 || usable.Y <= 0)
            return false;

        // Half the window's height in units, such that the subject spans no more of it than the free room holds.
        var fit = MathF.Max(subject.Width / usable.X, subject.Height / usable.Y) * Screen.Height / 2;
        size = MathF.Max(_zoomSizeIdleFocus * _camera.Widening, fit);
        var pixelsPerUnit = Screen.Height / (2 * size);
        goal = subject.Center - ((free.Center - (Screen.Size / 2)) / pixelsPerUnit);
        return true;
    }

    /// <summary>The larger of the rooms that the sheet leaves: beside it to the left, or above it under the HUD's counters.</summary>
    private static Rect FreeRoom(Rect cover)
    {
        var top = Screen.Height - (HudBand * MathF.Min(Screen.Width, Screen.Height) / 720);
        var beside = new Rect(0, 0, MathF.Max(0, cover.X), top);
        var above = new Rect(0, cover.Top, Screen.Width, MathF.Max(0, top - cover.Top));
        return beside.Width * beside.Height >= above.Width * above.Height ? beside : above;
    }
}
