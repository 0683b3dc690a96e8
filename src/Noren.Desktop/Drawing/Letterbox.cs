using Noren.Content;

namespace Noren.Desktop.Drawing;

/// <summary>Where the game's screen lies in a window, and the quiet border that fills a window beyond 21:9 either way.</summary>
public readonly record struct Letterbox(PixelSize Window)
{
    private static readonly Color Beam = Color.Hex(0xA2663E);

    /// <summary>From 9:21 to 21:9: a wider one shows more of the world to the sides, as far as the scenery goes.</summary>
    public PixelSize Screen { get; } = new(Math.Min(Window.Width, Window.Height * 21 / 9), Math.Min(Window.Height, Window.Width * 21 / 9));

    /// <summary>The window pixel, from the top left, of the screen's bottom-left corner.</summary>
    public Vector2 Origin => new((Window.Width - Screen.Width) / 2, (Window.Height + Screen.Height) / 2);

    public Vector2 ToScreen(int windowX, int windowY) => new(windowX + 0.5f - Origin.X, Origin.Y - windowY - 0.5f);

    public void AddBorder(DrawList list)
    {
        if (Screen == Window)
            return;

        var whole = new Rect(-Origin.X, Origin.Y - Window.Height, Window.Width, Window.Height);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        ReadOnlySpan<Rect> margins = Screen.Width < Window.Width
            ? [whole with { Width = -whole.X }, whole with { X = screen.Right }]
            : [whole with { Height = -whole.Y }, whole with { Y = screen.Top }];
        (list.Transform, list.Additive) = (Matrix3x2.Identity, false);
        foreach (var margin in margins)
        {
            list.Clip = margin;
            list.AddTiled(Art.Window.Border, whole, Color.White, Math.Max(Window.Width / 2, Window.Height) / 1280f);
            list.Add(Sprite.White, screen.Inflated(MathF.Ceiling(Screen.Height / 240f)), Beam);
        }
    }
}
