/*
 * Exposes a creature's transform and type without its concrete class.
 */
namespace Noren.Game.Creatures;

public interface ICreature : ICreatureTypeProperty
{
    Transform Transform { get; }
}
