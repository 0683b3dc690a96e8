using System.Runtime.InteropServices;

namespace Noren.Engine.Rendering;

/// <summary>The picture of one frame: quads in screen pixels, back to front.</summary>
public sealed partial class DrawList
{
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public Color Background { get; private set; }

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View { get; private set; } = Matrix3x2.Identity;

    /// <summary>From the space in which shapes are given to the screen. A renderer starts with that of its own object.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Shapes are cut to this area of the screen as they are added, so clipping costs the host nothing.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether shapes add light instead of covering what lies behind them.</summary>
    public bool Additive { get; set; }

    /// <summary>How much of each shape is drawn, on top of its own colour.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what is added now stands in the world, where the camera's zoom sizes it, or in front of it.</summary>
    public bool InWorld { get; set; }

    /// <summary>The smallest letters that this frame shows in front of the world, and whose they are.</summary>
    public TextSize SmallestText { get; private set; }

    /// <summary>The smallest letters that this frame shows standing in the world.</summary>
    public TextSize SmallestTextInWorld { get; private set; }

    /// <summary>Draws the loaded scenes as the main camera sees them. A run that nobody watches never pays for this.</summary>
    public void Build()
    {
        var camera = Camera.Main;
        _quads.Clear();
        (SmallestText, SmallestTextInWorld, InWorld) = (TextSize.None, TextSize.None, false);
        Background = camera?.Background ?? Color.Black;
        View = camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
        DrawOrder.Draw(this, camera?.View ?? new Rect(0, 0, Screen.Width, Screen.Height));
    }

    /// <summary>The tint of a vertex of this colour.</summary>
    public uint Tint(Color color) => Tint(color, Additive);

    /// <summary>The tint of a vertex of this colour, on a list that adds light or not.</summary>
    public static uint Tint(Color color, bool additive)
    {
        var straight = Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One);
        return Vertex.Pack(new Vector4(straight.AsVector3(), additive ? 0 : 1) * straight.W);
    }

    /// <param name="texels">A part of the texture in pixels, with Y as its top row.</param>
    public void Add(Texture texture, in Rect area, in Rect texels, Color color)
    {
        var tint = Tint(color);
        Add(new Quad(
            texture,
            new Vertex(area.Min, new Vector2(texels.X, texels.Top), tint),
            new Vertex(new Vector2(area.X, area.Top), texels.Min, tint),
            new Vertex(area.Max, new Vector2(texels.Right, texels.Y), tint),
            new Vertex(new Vector2(area.Right, area.Y), texels.Max, tint)));
    }

    public void Add(in Quad quad)
    {
        if ((quad.A.Tint | quad.B.Tint | quad.C.Tint | quad.D.Tint) == 0)
            return;

        var onScreen = new Quad(quad.Texture, ToScreen(quad.A), ToScreen(quad.B), ToScreen(quad.C), ToScreen(quad.D));
        if (Opacity < 1)
            onScreen = onScreen with { A = Faded(onScreen.A), B = Faded(onScreen.B), C = Faded(onScreen.C), D = Faded(onScreen.D) };
        if (Clip is not { } clip
            || (clip.Contains(onScreen.A.Position) && clip.Contains(onScreen.B.Position)
                && clip.Contains(onScreen.C.Position) && clip.Contains(onScreen.D.Position)))
            _quads.Add(onScreen);
        else
            AddClipped(onScreen, clip);
    }

    /// <summary>Notes letters of this font size, in the present transform's units, where they can be seen.</summary>
    public void NoteText(float fontSize, in Rect area, object whose)
    {
        var pixels = fontSize * MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));
        var onScreen = area.Transformed(Transform);
        var seen = Clip is { } clip ? clip.Intersection(onScreen) : onScreen;
        if (seen.IsEmpty || !seen.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
            return;
        if (InWorld && pixels < SmallestTextInWorld.Pixels)
            SmallestTextInWorld = new TextSize(pixels, whose);
        else if (!InWorld && pixels < SmallestText.Pixels)
            SmallestText = new TextSize(pixels, whose);
    }

    private Vertex Faded(in Vertex vertex) => vertex with { Tint = Vertex.Scale(vertex.Tint, Opacity) };

    private Vertex ToScreen(in Vertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, Transform) };

    private void AddClipped(in Quad quad, in Rect clip)
    {
        Span<Vertex> corners = stackalloc Vertex[4 + Polygon.CornersGained];
        (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);
        var count = Polygon.Clip(corners, 4, clip);
        for (var first = 1; first + 1 < count; first += 2)
            _quads.Add(FanBlade(quad.Texture, corners[..count], first));
    }

    private static Quad FanBlade(Texture texture, ReadOnlySpan<Vertex> corners, int first) =>
        new(texture, corners[0], corners[first], corners[first + 1], corners[Math.Min(first + 2, corners.Length - 1)]);
}

/// <summary>A font size in screen pixels, and what drew it.</summary>
public readonly record struct TextSize(float Pixels, object? Whose)
{
    public static TextSize None => new(float.PositiveInfinity, null);
}
