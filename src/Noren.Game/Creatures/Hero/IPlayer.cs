namespace Noren.Game.Creatures;

public interface IPlayer : ICreature, IRegisterReference<PlayerDataSO, Joystick, IItemFactory>, IInitializable<Vector2, Action?>
{
    IItemReceiver ItemReceiver { get; }

    /// <summary>Seconds at the desk to serve one guest.</summary>
    float PaymentDelay { get; }
}
