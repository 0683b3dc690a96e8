namespace Noren.Engine.Rendering;

/// <summary>The picture of one frame: quads in screen pixels, back to front.</summary>
public sealed partial class DrawList
{
    // Written in place and never cleared as a whole: a frame overwrites the last one's quads, and only those beyond its end are let go.
    private Quad[] _quads = new Quad[1024];
    private int _count;
    private int _written;

    public ReadOnlySpan<Quad> Quads => new(_quads, 0, _count);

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
        if (_written > _count)
            Array.Clear(_quads, _count, _written - _count);
        (_written, _count) = (_count, 0);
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

        ref var onScreen = ref Append();
        onScreen = Opacity < 1 ? OnScreen(quad, Opacity) : OnScreen(quad);
        if (Clip is { } clip
            && !(clip.Contains(onScreen.A.Position) && clip.Contains(onScreen.B.Position)
                && clip.Contains(onScreen.C.Position) && clip.Contains(onScreen.D.Position)))
        {
            var whole = onScreen;
            _count--;
            AddClipped(whole, clip);
        }
    }

    /// <summary>Adds quads one after another, in one tight loop where nothing cuts or fades them, as for the ground's thousands.</summary>
    public void Add(ReadOnlySpan<Quad> quads)
    {
        if (Clip is not null || Opacity < 1)
        {
            foreach (ref readonly var quad in quads)
                Add(quad);
            return;
        }

        if (_count + quads.Length > _quads.Length)
            Array.Resize(ref _quads, Math.Max(_quads.Length * 2, _count + quads.Length));
        var transform = Transform;
        foreach (ref readonly var quad in quads)
        {
            if ((quad.A.Tint | quad.B.Tint | quad.C.Tint | quad.D.Tint) == 0)
                continue;

            ref var onScreen = ref _quads[_count++];
            onScreen.Texture = quad.Texture;
            onScreen.A = new Vertex(Vector2.Transform(quad.A.Position, transform), quad.A.Texel, quad.A.Tint);
            onScreen.B = new Vertex(Vector2.Transform(quad.B.Position, transform), quad.B.Texel, quad.B.Tint);
            onScreen.C = new Vertex(Vector2.Transform(quad.C.Position, transform), quad.C.Texel, quad.C.Tint);
            onScreen.D = new Vertex(Vector2.Transform(quad.D.Position, transform), quad.D.Texel, quad.D.Tint);
        }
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

    private ref Quad Append()
    {
        if (_count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        return ref _quads[_count++];
    }

    private Quad OnScreen(in Quad quad)
    {
        var transform = Transform;
        return new Quad(
            quad.Texture,
            new Vertex(Vector2.Transform(quad.A.Position, transform), quad.A.Texel, quad.A.Tint),
            new Vertex(Vector2.Transform(quad.B.Position, transform), quad.B.Texel, quad.B.Tint),
            new Vertex(Vector2.Transform(quad.C.Position, transform), quad.C.Texel, quad.C.Tint),
            new Vertex(Vector2.Transform(quad.D.Position, transform), quad.D.Texel, quad.D.Tint));
    }

    private Quad OnScreen(in Quad quad, float opacity)
    {
        var transform = Transform;
        return new Quad(
            quad.Texture,
            new Vertex(Vector2.Transform(quad.A.Position, transform), quad.A.Texel, Vertex.Scale(quad.A.Tint, opacity)),
            new Vertex(Vector2.Transform(quad.B.Position, transform), quad.B.Texel, Vertex.Scale(quad.B.Tint, opacity)),
            new Vertex(Vector2.Transform(quad.C.Position, transform), quad.C.Texel, Vertex.Scale(quad.C.Tint, opacity)),
            new Vertex(Vector2.Transform(quad.D.Position, transform), quad.D.Texel, Vertex.Scale(quad.D.Tint, opacity)));
    }

    private void AddClipped(in Quad quad, in Rect clip)
    {
        Span<Vertex> corners = stackalloc Vertex[4 + Polygon.CornersGained];
        (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);
        var count = Polygon.Clip(corners, 4, clip);
        for (var first = 1; first + 1 < count; first += 2)
            Append() = FanBlade(quad.Texture, corners[..count], first);
    }

    private static Quad FanBlade(Texture texture, ReadOnlySpan<Vertex> corners, int first) =>
        new(texture, corners[0], corners[first], corners[first + 1], corners[Math.Min(first + 2, corners.Length - 1)]);
}

/// <summary>A font size in screen pixels, and what drew it.</summary>
public readonly record struct TextSize(float Pixels, object? Whose)
{
    public static TextSize None => new(float.PositiveInfinity, null);
}
