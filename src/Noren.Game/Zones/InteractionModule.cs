namespace Noren.Game.Zones;

/// <summary>Tells a building who is standing near it.</summary>
public sealed class InteractionModule : Component
{
    public event Action<BoxCollider>? Stayed;
    public event Action<BoxCollider>? Exited;

    protected override void OnTriggerStay(BoxCollider other) => Stayed?.Invoke(other);

    protected override void OnTriggerExit(BoxCollider other) => Exited?.Invoke(other);
}
