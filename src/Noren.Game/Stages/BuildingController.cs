/*
 * Turns a stage's markers into buildings and keeps them by building key. RegisterReference creates
 * each building at its marker and gives it the item factory; Initialize then starts those that
 * were placed, so it must come second. A building that the stage lacks has no entry in Buildings,
 * so lookups by key must allow for that.
 */
namespace Noren.Game.Stages;

/// <summary>The markers on which a stage's buildings stand. A stage leaves out the markers of the buildings that it lacks.</summary>
public sealed record BuildingSpawnData
{
    /// <summary>
    /// The position picks the template, so a missing kitchen must stay in the list as null. With a
    /// null first entry, the second marker still gets Kitchen[1].
    /// </summary>
    public List<ObjectTrackingTargetModule?> KitchenSpawner { get; init; } = [];
    public List<ObjectTrackingTargetModule?> StandSpawner { get; init; } = [];
    public required ObjectTrackingTargetModule ManagementDeskSpawner { get; init; }
    public ObjectTrackingTargetModule? DeliveryLodgingSpawner { get; init; }
    public ObjectTrackingTargetModule? WareHouseSpawner { get; init; }
}

/// <summary>Places the stage's buildings on their markers.</summary>
public sealed class BuildingController : Component, IBuildingController
{
    [Designer] internal BuildingSpawnData buildingSpawnData = null!;

    public BuildingSpawnData BuildingSpawnData => buildingSpawnData;
    public Dictionary<string, BuildingZone> Buildings { get; } = [];

    public void RegisterReference(ItemFactory itemFactory)
    {
        var templates = DataManager.Instance.levelTemplateSo;
        foreach (var (i, marker) in buildingSpawnData.KitchenSpawner.Index())
            Place(marker, templates.Kitchen[i], itemFactory);
        foreach (var (i, marker) in buildingSpawnData.StandSpawner.Index())
            Place(marker, templates.Stand[i], itemFactory);

        Place(buildingSpawnData.ManagementDeskSpawner, templates.ManagementDesk, itemFactory);
        Place(buildingSpawnData.DeliveryLodgingSpawner, templates.DeliveryLodging, itemFactory);
        Place(buildingSpawnData.WareHouseSpawner, templates.WareHouse, itemFactory);
    }

    public void Initialize()
    {
        foreach (var building in Buildings.Values)
            building.Initialize();
    }

    private void Place(ObjectTrackingTargetModule? marker, Template? template, ItemFactory itemFactory)
    {
        if (marker is null || template is null)
            return;

        // The marker becomes the building's parent, and QuestTargets relies on this to reach the
        // arrow's places from a building.
        var building = template.Instantiate<BuildingZone>(marker.Transform);
        building.RegisterReference(itemFactory);
        // The first building under a key is kept. A later one with the same key is not added, so
        // Initialize does not reach it.
        Buildings.TryAdd(building.BuildingKey, building);
    }
}
