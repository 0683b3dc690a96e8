/*
 * Passes creatures that join or leave the checkout on to the desk's payment module.
 * RegisterReference must run first, as the module is null until then.
 */
namespace Noren.Game.Zones;

public class PaymentZone : Component, IPaymentZone
{
    private IManagementDeskPaymentModule _managementDeskPaymentModule = null!;

    public string BuildingKey { get; private set; } = "";

    public void RegisterReference(IManagementDeskPaymentModule managementDeskPaymentModule, string buildingKey)
    {
        _managementDeskPaymentModule = managementDeskPaymentModule;
        BuildingKey = buildingKey;
    }

    /// <summary>
    /// Returns the module's own answer; the zone keeps no list of who is registered.
    /// </summary>
    public bool RegisterPaymentTarget(ICreature creature, bool register) =>
        _managementDeskPaymentModule.RegisterPaymentTarget(creature, register);
}

public sealed class PlayerPaymentZone : PaymentZone, IPlayerPaymentZone;

public sealed class NPCPaymentZone : PaymentZone, INPCPaymentZone
{
    /// <summary>
    /// Guests alone may pay here; other NPC types are turned away.
    /// </summary>
    public bool CheckAccessorNPC(ENPCType npcType) => npcType == ENPCType.Guest;
}
