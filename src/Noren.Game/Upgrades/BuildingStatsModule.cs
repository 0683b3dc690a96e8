/*
 * Gives the stats of a building their common identity: a type and inventory size taken from the
 * data asset, and a key supplied by the derived class.
 */
namespace Noren.Game.Upgrades;

public interface IBuildingStatsModule
{
    EBuildingType BuildingType { get; }
    string BuildingKey { get; }
    int MaxInventorySize { get; }
}

public abstract class BuildingStatsModule(BuildingDataSO buildingDataSo, string buildingKey) : StatsModule, IBuildingStatsModule
{
    public event Action<EBuildingAnimatorParameter>? OnTriggerBuildingAnimation;

    public EBuildingType BuildingType => buildingDataSo.BuildingType;
    public string BuildingKey => buildingKey;
    public int MaxInventorySize => buildingDataSo.BaseInventorySize;

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived classes go through this method.
    /// </summary>
    protected void TriggerBuildingAnimation(EBuildingAnimatorParameter parameter) => OnTriggerBuildingAnimation?.Invoke(parameter);
}
