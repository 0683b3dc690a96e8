/*
 * Wraps the app under test so that game time moves only through Step, by one fixed frame each.
 * Wait, Photograph and the minute pictures all depend on Step: a picture is merely requested, then
 * taken with the next frame. The constructor and Restart both end in Launch, which sets up the
 * screen and installs the game.
 */
using Noren.Desktop;
using Noren.Playtest.Endurance;

namespace Noren.Playtest.Playing;

/// <summary>The running game at one frame rate, with a clock that goes on across restarts.</summary>
internal sealed class Sitting : IDisposable
{
    private const int SecondsBetweenPictures = 60;

    private readonly WatchedApp _app;
    private readonly Album? _album;
    private readonly float _frameSeconds;
    private readonly PixelSize _screen;
    private string? _wantedPicture;

    public Sitting(int seed, string? dataFolder, int framesPerSecond, PixelSize screen, Album? album)
    {
        (_app, _album, _frameSeconds, _screen) = (new WatchedApp(seed, dataFolder), album, 1f / framesPerSecond, screen);
        Launch();
    }

    public double Seconds { get; private set; }

    public int Errors => _app.Errors;

    public void Step()
    {
        // True for the first frame past each full minute. A picture already requested keeps its
        // label.
        if (_album is not null && Seconds >= SecondsBetweenPictures && Seconds % SecondsBetweenPictures < _frameSeconds)
            _wantedPicture ??= $"minute{Seconds / 60:F0}";

        // A picture rides on an ordinary frame, so that a photographed run is the same run.
        _app.App.Step(_frameSeconds, _wantedPicture is null ? null : _album!.Graphics.Painter.Compose);
        Seconds += _frameSeconds;
        if (_wantedPicture is not null)
            _album!.Add(_wantedPicture);
        _wantedPicture = null;
    }

    public void Wait(float seconds)
    {
        // Runs whole frames, so 0.08 seconds at 30 frames per second takes three, or 0.1.
        for (var until = Seconds + seconds; Seconds < until;)
            Step();
    }

    /// <summary>
    /// Without an album the request is dropped, which is what lets Step use the album unchecked. A
    /// later request before the next frame replaces this one.
    /// </summary>
    public void Photograph(string label) => _wantedPicture = _album is null ? null : label;

    public void Restart()
    {
        _app.Restart();
        Launch();
    }

    public void Quit() => _app.App.Quit();

    public void Dispose() => _app.Dispose();

    private void Launch()
    {
        Screen.Resize(_screen.Width, _screen.Height);
        _album?.Graphics.Attach();
        NorenGame.Install();
    }
}
