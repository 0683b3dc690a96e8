namespace Noren.Game.Hunting;

public interface IHuntingZoneController : IRegisterReference<ICreatureController, IItemFactory, IPlayer?>, IInitializable
{
    void HandleOnRegisterPlayer(IPlayer player, bool registered);

    void SpawnMonsters();

    /// <summary>Clears away the drops that have lain too long.</summary>
    void ControlDroppedItem();

    /// <summary>Hands each drop to whoever stands nearest within reach.</summary>
    void SendDroppedItem(HashSet<IHunter> hunters);
}

/// <summary>One marker for each of the stage's zones; the guide arrow points at their targets.</summary>
public sealed record HuntingZoneSpawnData(List<ObjectTrackingTargetModule> HuntingZoneSpawners);

/// <summary>An ingredient on the ground, and the seconds it has lain there.</summary>
public readonly record struct DropItem(float Timer, IItem Item)
{
    /// <summary>Where it lies. Drops stay where they land, and looking up hundreds of them every frame costs more than keeping this.</summary>
    public Vector2 Place { get; init; } = Item.Transform.Position;
}
