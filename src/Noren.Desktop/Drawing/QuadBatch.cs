using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Noren.Desktop.Native;

namespace Noren.Desktop.Drawing;

/// <summary>Sends quads to the graphics card in one call, on one sheet unless it fills up on the way.</summary>
public sealed class QuadBatch : IDisposable
{
    public delegate ReadOnlySpan<Quad> Composition();

    // A frame goes to the driver in one call. Handing it over in parts, so that the driver could draw one while the next was
    // converted, made a software driver draw the window once for each part, which costs far more when the cores are busy.
    private const int Capacity = 8192;

    // The first is quick to set up and holds only the loading screen, so the move to the second is hidden behind that screen.
    // Setting a sheet up takes time in proportion to its size, and the first one delays the first frame.
    private static readonly PixelSize[] SheetSizes = [new(2240, 2496), new(8192, 4096), new(8192, 8192)];

    // From about 1600x900 the loading screen shows its landscape from the finer copy, with its fields beside it, and larger
    // than full HD its words large enough to need one more page of letters.
    private static readonly PixelSize LargeFirstSheet = new(2752, 2496);

    private readonly Gpu.GraphicsDevice _device;
    private readonly Gpu.SpriteEffect _effect;
    private readonly Gpu.VertexPositionColorTexture[] _vertices = new Gpu.VertexPositionColorTexture[Capacity * 4];
    private readonly short[] _indices = new short[Capacity * 6];

    // The bias leans towards the finer of two levels, which keeps outlines crisp.
    private readonly Gpu.SamplerState _sampler = new()
    {
        Filter = Gpu.TextureFilter.Linear,
        MaxMipLevel = Sheet.CoarsestLevel,
        MipMapLevelOfDetailBias = -0.5f,
    };

    private readonly Unpacker _unpacker = new();
    private readonly HashSet<Texture> _seen = [];
    private readonly List<Texture> _newcomers = [];
    private Sheet? _sheet;
    private int _sheetsUsed;
    private int _count;

