namespace Noren.UI.Loading;

/// <summary>Covers the screen with one of its overlays while its own object is active.</summary>
public sealed class UILoadingManager : Component
{
    [Designer] internal List<UILoading> _lstUILoading = [];

    public bool IsShowingLoading => SceneObject.ActiveSelf && _lstUILoading.Exists(static overlay => overlay.SceneObject.ActiveSelf);

    public void Show(LoadingType type)
    {
        SceneObject.SetActive(true);
        HideAllLoadingType();
        _lstUILoading.Find(overlay => overlay.LoadingType == type)?.Show();
    }

    public void HideAllLoadingType() => _lstUILoading.ForEach(static overlay => overlay.Hide());

    public void Hide() => SceneObject.SetActive(false);
}
