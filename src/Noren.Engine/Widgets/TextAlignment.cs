namespace Noren.Engine.Widgets;

/// <summary>Where text, or the children of a layout, sit in a larger rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class Alignments
{
    /// <summary>The share of the spare room that lies to the left and above.</summary>
    public static Vector2 Share(this TextAlignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
