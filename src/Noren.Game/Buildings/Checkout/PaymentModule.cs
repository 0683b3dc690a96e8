namespace Noren.Game.Buildings;

public interface IManagementDeskPaymentModule
{
    void Update();

    /// <summary>Lets a guest join or leave the line, or the player take or leave the counter.</summary>
    bool RegisterPaymentTarget(ICreature creature, bool register);
}

public abstract class PaymentModule;

public abstract class BuildingPaymentModule : PaymentModule;
