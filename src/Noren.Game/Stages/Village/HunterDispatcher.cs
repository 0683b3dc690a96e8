namespace Noren.Game.Stages;

/// <summary>Hires the hunters and sends each after the nearest monster of an open zone, or to the warehouse with a full basket.</summary>
public sealed class HunterDispatcher(ICreatureController creatures, WareHouse? wareHouse)
{
    private readonly Dictionary<HuntingZone, EActiveStatus> currentHuntingZones = VolatileDataManager.Instance.HuntingZoneActiveStatuses;

    public HashSet<IHunter> currentSpawnedHunters { get; } = [];

    public void Update()
    {
        wareHouse?.SpawnHunter(creatures, currentSpawnedHunters);
        foreach (var hunter in currentSpawnedHunters)
            SetHunterDestination(hunter);
    }

    private void SetHunterDestination(IHunter hunter)
    {
        // Sent off with the first free slot, a hunter would turn on the warehouse's doorstep and deliver one piece a trip.
        // One eased out of the door by the crowd with part of the catch still in the basket goes back in to unload the rest.
        var isFull = hunter.IsInventoryFull();
        if (!isFull && hunter.CommandState == CommandState.Deliver && !hunter.IsUnloading)
        {
            if (hunter.HaveAnyItem())
                SendToWareHouse(hunter);
            else
                hunter.CommandState = CommandState.NoOrder;
        }

        if (isFull && hunter.CommandState != CommandState.Deliver)
            SendToWareHouse(hunter);

        if (hunter.CommandState == CommandState.NoOrder && NearestMonster(hunter.Transform.Position) is { } prey)
        {
            hunter.SetDestinations(new Destination(nameof(ECreatureType.Monster), prey), isTradeAction: false);
            hunter.CommandState = CommandState.MoveTo;
        }

        if (hunter.CommandState == CommandState.MoveTo && hunter.GetDestination()?.Target.OrNull() is not { SceneObject.ActiveSelf: true })
            hunter.CommandState = CommandState.NoOrder;
    }

    private void SendToWareHouse(IHunter hunter)
    {
        hunter.InactivateWeapon();
        if (wareHouse is null)
            Log.Warning("WareHouse is null");
        else
            hunter.SetDestinations(new Destination(nameof(EBuildingType.WareHouse), wareHouse.TradeZoneNpcPosition), isTradeAction: true);
        hunter.CommandState = CommandState.Deliver;
    }

    private Transform? NearestMonster(Vector2 from)
    {
        Transform? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var (zone, status) in currentHuntingZones)
        {
            if (status != EActiveStatus.Active)
                continue;

            foreach (var monster in zone.CurrentSpawnedMonsters)
            {
                var distance = Vector2.DistanceSquared(from, monster.Transform.Position);
                if (distance < nearestDistance && monster.Transform.SceneObject.ActiveSelf)
                    (nearest, nearestDistance) = (monster.Transform, distance);
            }
        }

        return nearest;
    }
}
