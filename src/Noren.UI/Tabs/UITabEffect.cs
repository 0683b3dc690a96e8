/*
 * Writes colours, position, scale and sprite at once, without a tween, when the UITabButton on the
 * same object is selected or deselected.
 */
namespace Noren.UI.Tabs;

/// <summary>The two looks of a <see cref="UITabButton"/>. A target that is not set is left out.</summary>
public sealed class UITabEffect : Component
{
    [Designer] public Image? img;
    /// <summary>
    /// Both start black, so an image set without colours of its own turns black on the first Play.
    /// </summary>
    [Designer] public Color normalImgColor = Color.Black, selectedImgColor = Color.Black;
    [Designer] public Label? text;
    [Designer] public Color normalTextColor = Color.Black, selectedTextColor = Color.Black;
    [Designer] public RectTransform? moveObj;
    /// <summary>
    /// Both start at zero, so a moveObj set without positions is moved there.
    /// </summary>
    [Designer] public Vector2 normalPos, selectedPos;
    [Designer] public Transform? scaleObj;
    [Designer] public Vector2 normalScale = Vector2.One, selectedScale = Vector2.One;
    [Designer] public Image? imgSpr;
    /// <summary>
    /// A sprite left unset is still written, and replaces the one on imgSpr with null.
    /// </summary>
    [Designer] public Sprite? normalSprite, selectedSprite;

    public void Play(bool selected)
    {
        img?.Color = selected ? selectedImgColor : normalImgColor;
        text?.Color = selected ? selectedTextColor : normalTextColor;
        moveObj?.AnchoredPosition = selected ? selectedPos : normalPos;
        scaleObj?.LocalScale = selected ? selectedScale : normalScale;
        imgSpr?.Sprite = selected ? selectedSprite : normalSprite;
    }
}
