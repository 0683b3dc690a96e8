/*
 * Measures a label and resizes its own rectangle, and optionally the label's, to match. OnFrame
 * compares the text, the rectangle's size and the controlled axes with those of the last pass and
 * returns early when all are the same. Padding, MinSize and MaxSize are not compared, so a change
 * to them needs a call to Refresh, which forces the next pass. Each pass ends by sending the
 * label's size to the listeners.
 */
namespace Tavro.Utils;

/// <summary>Keeps its rectangle as large as a text needs, within limits.</summary>
public class TextSizer : Component
{
    [Designer] public Label? Text;
    [Designer] public bool ResizeTextObject = true;
    [Designer] public Vector2 Padding;
    [Designer] public Vector2 MaxSize = new(1000, float.PositiveInfinity);
    [Designer] public Vector2 MinSize;
    [Designer] public Mode ControlAxes = Mode.Both;
    [Designer] public DesignerEvent<Vector2> OnChangeSizeEvent = new();

    private string? _lastText;
    private Mode _lastControlAxes;
    private Vector2 _lastSize;
    private bool _forceRefresh;

    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    /// <summary>
    /// An axis that is not controlled has the present room as both minimum and maximum, so clamping
    /// gives back the size it already has.
    /// </summary>
    protected virtual float MinX => ControlsWidth ? MinSize.X : Room.X;

    protected virtual float MinY => ControlsHeight ? MinSize.Y : Room.Y;

    protected virtual float MaxX => ControlsWidth ? MaxSize.X : Room.X;

    protected virtual float MaxY => ControlsHeight ? MaxSize.Y : Room.Y;

    private bool ControlsWidth => (ControlAxes & Mode.Horizontal) != 0;

    private bool ControlsHeight => (ControlAxes & Mode.Vertical) != 0;

    private Vector2 Room => RectTransform.Size - Padding;

    /// <summary>Measures again in the next frame, as after a change of the limits.</summary>
    public virtual void Refresh() => _forceRefresh = true;

    protected override void OnCreated() => Refresh();

    protected override void OnFrame()
    {
        if (!Text.IsAlive())
            return;
        if (!_forceRefresh && Text.Text == _lastText && RectTransform.Size == _lastSize && ControlAxes == _lastControlAxes)
            return;

        var wanted = Text.GetPreferredSize(MaxX);
        // The limits bound the text before padding is added: a wanted width of 1200 with a maximum
        // of 1000 and a padding of 20 gives 1020.
        var size = Padding + new Vector2(RectTransformUtils.Clamp(wanted.X, MinX, MaxX), RectTransformUtils.Clamp(wanted.Y, MinY, MaxY));
        Resize(RectTransform, size);
        if (ResizeTextObject)
            Resize(Text.RectTransform, size);

        (_lastText, _lastSize, _lastControlAxes, _forceRefresh) = (Text.Text, RectTransform.Size, ControlAxes, false);
        // Raised after the flag is cleared, so a Refresh called by a listener still takes effect
        // in the next frame.
        OnChangeSizeEvent.Invoke(Text.RectTransform.Size);
    }

    private void Resize(RectTransform rect, Vector2 size) =>
        rect.Size = new Vector2(ControlsWidth ? size.X : rect.Size.X, ControlsHeight ? size.Y : rect.Size.Y);
}
