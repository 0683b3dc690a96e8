/*
 * Describes a zone that takes items for a building, with both inventories required at
 * registration; the player variant adds checks on who may bring or take them.
 */
namespace Noren.Game.Zones;

public interface IUnlockZone : IItemReceiver,
    IRegisterReference<Transform, IBuildingInventoryModule, IBuildingInventoryModule, string, string>
{
    string BuildingKey { get; }
    string InputItemKey { get; }

    bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register);
}

public interface IPlayerUnlockZone : IUnlockZone
{
    bool CheckInputAccessorPlayer();
    bool CheckOutputAccessorPlayer();
    bool CheckAccessorPlayer();
}
