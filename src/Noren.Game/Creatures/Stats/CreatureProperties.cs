namespace Noren.Game.Creatures;

// Each module of a creature sees only the slice of its stats that it needs.

public interface ICreatureTypeProperty
{
    ECreatureType CreatureType { get; }
}

public interface INPCProperty
{
    ENPCType NPCType { get; }
}

public interface IMovementProperty
{
    float MovementSpeed { get; set; }
}

public interface IInventoryProperty
{
    int MaxProductInventorySize { get; }
}

public interface IInteractionProperty
{
    /// <summary>Seconds a creature stands in a zone before it acts, or waits at a stand before it gives up.</summary>
    float WaitingTime { get; }
}

public interface IBattleProperty
{
    int Damage { get; }

    float AttackDelay { get; }
}

public interface IHealthProperty
{
    int MaxHealth { get; }
}

public interface IPaymentProperty
{
    /// <summary>Seconds the player takes to serve one guest at the desk.</summary>
    float PaymentDelay { get; }
}
