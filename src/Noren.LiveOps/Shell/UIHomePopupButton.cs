using Noren.LiveOps.Shell;
using Zenfo.UI;

namespace RuraDe.UI;

/// <summary>A home-screen button that opens a popup, and stays hidden until it is told to check whether it may show.</summary>
public class UIHomePopupButton : Component
{
    [field: Designer]
    public virtual string UIPopupName { get; } = "";

    public virtual bool CanShow() => true;

    public void UpdateButton() => UpdateButtonAsync().Forget();

    public async Task UpdateButtonAsync()
    {
        await Wait.Until(() => UIManagerWrapper.IsInstanceValid() && UIManagerWrapper.Instance.SceneLevelLoaded).Within(this);
        SceneObject.SetActive(CanShow());
    }

    public void OnOpenPopup() => UIManager.ShowPopup(UIPopupName, null);

    protected override void OnCreated() => SceneObject.SetActive(false);
}
