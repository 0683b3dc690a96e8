/*
 * Changes an image at a fixed rate, starting with the first sprite on start and wrapping round
 * after the last.
 */
namespace Noren.LiveOps.Effects;

/// <summary>Shows its sprites in turn.</summary>
public sealed class ImagesSlider : Component
{
    [Designer] public List<Sprite> Sprites = [];
    [Designer] public Image Image = null!;
    [Designer] public float SlideRate = 1;

    private int _currentSpriteIndex;
    private float _shownFor;

    public void SlideNextImage()
    {
        if (Sprites.Count == 0)
            return;

        // The index is moved on after use, so it equals the count once the last sprite is shown.
        if (_currentSpriteIndex >= Sprites.Count)
            _currentSpriteIndex = 0;
        Image.Sprite = Sprites[_currentSpriteIndex++];
    }

    protected override void OnStart() => SlideNextImage();

    protected override void OnFrame()
    {
        _shownFor += Time.Delta;
        if (_shownFor < SlideRate)
            return;

        // Keeps the overshoot: at a rate of 1, a change after 1.05 seconds leaves 0.05 for the
        // next.
        _shownFor -= SlideRate;
        SlideNextImage();
    }
}
