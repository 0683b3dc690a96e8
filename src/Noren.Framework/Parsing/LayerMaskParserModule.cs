/*
 * Holds three layer names and their masks, which are computed once, when the class is initialised,
 * and then shared by all callers.
 */
namespace Units.Stages.Modules;

public static class LayerMaskParserModule
{
    public const string collisionLayer = "Collision";
    public const string monsterCollisionLayer = "MonsterCollision";
    public const string unitLayer = "Unit";

    public static readonly int CollisionLayerMask = Layers.Mask(collisionLayer);
    public static readonly int MonsterCollisionLayerMask = Layers.Mask(monsterCollisionLayer);
    public static readonly int UnitLayerMask = Layers.Mask(unitLayer);
}
