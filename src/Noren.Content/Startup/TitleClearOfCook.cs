namespace Noren.Content.Startup;

/// <summary>
/// Raises the title, and the line under it up to the curtains, in a window too short to hang them above the heads of the cook
/// and the darumas, who stand on the lower edge.
/// </summary>
internal sealed class TitleClearOfCook : Component
{
    // In the screen's units: where the rail hangs in a tall window, and how far below it the line is.
    public const float Top = 110;
    public const float Line = 300;

    // The highest the rail goes, clear of the version in the corner, and the nearest the line comes to the curtains' hem.
    private const float HighestTop = 44;
    private const float NearestLine = 266;

    // How high the heads reach above the lower edge, with some air, and how far the line's lower edge lies below its middle.
    private const float Heads = 372;
    private const float HalfLine = 24;

    [Designer] internal RectTransform _line = null!;

    private float _height = -1;

    protected override void OnEnabled() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        if (Transform.Parent is not RectTransform parent || parent.Size.Y == _height)
            return;
        _height = parent.Size.Y;

        // From the rail's top down to the lowest the line may reach.
        var room = _height - Heads - HalfLine - (RectTransform.Size.Y / 2);
        var line = Math.Clamp(room - Top, NearestLine, Line);
        this.TopBand(Math.Clamp(room - line, HighestTop, Top), RectTransform.Size.Y, -4);
        _line.At(0, -line);
    }
}
