/*
 * Draws a reward card for a currency and an amount. A derived card calls Show, which writes the
 * name, has ApplyStyle dress the card from the designer's lists, then reveals it and plays the
 * sound.
 */
namespace Noren.Game.Hud;

/// <summary>A card that presents an amount of one currency in that currency's colours.</summary>
public abstract class CurrencyCard : Component
{
    private static readonly Vector2 IconPosition = new(0, 40);

    // One entry each for diamonds, red gems and gold.
    [Designer] internal List<Color> _colors = [];
    [Designer] internal List<Sprite> _backgroundSprites = [];
    [Designer] internal List<Sprite> _iconSprites = [];

    [Designer] internal Image _iconImage = null!;
    [Designer] internal Image _iconBackgroundImage = null!;
    [Designer] internal Image _backgroundImage = null!;
    [Designer] internal Label _rewardTypeText = null!;
    [Designer] internal Label _rewardCountText = null!;
    [Designer] internal AudioSource NotifySound = null!;
    [Designer] internal Button _button = null!;

    /// <summary>
    /// The style number picks one entry from all three designer lists, so their orders must agree;
    /// the inline sprite number is separate and only goes into the count text.
    /// </summary>
    protected void Show(ECurrencyType currency, int count)
    {
        _rewardTypeText.Text = NameOf(currency);
        switch (currency)
        {
            case ECurrencyType.Diamond:
                ApplyStyle(style: 0, inlineSprite: 2, iconScale: 0.4f, count);
                break;
            case ECurrencyType.RedGem:
                ApplyStyle(style: 1, inlineSprite: 4, iconScale: 0.4f, count);
                break;
            case ECurrencyType.Gold:
                ApplyStyle(style: 2, inlineSprite: 0, iconScale: 2, count);
                break;
        }

        // Shown last, once the new look is in place, so the previous reward is not seen.
        SceneObject.SetActive(true);
        NotifySound.Play();
    }

    /// <summary>The currency as the player reads it elsewhere, words apart.</summary>
    public static string NameOf(ECurrencyType currency) => currency == ECurrencyType.RedGem ? "Red Gem" : $"{currency}";

    private void ApplyStyle(int style, int inlineSprite, float iconScale, int count)
    {
        _iconImage.Sprite = _iconSprites[style];
        // The native size comes from the sprite, so the sprite must be assigned first; the scale
        // then works on that size.
        _iconImage.SetNativeSize();
        _iconImage.Transform.LocalScale = new Vector2(iconScale);
        _iconImage.Transform.LocalPosition = IconPosition;
        _iconBackgroundImage.Color = _colors[style];
        _backgroundImage.Sprite = _backgroundSprites[style];
        // Five gold gives "<sprite=0> 5", the icon standing within the text.
        _rewardCountText.Write($"<sprite={inlineSprite}> {count}");
    }
}
