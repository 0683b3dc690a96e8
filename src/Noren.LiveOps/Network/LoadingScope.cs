using Noren.UI.Loading;
using Zenfo.UI;

namespace Noren.LiveOps.Network;

/// <summary>Holds the loading overlay up until the end of a using block, however the block is left.</summary>
internal sealed class LoadingScope : IDisposable
{
    private LoadingScope()
    {
    }

    public static LoadingScope Show(LoadingType type = LoadingType.Visible)
    {
        UIManager.ShowLoading(0, type);
        return new LoadingScope();
    }

    public void Dispose()
    {
        // An answer can outlive the scene that asked for it.
        if (UIManager.IsInstanceValid())
            UIManager.HideLoading();
    }
}
