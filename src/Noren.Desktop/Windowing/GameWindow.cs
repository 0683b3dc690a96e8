using Noren.Content;
using Noren.Desktop.Drawing;
using Noren.Desktop.Native;

namespace Noren.Desktop.Windowing;

/// <summary>The real window: once run, it steps and draws the application until either of them wants to quit.</summary>
public sealed class GameWindow : GraphicsHost
{
    /// <summary>Logged once, so that the log tells how long a launch took.</summary>
    public const string Shown = "The first frame is shown.";

    private const int FrameRateWhileMinimised = 10;

    private readonly Application _app;
    private readonly FramePacer _pacer = new();
    private readonly InputWatcher _input;
    private readonly Action _paint;
    private (bool VerticalSync, bool KeepAwake)? _settings;

    public GameWindow(Application app, PixelSize size)
        : base(size)
    {
        (_app, _paint) = (app, Painter.Paint);
        _input = new InputWatcher(Painter);
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        Sdl.SetWindowMinimumSize(Window.Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
        SetIcon(Art.Window.Icon.Texture);
        Engine.Services.Install<IClipboard>(new SystemClipboard());
        Attach();
    }

    public double? QuitAfterSeconds { get; init; }

    private bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedFlag) != 0;

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_app.QuitRequested || (Time.Frame > 0 && _pacer.Elapsed >= QuitAfterSeconds))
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
        var buffer = GraphicsDevice.PresentationParameters;
        Painter.Letterbox = new Letterbox(new PixelSize(buffer.BackBufferWidth, buffer.BackBufferHeight));
        ApplySettings();
        _app.Step(_pacer.FrameSeconds, _paint);
    }

    /// <summary>The sleep comes after the picture is shown and before input is read, so that it delays neither.</summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        if (Time.Frame == 1)
            Log.Info(Shown);
        _pacer.AwaitNextFrame(_app.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _input.Dispose();
        base.Dispose(disposing);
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
