/*
 * Switches one loading picture on and off and exposes its rectangle.
 */
namespace Tavro.Utils;

public sealed class TavroOverlayLoadingBackground : Component
{
    public RectTransform RTrans => RectTransform;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
