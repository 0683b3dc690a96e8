/*
 * Gives a stage's other code its player and creatures through one interface, so callers need not
 * know the factories.
 */
namespace Noren.Game.Stages;

public interface ICreatureController
{
    Transform PlayerTransform { get; }

    IPlayer GetPlayer();
    IMonster GetMonster(Vector2 spawnPoint, EMaterialType materialType, Action<IMonster>? onReturn);
    IGuest GetGuest(Vector2 startPosition, Action<IGuest>? onReturn);
    IDeliveryMan GetDeliveryMan(Vector2 startPosition);
    IHunter GetHunter(Vector2 startPosition);
}