    public QuadBatch(Gpu.GraphicsDevice device)
    {
        _device = device;
        _effect = new Gpu.SpriteEffect(device);
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < _indices.Length; i++)
            _indices[i] = (short)((i / 6 * 4) + triangles[i % 6]);
    }

    /// <summary>The first sheet, which must take the whole of the first frame in a window of the size.</summary>
    internal static PixelSize FirstSheetSize(int width, int height) => width * height >= 1600 * 900 ? LargeFirstSheet : SheetSizes[0];

    /// <summary>What the draw calls on the last sheet were given, for a benchmark to replay.</summary>
    public ReadOnlySpan<Gpu.VertexPositionColorTexture> LastVertices => _vertices.AsSpan(0, LastCount * 4);

    private int LastCount { get; set; }

    /// <summary>When the last call went to the driver, on the stopwatch, so that a benchmark can tell the game's work from its.</summary>
    public long SentAt { get; private set; }

    /// <summary>Whether the first sheet is ready, which it is once anything has been drawn.</summary>
    public bool IsSetUp => _sheet is not null;

    /// <summary>
    /// Sets up the first sheet, which takes long, while the first frame is composed on another core, and the pictures that it shows
    /// begin to unpack as soon as it is. Composing must leave the graphics device alone.
    /// </summary>
    public void SetUpWhile(Composition compose)
    {
        var composing = Task.Run(() => Foresee(compose()));
        SetUp();
        composing.GetAwaiter().GetResult();
    }

    /// <summary>Makes the first sheet, on the thread of the graphics device.</summary>
    public void SetUp()
    {
        if (IsSetUp)
            throw new InvalidOperationException("The batch is set up already.");

        _sheet = NextSheet();
        WarmUp();
    }

    /// <summary>Begins to unpack the pictures of the first frame, on any thread, while the device is busy setting up.</summary>
    public void Foresee(ReadOnlySpan<Quad> quads)
    {
        FindNewcomers(quads, sheet: null);
        _unpacker.Start(_newcomers);
        _newcomers.Clear();
    }

    /// <param name="origin">The pixel of the target, from its top left, at which the quads' bottom-left origin lies.</param>
    public void Draw(ReadOnlySpan<Quad> quads, Vector2 origin)
    {
        // The first sheet is made while the first pictures unpack.
        if (_sheet is null)
        {
            Foresee(quads);
            _sheet = NextSheet();
        }

        // A sheet that fills up on the way takes the rest of the pictures one by one, as they come.
        var welcoming = _sheet;
        Texture? picture = null;
        var place = Vector2.Zero;
        var texelSize = _sheet.TexelSize;
        ref var vertices = ref MemoryMarshal.GetArrayDataReference(_vertices);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Texture != picture)
            {
                // The pictures new to the sheet are given room all at once, when the first of them comes, so that they pack well.
                // The quads before it show only pictures that the sheet holds, so most frames go through their quads only once.
                if (welcoming is not null && !welcoming.Holds(quad.Texture))
                {
                    Welcome(welcoming, quads[i..]);
                    welcoming = null;
                }

                if (!TryLocate(quad.Texture, out place))
                {
                    picture = null;
                    continue;
                }

                texelSize = _sheet.TexelSize;
            }

            if (_count == Capacity)
                Flush();

            picture = quad.Texture;
            ref var corners = ref Unsafe.Add(ref vertices, _count++ * 4);
            corners = Convert(quad.A, origin, place, texelSize);
            Unsafe.Add(ref corners, 1) = Convert(quad.B, origin, place, texelSize);
            Unsafe.Add(ref corners, 2) = Convert(quad.C, origin, place, texelSize);
            Unsafe.Add(ref corners, 3) = Convert(quad.D, origin, place, texelSize);
        }

        Flush();
        _unpacker.Forget();
    }

    public void Dispose()
    {
        _sheet?.Dispose();
        _sampler.Dispose();
        _effect.Dispose();
    }

    private static Gpu.VertexPositionColorTexture Convert(in Vertex vertex, Vector2 origin, Vector2 place, Vector2 texelSize) => new(
        new Xna.Vector3(origin.X + vertex.Position.X, origin.Y - vertex.Position.Y, 0),
        new Xna.Color(vertex.Tint),
        (place + vertex.Texel) * texelSize);

    /// <summary>A full sheet is exchanged for an empty one, which also forgets the pictures that are no longer shown.</summary>
    private bool TryLocate(Texture picture, out Vector2 place)
    {
        while (!_sheet!.TryLocate(picture, out place))
        {
            if (!Sheet.CouldHold(picture, SheetSizes[^1]))
                return false;

            Flush();
            _sheet.Dispose();
            _sheet = NextSheet();
        }

        return true;
    }

    private Sheet NextSheet() => new(
        _device, _sheetsUsed++ == 0 ? FirstSheetSize(Screen.Width, Screen.Height) : SheetSizes[Math.Min(_sheetsUsed - 1, SheetSizes.Length - 1)], _unpacker);

    /// <summary>Begins to unpack the pictures of the quads that the sheet does not hold yet, and gives them room on it.</summary>
    private void Welcome(Sheet sheet, ReadOnlySpan<Quad> quads)
    {
        FindNewcomers(quads, sheet);
        _unpacker.Start(_newcomers);
        sheet.Reserve(_newcomers);
        _newcomers.Clear();
    }

    /// <summary>Lists each picture of the quads that the sheet does not hold yet, once.</summary>
    private void FindNewcomers(ReadOnlySpan<Quad> quads, Sheet? sheet)
    {
        Texture? last = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Texture == last)
                continue;

            last = quad.Texture;
            if (sheet?.Holds(last) != true && _seen.Add(last))
                _newcomers.Add(last);
        }

        _seen.Clear();
    }

    /// <summary>A driver may prepare its shaders only when they first draw, so one clear pixel is drawn while the frame is busy.</summary>
    private void WarmUp()
    {
        var clear = new Gpu.VertexPositionColorTexture(Xna.Vector3.Zero, Xna.Color.Transparent, Xna.Vector2.Zero);
        _vertices.AsSpan(0, 4).Fill(clear);
        (_vertices[1].Position.X, _vertices[2].Position.X, _vertices[2].Position.Y, _vertices[3].Position.Y) = (1, 1, 1, 1);
        _count = 1;
        Send();

        // The driver is let go at once, so that it prepares while the frame is composed.
        Gl.Flush();
        _count = 0;
    }

    /// <summary>Sends all that is converted and begins again at the start, as a new sheet or a full batch needs.</summary>
    private void Flush()
    {
        Send();
        (LastCount, _count) = (_count, 0);
    }

    private void Send()
    {
        if (_count == 0)
            return;

        _device.BlendState = Gpu.BlendState.AlphaBlend;
        _device.DepthStencilState = Gpu.DepthStencilState.None;
        _device.RasterizerState = Gpu.RasterizerState.CullNone;
        _device.SamplerStates[0] = _sampler;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.Textures[0] = _sheet!.Surface;
        SentAt = Stopwatch.GetTimestamp();
        _device.DrawUserIndexedPrimitives(Gpu.PrimitiveType.TriangleList, _vertices, 0, _count * 4, _indices, 0, _count * 2);
    }
}
