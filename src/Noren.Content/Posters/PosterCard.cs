/*
 * Shows a poster and stops the game's clock until it is closed. Show fills the card from a Showing
 * and starts the countdown, OnFrame runs it down, and Close starts the clock again. What a click,
 * a finished countdown or a close means is left to the callbacks in the Showing, so the card needs
 * to know nothing of placements.
 */
namespace Noren.Content.Posters;

internal sealed record Showing(Poster Poster, float Seconds, Action OnClosed)
{
    public Action? OnClicked { get; init; }

    /// <summary>Runs when the countdown ends. A poster that pays may be left early, without pay; any other has to be waited out.</summary>
    public Action? OnEarned { get; init; }
}

/// <summary>A poster over the whole screen. The game stands still behind it, as it does behind a real advertisement.</summary>
public sealed class PosterCard : Component
{
    [Designer] internal RectTransform _screen = null!;
    [Designer] internal Image _wall = null!;
    [Designer] internal Image _picture = null!;
    [Designer] internal Label _title = null!;
    [Designer] internal Label _line = null!;
    [Designer] internal Label _status = null!;
    [Designer] internal Slider _progress = null!;
    [Designer] internal Button _close = null!;

    private Showing? _showing;
    private float _secondsLeft;
    /// <summary>
    /// Taken in Show just before the scale drops to 0. A second Show without a Close between them
    /// would store that 0 as the speed to return to.
    /// </summary>
    private float _gameSpeed;

    public bool IsShowing => _showing is not null;

    public Button CloseButton => _close;

    internal void Show(Showing showing)
    {
        var poster = showing.Poster;
        (_showing, _secondsLeft) = (showing, showing.Seconds);
        (_picture.Sprite, _title.Text, _line.Text) = (poster.Picture, poster.Title, poster.Line);
        _wall.Color = _title.Color = poster.Accent;
        (_gameSpeed, Time.Scale) = (Time.Scale, 0);
        _progress.SetActive(showing.Seconds > 0);
        _screen.SetActive(true);
        ShowCountdown(showing);
    }

    internal void Click() => _showing?.OnClicked?.Invoke();

    internal void Close()
    {
        // The state is reset before the callback, so a handler finds IsShowing false and may open
        // another poster.
        var closed = _showing;
        (_showing, Time.Scale) = (null, _gameSpeed);
        _screen.SetActive(false);
        closed?.OnClosed();
    }

    protected override void OnFrame()
    {
        // Stopping at zero makes OnEarned run once at most, and not at all for a showing of 0
        // seconds.
        if (_showing is not { } showing || _secondsLeft <= 0)
            return;

        // The scaled delta would stay 0 here, since Show has stopped the clock.
        _secondsLeft -= Time.UnscaledDelta;
        ShowCountdown(showing);
        if (_secondsLeft <= 0)
            showing.OnEarned?.Invoke();
    }

    private void ShowCountdown(Showing showing)
    {
        // Rounded up, so 4.2 seconds read as 5 and the number reaches 0 only when the time is
        // really over.
        var (pays, seconds) = (showing.OnEarned is not null, (int)MathF.Ceiling(_secondsLeft));
        _close.SetActive(pays || seconds <= 0);
        // With 2 of 5 seconds left the bar stands at 0.6. A showing of 0 seconds takes the other
        // branch and is not divided by.
        _progress.Value = seconds > 0 ? 1 - (_secondsLeft / showing.Seconds) : 1;
        if (seconds > 0)
            _status.Write($"{(pays ? "Reward in" : "Back to work in")} {seconds}");
        else
            _status.Text = pays ? "Reward earned!" : "Thanks for looking!";
    }
}
