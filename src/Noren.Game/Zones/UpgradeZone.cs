namespace Noren.Game.Zones;

/// <summary>The pad on which the player opens a building's upgrade panel.</summary>
public sealed class UpgradeZone : Component, IUpgradeZone
{
    public event Action<bool>? OnPlayerConnected;

    protected override void OnTriggerEnter(BoxCollider other) => Report(other, isConnected: true);

    protected override void OnTriggerExit(BoxCollider other) => Report(other, isConnected: false);

    private void Report(BoxCollider other, bool isConnected)
    {
        if (other.SceneObject.Layer == Layers.Index(LayerMaskParserModule.unitLayer) && other.SceneObject.Tag == "Player")
            OnPlayerConnected?.Invoke(isConnected);
    }
}
