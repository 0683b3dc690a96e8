namespace Noren.Game.Zones;

/// <summary>An area from which the player or a guest joins the desk's checkout.</summary>
public interface IPaymentZone : IRegisterReference<IManagementDeskPaymentModule, string>
{
    string BuildingKey { get; }

    bool RegisterPaymentTarget(ICreature creature, bool register);
}

public interface IPlayerPaymentZone : IPaymentZone;

public interface INPCPaymentZone : IPaymentZone
{
    bool CheckAccessorNPC(ENPCType npcType);
}
