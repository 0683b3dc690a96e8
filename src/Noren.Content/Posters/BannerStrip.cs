namespace Noren.Content.Posters;

/// <summary>Announces one poster after another.</summary>
public sealed class BannerStrip : Component
{
    private const float SecondsEach = 30;

    [Designer] internal Image _background = null!;
    [Designer] internal Image _emblem = null!;
    [Designer] internal Label _title = null!;
    [Designer] internal Label _line = null!;
    [Designer] internal CanvasGroup _reach = null!;

    internal Poster Poster { get; private set; } = null!;

    protected override void OnEnabled() => Announce();

    protected override void OnFrame() => Announce();

    private void Announce()
    {
        Poster = Poster.Number((int)(Time.Now / SecondsEach));
        (_emblem.Sprite, _title.Text, _title.Color, _line.Text) = (Poster.Emblem, Poster.Title, Poster.Accent, Poster.Line);

        // Under an open panel's darkening a press on the banner belongs to the darkening, as anywhere else outside the panel.
        _reach.BlocksRaycasts = !Darkening.Covers(RectUtility.ScreenRect(_background.RectTransform));
    }
}
