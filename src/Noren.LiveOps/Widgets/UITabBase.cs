/*
 * Opens and closes a tab's page through its canvas group, which is also where IsActive reads the
 * state.
 */
using Noren.UI.Tabs;

namespace Noren.LiveOps.Widgets;

/// <summary>A page behind a tab, which redraws itself whenever it is opened.</summary>
public class UITabBase : Component
{
    [Designer] internal CanvasGroup _canvasGroup = null!;
    [Designer] internal UIQvTab? _tab;

    public bool IsActive => _canvasGroup.Interactable;

    public virtual Task ReloadUI() => Task.CompletedTask;

    public virtual void Active(bool active)
    {
        (_canvasGroup.Alpha, _canvasGroup.Interactable, _canvasGroup.BlocksRaycasts) = (active ? 1 : 0, active, active);
        if (active)
        {
            // Not awaited, so the page can appear before an overriding reload has finished its
            // asynchronous work.
            ReloadUI().Forget();
            _tab?.OnBaseClick();
        }

        SceneObject.SetActive(active);
    }

    public virtual bool CanClaim() => false;
}
