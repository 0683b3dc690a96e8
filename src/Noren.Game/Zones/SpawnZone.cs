/*
 * Marks where creatures enter, with the kind of creature fixed by the subclass and not set in the
 * designer.
 */
namespace Noren.Game.Zones;

public interface ISpawnZone
{
    ECreatureType CreatureType { get; }
}

/// <summary>
/// Adds the NPC type, since the creature type alone says only that an NPC enters.
/// </summary>
public interface IGuestSpawnZone : ISpawnZone
{
    ENPCType NpcType { get; }
}

/// <summary>Marks a point at which creatures enter the stage.</summary>
public abstract class SpawnZone : Component, ISpawnZone
{
    public abstract ECreatureType CreatureType { get; }
}

public sealed class PlayerSpawnZone : SpawnZone
{
    public override ECreatureType CreatureType => ECreatureType.Player;
}

public sealed class GuestSpawnZone : SpawnZone, IGuestSpawnZone
{
    public override ECreatureType CreatureType => ECreatureType.NPC;
    public ENPCType NpcType => ENPCType.Guest;
}
