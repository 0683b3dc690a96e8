using System.Diagnostics;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>Sleeps from one frame to the next.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = new();
    private double _due;

    /// <summary>Real seconds since the first frame.</summary>
    public double Elapsed => _clock.Elapsed.TotalSeconds;

    /// <summary>Measured between the times at which frames were due, so that an uneven sleep does not make motion uneven.</summary>
    public float FrameSeconds { get; private set; } = 1 / 60f;

    /// <param name="framesPerSecond">Zero or less for no limit.</param>
    public void AwaitNextFrame(int framesPerSecond)
    {
        _clock.Start();
        var now = Elapsed;
        var due = Math.Max(now, _due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0));
        (FrameSeconds, _due) = ((float)(due - _due), due);
        Sdl.Delay((uint)((due - now) * 1000));
    }
}
