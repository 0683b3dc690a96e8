namespace Noren.Game.Stages;

/// <summary>Hires the delivery men and sends them from the kitchens that have bowls ready to the matching stands.</summary>
public sealed class DeliveryDispatcher(ICreatureController creatures, Dictionary<string, BuildingZone> buildings, DeliveryLodging? lodging)
{
    private const string WaitingPlace = "KitchenA_A";

    private readonly List<Destination> _deliveryTargetQueue = [];

    public HashSet<IDeliveryMan> currentSpawnedDeliveryMans { get; } = [];

    public void Update()
    {
        lodging?.SpawnDeliveryMan(creatures, currentSpawnedDeliveryMans);
        if (currentSpawnedDeliveryMans.Count > 0)
            SetDeliveryManDestination();
    }

    private void SetDeliveryManDestination()
    {
        _deliveryTargetQueue.Clear();
        foreach (var (key, building) in buildings)
        {
            if (building is Kitchen { ActiveStatus: EActiveStatus.Active, IsAnyItemOnInventory: true } kitchen)
                _deliveryTargetQueue.Add(new Destination(key, kitchen.TradeZoneNpcTransform));
        }

        var isAnythingReady = _deliveryTargetQueue.Count > 0;
        foreach (var man in currentSpawnedDeliveryMans)
        {
            // Nobody waits at a cold pot while bowls stand ready elsewhere.
            var isWaitingInVain = isAnythingReady && IsBoundForColdKitchen(man);
            if (isWaitingInVain && !man.HaveAnyItem())
                man.CommandState = CommandState.NoOrder;

            if (man.CommandState is CommandState.Standby or CommandState.NoOrder)
                FindWork(man, isAnythingReady);

            if (man.CommandState == CommandState.MoveTo && (man.IsInventoryFull() || (isWaitingInVain && man.HaveAnyItem())))
                Order(man, CommandState.Deliver, StandFor(man.GetDestination()?.Key));
            else if (man.CommandState == CommandState.Deliver && !man.HaveAnyItem() && !man.IsItemReceiving)
                man.CommandState = CommandState.NoOrder;
        }
    }

    private bool IsBoundForColdKitchen(IDeliveryMan man) =>
        man is { CommandState: CommandState.MoveTo, IsItemReceiving: false }
        && man.GetDestination() is { } kitchen && buildings[kitchen.Key] is Kitchen { IsCold: true };

    private void FindWork(IDeliveryMan man, bool isAnythingReady)
    {
        // One who was handed a bowl while waiting finishes that load: no stand would take a mixed one off him.
        if (man.CommandState == CommandState.Standby && (man.HaveAnyItem() || man.IsItemReceiving))
            Order(man, CommandState.MoveTo, new Destination(WaitingPlace, buildings[WaitingPlace].TradeZoneNpcTransform!));
        else if (!isAnythingReady)
            Order(man, CommandState.Standby, new Destination(WaitingPlace, buildings[WaitingPlace].Transform));
        else if (_deliveryTargetQueue.Count > 0)
            Order(man, CommandState.MoveTo, TakeTarget());
    }

    /// <summary>The kitchen whose stand is emptiest, or the whole staff would serve the first stand while the rest ran out.</summary>
    private Destination TakeTarget()
    {
        var best = 0;
        for (var i = 1; i < _deliveryTargetQueue.Count; i++)
        {
            if (RoomLeft(_deliveryTargetQueue[i].Key) > RoomLeft(_deliveryTargetQueue[best].Key))
                best = i;
        }

        var kitchen = _deliveryTargetQueue[best];
        _deliveryTargetQueue.RemoveAt(best);
        return kitchen;
    }

    /// <summary>The room on the kitchen's stand once the loads that are on their way have arrived.</summary>
    private int RoomLeft(string kitchenKey)
    {
        var standKey = StandFor(kitchenKey).Key;
        var loads = 0;
        foreach (var man in currentSpawnedDeliveryMans)
        {
            if (man.CommandState == CommandState.MoveTo && man.GetDestination()?.Key == kitchenKey)
                loads++;
            else if (man.CommandState == CommandState.Deliver && man.GetDestination()?.Key == standKey)
                loads++;
        }

        return ((Stand)buildings[standKey]).Room - (loads * DataManager.Instance.DeliveryManDataSo.BaseInventorySize);
    }

    private Destination StandFor(string? kitchenKey)
    {
        var (kitchen, material) = ParserModule.ParseStringToEnum<EBuildingType, EMaterialType>(kitchenKey);
        var stand = kitchen == EBuildingType.KitchenA ? EBuildingType.StandA : EBuildingType.StandB;
        var key = ParserModule.ParseEnumToString(stand, material.GetValueOrDefault());
        return new Destination(key, buildings[key].Transform);
    }

    private static void Order(IDeliveryMan man, CommandState order, Destination destination)
    {
        // At a stand he only hands his load over, alongside the guests' line.
        man.SetDestinations(destination, keepsApart: order != CommandState.Deliver);
        man.CommandState = order;
    }
}
