/*
 * Adds hunting fields to the trade handling that a worker inherits: each enter or exit runs the
 * base logic first, then looks for a hunting zone on the same collider.
 */
namespace Noren.Game.Creatures;

public interface IHunterCollisionModule : IWorkerCollisionModule
{
    event Action<bool>? OnTriggerHuntingZone;

    IHuntingZone? CurrentHuntingZone { get; }
}

public sealed class HunterCollisionModule(INPCProperty stats) : WorkerCollisionModule(stats), IHunterCollisionModule
{
    private IHuntingZone? _currentHuntingZone;

    public event Action<bool>? OnTriggerHuntingZone;

    public IHuntingZone? CurrentHuntingZone => _currentHuntingZone;

    public override void OnTriggerEnter(BoxCollider other)
    {
        base.OnTriggerEnter(other);
        ReportHuntingZone(other, true);
    }

    public override void OnTriggerExit(BoxCollider other)
    {
        base.OnTriggerExit(other);
        ReportHuntingZone(other, false);
    }

    private void ReportHuntingZone(BoxCollider other, bool inside)
    {
        if (ZoneOf<IHuntingZone>(other, ECollisionType.HuntingZone) is not { } zone)
            return;

        // Stored before the event goes out, so a handler that reads CurrentHuntingZone finds the
        // zone on entry and null on exit.
        _currentHuntingZone = inside ? zone : null;
        OnTriggerHuntingZone?.Invoke(inside);
    }
}
