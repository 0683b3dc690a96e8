/*
 * Identifies a stand by building type and material; it derives from BuildingStatsModule directly
 * and so has no upgrade tables.
 */
namespace Noren.Game.Upgrades;

public interface IStandStatsModule : IBuildingStatsModule;

public sealed class StandStatsModule(StandDataSO data, StandCustomSetting setting)
    : BuildingStatsModule(data, ParserModule.ParseEnumToString(data.BuildingType, setting.MaterialType)), IStandStatsModule
{
    public EMaterialType MaterialType => setting.MaterialType;
}
