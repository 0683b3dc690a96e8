/*
 * Sets CurrentGoal of a building quest from the active statuses and option levels in the save
 * record, and writes nothing back to it. QuestCatalogue calls it while reading the table, and
 * QuestManager calls it again for the list that comes next. Each call overwrites the progress
 * rather than adding to it, so repeating a call does no harm.
 */
namespace Noren.Game.Quests;

/// <summary>Works a building quest's progress out from the buildings, so that what was built or upgraded early still counts.</summary>
internal static class BuildingGoals
{
    /// <summary>Serves all three kinds of building quest.</summary>
    public static void SetLevelUpOption1Goal(ParsedQuestData quest, ES3Saver record)
    {
        var key = quest.QuestType2.ToString();
        var (building, material) = ParserModule.ParseStringToEnum<EBuildingType, EMaterialType>(key);
        // Upgrade levels are capped at the goal: against a goal of 5, level 7 gives 5 and level 3
        // gives 3. A build quest yields 0 or 1 and needs no cap.
        quest.CurrentGoal = quest.QuestType1 switch
        {
            EQuestType1.Build => CalculateBuildGoal(key, building, record),
            EQuestType1.LevelUpOption1 => Math.Min(CalculateOption1LevelUpGoal(building, material, record), quest.MaxGoal),
            EQuestType1.LevelUpOption2 => Math.Min(CalculateOption2LevelUpGoal(building, record), quest.MaxGoal),
            _ => 0,
        };
    }

    private static int CalculateBuildGoal(string key, EBuildingType? building, ES3Saver record)
    {
        // A key that yields no building type is looked up among the hunting zones. One missing
        // from the record counts as locked, so its progress is 0.
        var statuses = building is null ? record.HuntingZoneActiveStatuses : record.BuildingActiveStatuses;
        return statuses.GetValueOrDefault(key, EActiveStatus.Lock) == EActiveStatus.Active ? 1 : 0;
    }

    private static int CalculateOption1LevelUpGoal(EBuildingType? building, EMaterialType? material, ES3Saver record)
    {
        var run = VolatileDataManager.Instance;
        BuildingStatsModule? stats = building switch
        {
            EBuildingType.KitchenA when material is { } cooked => run.KitchenStatsModule.GetValueOrDefault(cooked),
            EBuildingType.ManagementDesk => run.ManagementDeskStatsModule,
            EBuildingType.DeliveryLodging => run.DeliveryLodgingStatsModule,
            EBuildingType.WareHouse => run.WareHouseStatsModule,
            _ => null,
        };
        // Without a stats module the progress is 0, whatever level the record holds.
        if (stats is null)
            return 0;

        // Both kitchens of a material share its entry in the registry, so the entry's own key may be the deluxe kitchen's.
        var key = material is { } slot ? ParserModule.ParseEnumToString(EBuildingType.KitchenA, slot) : stats.BuildingKey;
        return GetBuildingOption1Level(key, record);
    }

    /// <summary>
    /// Only the management desk's second option is counted; another building, or a desk without its
    /// stats module, gives 0.
    /// </summary>
    private static int CalculateOption2LevelUpGoal(EBuildingType? building, ES3Saver record) =>
        building == EBuildingType.ManagementDesk && VolatileDataManager.Instance.ManagementDeskStatsModule is { } desk
            ? GetBuildingOption2Level(desk.BuildingKey, record)
            : 0;

    private static int GetBuildingOption1Level(string key, ES3Saver record) => record.CurrentBuildingOption1Level.GetValueOrDefault(key);

    private static int GetBuildingOption2Level(string key, ES3Saver record) => record.CurrentBuildingOption2Level.GetValueOrDefault(key);
}
