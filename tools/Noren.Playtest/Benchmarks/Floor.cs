using System.Diagnostics;
using Noren.Desktop;
using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Noren.Playtest.Benchmarks;

/// <summary>The least that a frame could cost: one call of the library with ready vertices, on the settings the game left.</summary>
internal sealed class Floor : IDisposable
{
    private const int MostQuads = 8192;

    private readonly Gpu.GraphicsDevice _device;
    private readonly Gpu.RenderTarget2D _target;
    private readonly Gpu.VertexPositionColorTexture[] _vertices = new Gpu.VertexPositionColorTexture[MostQuads * 4];
    private readonly short[] _indices;
    private readonly uint[] _pixel = new uint[1];

    /// <summary>From here on the device draws off screen, since a driver may skip the pixels of a hidden window.</summary>
    public Floor(Gpu.GraphicsDevice device, PixelSize size)
    {
        int[] triangles = [0, 1, 2, 0, 2, 3];
        _indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => triangles.Select(corner => (short)((quad * 4) + corner)))];
        _device = device;
        _target = new Gpu.RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(_target);
    }

    public TimeSpan Draw(ReadOnlySpan<Gpu.VertexPositionColorTexture> recorded)
    {
        recorded.CopyTo(_vertices);
        var background = Camera.Main!.Background;
        var start = Stopwatch.GetTimestamp();
        _device.Clear(new Xna.Color(background.R, background.G, background.B));
        _device.DrawUserIndexedPrimitives(Gpu.PrimitiveType.TriangleList, _vertices, 0, recorded.Length, _indices, 0, recorded.Length / 2);
        AwaitPicture();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Also makes sure that the picture is the very one that the game has just drawn.</summary>
    public TimeSpan DrawAndCompare(ReadOnlySpan<Gpu.VertexPositionColorTexture> recorded)
    {
        var ours = ReadPicture();
        var taken = Draw(recorded);
        return ours.SequenceEqual(ReadPicture()) ? taken : throw new InvalidOperationException("The replay draws another picture.");
    }

    /// <summary>Drawing only queues work for the graphics card. Reading a pixel back waits until it is done.</summary>
    public void AwaitPicture() => _device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), _pixel, 0, 1);

    public void Dispose()
    {
        _device.SetRenderTarget(null);
        _target.Dispose();
    }

    private uint[] ReadPicture()
    {
        var pixels = new uint[_target.Width * _target.Height];
        _device.GetBackBufferData(_target.Bounds, pixels, 0, pixels.Length);
        return pixels;
    }
}
