/*
 * Applies the arrow states that UIPageController works out, in the way chosen in the designer.
 * Both flags are applied on every call, so an arrow also comes back when its page exists again.
 */
namespace Noren.LiveOps.Widgets;

/// <summary>Decides what becomes of an arrow that leads nowhere.</summary>
public sealed class UIPageControllerSetting : Component
{
    [Designer] internal Button _btnLeftArrow = null!;
    [Designer] internal Button _btnRightArrow = null!;
    [Designer] internal PageArrowDisableType _arrowType;

    public enum PageArrowDisableType
    {
        /// <summary>
        /// Hides the arrow. As the value 0, it holds when nothing else is chosen.
        /// </summary>
        Disable,
        /// <summary>
        /// Keeps the arrow in view but stops it from being clicked.
        /// </summary>
        ButtonInteractable,
    }

    public void SetupArrows(bool showLeftArrow, bool showRightArrow)
    {
        switch (_arrowType)
        {
            case PageArrowDisableType.Disable:
                _btnLeftArrow.SetActive(showLeftArrow);
                _btnRightArrow.SetActive(showRightArrow);
                break;
            case PageArrowDisableType.ButtonInteractable:
                (_btnLeftArrow.Interactable, _btnRightArrow.Interactable) = (showLeftArrow, showRightArrow);
                break;
            default:
                Log.Error($"Other type {_arrowType}");
                break;
        }
    }
}
