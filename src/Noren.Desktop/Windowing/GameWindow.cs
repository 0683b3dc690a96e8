using Noren.Content;
using Noren.Desktop.Drawing;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>The real window: once run, it steps and draws the application until either of them wants to quit.</summary>
public sealed class GameWindow : GraphicsHost
{
    // Each is logged once, so that the log tells how long a launch took.
    public const string Shown = "The first frame is shown.";
    public const string Running = "The game is running.";

    private const int FrameRateWhileMinimised = 10;

    private readonly Application _app;
    private readonly FramePacer _pacer = new();
    private readonly FirstFrame _first;
    private InputWatcher? _input;
    private Action? _paint;
    private (bool VerticalSync, bool KeepAwake)? _settings;

    /// <param name="first">Begun before the window, whose device takes long to make, so that a launch answers at once.</param>
    internal GameWindow(Application app, PixelSize size, FirstFrame first)
        : base(size)
    {
        (_app, _first) = (app, first);
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        Sdl.SetWindowMinimumSize(Window.Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
        first.Hand(Painter);
    }

    public double? QuitAfterSeconds { get; init; }

    /// <summary>Called once the first frame is on screen.</summary>
    public Action? AfterFirstFrame { get; init; }

    private bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedFlag) != 0;

    private Letterbox Buffer
    {
        get
        {
            var buffer = GraphicsDevice.PresentationParameters;
            return new Letterbox(new PixelSize(buffer.BackBufferWidth, buffer.BackBufferHeight));
        }
    }

    /// <summary>Leaves the application alone until the first frame is drawn, since another thread steps it until then.</summary>
    protected override void Update(Xna.GameTime gameTime)
    {
        if (_paint is null)
            return;

        if (_app.QuitRequested || (Time.Frame > 1 && _pacer.Elapsed >= QuitAfterSeconds))
            Exit();

        _app.Pause(IsMinimised);
        if (_app.IsPaused)
        {
            SuppressDraw();
            _pacer.AwaitNextFrame(FrameRateWhileMinimised);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (_paint is null)
        {
            DrawFirst();
            return;
        }

        Painter.Letterbox = Buffer;
        ApplySettings();
        _app.Step(_pacer.FrameSeconds, _paint);
    }

    /// <summary>The sleep comes after the picture is shown and before input is read, so that it delays neither.</summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        if (Time.Frame <= 2)
            Log.Info(Time.Frame == 1 ? Shown : Running);
        if (Time.Frame == 1)
        {
            SetIcon(Art.Window.Icon.Texture);
            AfterFirstFrame?.Invoke();
        }

        _pacer.AwaitNextFrame(_app.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _input?.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// A buffer of another size than the window was asked for, which some drivers give, is drawn once the step is over, as any
    /// later frame is.
    /// </summary>
    private void DrawFirst()
    {
        BackBuffer.FitWindow(GraphicsDevice, Window.Handle);
        var fits = Buffer == Painter.Letterbox;
        _first.Draw(Painter, fits);

        (_paint, _input) = (Painter.Paint, new InputWatcher(Painter));
        Painter.Letterbox = Buffer;
        Attach();
        if (!fits)
            Painter.Paint();
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (_settings == (_app.VerticalSync, Screen.KeepAwake))
            return;

        _settings = (_app.VerticalSync, Screen.KeepAwake);
        Sdl.SetSwapInterval(_app.VerticalSync ? 1 : 0);
        if (Screen.KeepAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }

    private unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = Sdl.CreateSurface(pixels, icon.Width, icon.Height, 32, icon.Width * Texture.BytesPerPixel, Sdl.Rgba32);
            Sdl.SetWindowIcon(Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
