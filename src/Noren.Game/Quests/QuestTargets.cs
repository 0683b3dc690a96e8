namespace Noren.Game.Quests;

/// <summary>
/// Finds the place on the stage that a quest's arrow points at. A target is named after the key of what it points at and the place
/// there ("KitchenA_B_Upgrade"), and each kind of marker lists its places in a fixed order.
/// </summary>
internal static class QuestTargets
{
    private const string Zone = "HuntingZone";
    private const string Sell = "Sell";

    private static readonly Dictionary<string, string[]> PlacesByKind = new()
    {
        [Zone] = ["Unlock", "Hunt"],
        [nameof(EBuildingType.KitchenA)] = ["Unlock", "Product", "Upgrade"],
        [nameof(EBuildingType.KitchenB)] = ["Unlock", "Product", "Upgrade"],
        [nameof(EBuildingType.StandA)] = ["Unlock", Sell],
        [nameof(EBuildingType.StandB)] = ["Unlock", Sell],
        [nameof(EBuildingType.ManagementDesk)] = ["Upgrade", "GetMoney", "Temp"],
        [nameof(EBuildingType.WareHouse)] = ["Unlock", "Upgrade"],
        [nameof(EBuildingType.DeliveryLodging)] = ["Unlock", "Upgrade"],
    };

    /// <returns>Nothing for a quest done on a screen, or for a place that this stage lacks.</returns>
    public static Transform? Find(EQuestTarget target, StageController stage)
    {
        if (target == EQuestTarget.Quest)
            return null;

        var (key, place) = Split($"{target}");
        var kind = key.Split('_')[0];
        var index = PlacesByKind.TryGetValue(kind, out var places) ? Array.IndexOf(places, place) : -1;
        if (index < 0)
            throw new InvalidOperationException($"The arrow has no place {place} at {key} for {target}.");

        var placed = kind == Zone
            ? stage.HuntingZoneController.HuntingZones.GetValueOrDefault(key)?.Transform
            : stage.BuildingController.Buildings.GetValueOrDefault(key)?.Transform;
        return placed?.Parent?.SceneObject.Require<ObjectTrackingTargetModule>().Target[index];
    }

    /// <summary>A product is sold at the stand of its kind, and the desk's third place is named before it.</summary>
    private static (string Key, string Place) Split(string name)
    {
        if (name.StartsWith("Temp_", StringComparison.Ordinal))
            return (name[5..], "Temp");

        var (key, place) = (name[..name.LastIndexOf('_')], name[(name.LastIndexOf('_') + 1)..]);
        return place == Sell ? (key.Replace("Product", "Stand", StringComparison.Ordinal), place) : (key, place);
    }
}
