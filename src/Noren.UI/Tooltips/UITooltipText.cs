/*
 * Takes a string as its parameter, and shows empty text for null.
 */
namespace Tavro.UI;

public sealed class UITooltipText : UITooltipContent
{
    [Designer] internal Label _txt = null!;

    public override void Show(object? param)
    {
        SceneObject.SetActive(true);
        _txt.Text = (string?)param ?? "";
    }
}
