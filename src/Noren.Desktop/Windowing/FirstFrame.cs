using Noren.Desktop.Drawing;

namespace Noren.Desktop.Windowing;

/// <summary>
/// The first frame, which is the loading screen. The game is filled and stepped to it on another core while this thread makes the
/// graphics device, which takes most of a launch; only the drawing waits for the device. The engine has this thread to itself
/// again once the frame is drawn.
/// </summary>
internal sealed class FirstFrame : IDisposable
{
    public const float Seconds = 1 / 60f;

    private readonly TaskCompletionSource<Painter> _painter = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<bool> _composed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ManualResetEventSlim _drawn = new();
    private readonly Task _stepping;

    /// <param name="install">Fills the application with content and loads its first scene.</param>
    /// <param name="window">The size that the window is asked for, which the screen takes from the start.</param>
    public FirstFrame(Application app, Action install, PixelSize window)
    {
        var screen = new Letterbox(window).Screen;
        Screen.Resize(screen.Width, screen.Height);

        // What the game awaits resumes in its frames, as it would on this thread.
        var frames = SynchronizationContext.Current;
        _stepping = Task.Run(() =>
        {
            SynchronizationContext.SetSynchronizationContext(frames);
            try
            {
                install();
                app.Step(Seconds, Compose);
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(null);

                // A step that fails, or quits, before it draws.
                _composed.TrySetResult(false);
            }
        });
    }

    /// <summary>Lets the step compose as soon as there is a painter, while this thread goes on to set up its batch.</summary>
    public void Hand(Painter painter) => _painter.TrySetResult(painter);

    /// <summary>Sets up the batch, draws the frame once it is composed and lets the step finish.</summary>
    /// <param name="fits">False if the window's buffer is not the size that the step composed for, which is then not drawn.</param>
    public void Draw(Painter painter, bool fits)
    {
        try
        {
            painter.Batch.SetUp();
            if (_composed.Task.GetAwaiter().GetResult() && fits)
                painter.DrawComposed();
        }
        finally
        {
            _drawn.Set();
        }

        _stepping.GetAwaiter().GetResult();
    }

    /// <summary>A launch that fails before the frame is drawn lets the step end before the application is torn down.</summary>
    public void Dispose()
    {
        _painter.TrySetCanceled();
        _drawn.Set();
        Task.WhenAny(_stepping).GetAwaiter().GetResult();
        _drawn.Dispose();
    }

    private void Compose()
    {
        _painter.Task.GetAwaiter().GetResult().ComposeAhead();
        _composed.SetResult(true);
        _drawn.Wait();
    }
}
