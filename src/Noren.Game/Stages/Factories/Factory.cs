namespace Noren.Game.Stages;

/// <summary>Makes one kind of thing for a stage. Each stage load builds new factories, whose pools replace the previous stage's.</summary>
public abstract class Factory
{
    protected static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    /// <summary>Does nothing: a factory fills its pools when it is constructed.</summary>
    public virtual void Create()
    {
    }

    protected static Dictionary<EMaterialType, EStageMaterialType> ByMaterial(List<MaterialMapping> materialMappings) =>
        ListParerModule.ConvertListToDictionary(materialMappings, map => map.MaterialType, map => map.StageMaterialType);
}
