namespace Units.Stages.Modules;

public static class LayerMaskParserModule
{
    private const string collisionLayer = "Collision";
    private const string monsterCollisionLayer = "MonsterCollision";
    private const string unitLayer = "Unit";

    public static readonly int CollisionLayerMask = Layers.Mask(collisionLayer);
    public static readonly int MonsterCollisionLayerMask = Layers.Mask(monsterCollisionLayer);
    public static readonly int UnitLayerMask = Layers.Mask(unitLayer);
}
