/*
 * Tags an overlay object with a LoadingType, by which UILoadingManager picks the one to switch on
 * after hiding its whole list.
 */
namespace Noren.UI.Loading;

public enum LoadingType
{
    Visible,

    /// <summary>Only holds back presses.</summary>
    Hidden,
}

public sealed class UILoading : Component
{
    [Designer] internal LoadingType _loadingType;

    public LoadingType LoadingType => _loadingType;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
