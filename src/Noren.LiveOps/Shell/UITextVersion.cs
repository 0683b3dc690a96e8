using RuraDe.Network;

namespace Noren.LiveOps.Shell;

/// <summary>Names the server environment and the game's version.</summary>
public sealed class UITextVersion : Component
{
    [Designer] internal bool _enable = true;
    [Designer] internal Label _textVersion = null!;

    public void Setup()
    {
        _textVersion.SetActive(_enable);
        if (_enable)
            _textVersion.Text = $"{AzureNetwork.Instance.NetworkType}_v.{Application.Version}";
    }
}
