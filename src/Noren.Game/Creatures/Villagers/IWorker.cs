namespace Noren.Game.Creatures;

/// <summary>A hired hand that the village gives orders to.</summary>
public interface IWorker : INPC, IPoolable, IInitializable<Vector2, CreatureSprite>
{
    CommandState CommandState { get; set; }

    bool IsInventoryFull();

    bool HaveAnyItem();

    Destination? GetDestination();

    void SetMovementSpeed(float speed);
}

public interface IHunter : IWorker, IRegisterReference<HunterDataSO, IItemFactory>
{
    IItemReceiver HunterInventoryModule { get; }

    /// <summary>Whether the hunter stands at a building that takes its catch, with some of it still in its bag.</summary>
    bool IsUnloading { get; }

    /// <summary>For a trade the hunter walks right up to the destination; otherwise it halts within reach of its weapon.</summary>
    void SetDestinations(Destination destination, bool isTradeAction);

    void InactivateWeapon();
}

public interface IDeliveryMan : IWorker, IRegisterReference<DeliveryManDataSO, IItemFactory>
{
    /// <summary>Whether a bowl is in the air towards him.</summary>
    bool IsItemReceiving { get; }

    /// <summary>Those who keep apart wait side by side, each in a place of its own, rather than on the destination itself.</summary>
    void SetDestinations(Destination destination, bool keepsApart);
}
