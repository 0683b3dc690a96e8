using System.Diagnostics;
using Noren.Desktop;
using Noren.Desktop.Windowing;

namespace Noren.Playtest.Benchmarks;

/// <summary>A minute of whole frames, each followed at once by the bare library drawing the same quads.</summary>
internal sealed record FrameBench(IReadOnlyList<FrameBench.Frame> Frames, double HeapMegabytes)
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 3600;

    public static FrameBench Measure(PixelSize size)
    {
        using var graphics = new GraphicsHost(size);
        using var village = new BusyVillage();
        using var floor = new Floor(graphics.GraphicsDevice, size);
        graphics.Attach();
        Services.Install(new Mixer());
        var painter = graphics.Painter;
        var painted = 0L;
        Action paint = () =>
        {
            painted = Stopwatch.GetTimestamp();
            painter.Paint();
        };

        var frames = new List<Frame>(MeasuredFrames);
        for (var i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            var (calls, bytes) = (graphics.GraphicsDevice.Metrics.DrawCount, GC.GetAllocatedBytesForCurrentThread());
            var start = Stopwatch.GetTimestamp();
            village.Step(paint);
            (calls, bytes) = (graphics.GraphicsDevice.Metrics.DrawCount - calls, GC.GetAllocatedBytesForCurrentThread() - bytes);
            floor.AwaitPicture();
            var whole = Stopwatch.GetElapsedTime(start);
            var own = new Share(
                Stopwatch.GetElapsedTime(start, painted).TotalMilliseconds,
                Stopwatch.GetElapsedTime(painted, painter.Batch.SentAt).TotalMilliseconds);

            var vertices = graphics.Painter.Batch.LastVertices;
            var bare = i == 0 ? floor.DrawAndCompare(vertices) : floor.Draw(vertices);
            if (i >= 0)
                frames.Add(new Frame(whole.TotalMilliseconds, bare.TotalMilliseconds, own, bytes, calls, vertices.Length / 4));
        }

        return new FrameBench(frames, Heap.Megabytes());
    }

    /// <param name="Milliseconds">The whole frame, up to the finished picture.</param>
    /// <param name="Own">What of it the game spends before it hands its quads to the driver.</param>
    internal readonly record struct Frame(double Milliseconds, double FloorMilliseconds, Share Own, long Bytes, long DrawCalls, int Quads);

    /// <param name="Simulation">The frame up to its picture.</param>
    /// <param name="Picture">From there until the quads go to the driver: sorting, culling and writing their vertices.</param>
    internal readonly record struct Share(double Simulation, double Picture)
    {
        public double Milliseconds => Simulation + Picture;
    }
}
