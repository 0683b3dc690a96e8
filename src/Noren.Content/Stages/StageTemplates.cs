/*
 * Builds one template per level from that level's layout. Buildings and hunting zones become
 * markers, each with child targets for the guide arrow, and their controllers receive these
 * markers as spawn data. Marker also files each one by key in a shared dictionary. Settings looks
 * the unlocks up there, so the stage controller has to come after the buildings and zones.
 */
using Noren.Content.Buildings;
using Noren.Content.Hunting;
using Noren.Content.Villages;

namespace Noren.Content.Stages;

/// <summary>A stage is its controllers and the markers on which they place everything else.</summary>
internal static class StageTemplates
{
    /// <summary>
    /// A new level needs its own layout and, in VillageValues, a Stage{level}Unlocks subject and a
    /// MostInStage{level} entry under Guests.
    /// </summary>
    public static readonly int[] Levels = [1, 2];

    public static List<Template> All => [.. Levels.Select(Stage)];

    private static Template Stage(int level) => new($"Stage{level}", root =>
    {
        var layout = StageLayout.Load(level);
        var markers = new Dictionary<string, ObjectTrackingTargetModule>();
        var site = BuildingSite.UnlockPadPlace;

        var buildings = root.Child("Buildings");
        // A dish without a building in this layout leaves a null in its slot, so the positions in
        // both lists still follow Dish.Menu.
        var buildingController = buildings.Add<BuildingController>(controller => controller.buildingSpawnData = new()
        {
            KitchenSpawner =
                [.. Dish.Menu.Select(dish => Building(dish.KitchenKey, site, KitchenTemplate.TradePad, KitchenTemplate.UpgradePad))],
            StandSpawner = [.. Dish.Menu.Select(dish => Building(dish.StandKey, site, StandTemplate.TradePad))],
            ManagementDeskSpawner = Building("ManagementDesk", DeskTemplate.UpgradePad, DeskTemplate.TradePad, DeskTemplate.TradePad)!,
            DeliveryLodgingSpawner = Building("DeliveryLodging", site, WorkerHouses.UpgradePad),
            WareHouseSpawner = Building("WareHouse", site, WorkerHouses.WarehouseUpgradePad),
        });

        var zones = root.Child("HuntingZones");
        // Sorted by key, the same order that Settings uses for the materials, so zones and
        // materials line up by position. A zone's second target is the marker's own place.
        var zoneController = zones.Add<HuntingZoneController>(controller => controller._huntingZoneSpawnData = new(
        [
            .. layout.HuntingZones.Keys.Order()
                .Select(key => Marker(zones, key, layout.HuntingZones[key], HuntingZoneTemplates.UnlockPad, Vector2.Zero)),
        ]));

        var village = root.Child("Village");
        var villageController = village.Add<VillageZoneController>(controller => controller._villageSpawnData = new(
            village.Child("Scenery").Transform,
            village.Child("PlayerSpawner", layout.Player.X, layout.Player.Y).Transform,
            [.. layout.GuestSpawners.Select(gate => village.Child("GuestSpawner", gate.X, gate.Y).Transform)]));

        root.Add<StageController>(stage =>
        {
            var creatureController = root.Child("Creatures").Add<CreatureController>();
            stage._stageDefaultSettings = new(new(creatureController, buildingController, zoneController, villageController));
            stage._stageCustomSettings = Settings(level, layout, markers);
        });

        // Gives null for a building that the layout does not have, and then no marker is filed
        // under that key either.
        ObjectTrackingTargetModule? Building(string key, params Vector2[] targets) =>
            layout.Buildings.TryGetValue(key, out var place) ? Marker(buildings, key, place, targets) : null;

        // The targets are the places that the guide arrow points at, in the order in which the quests number them.
        ObjectTrackingTargetModule Marker(SceneObject parent, string key, Vector2 place, params Vector2[] targets)
        {
            // Targets are children of the marker, so their positions are relative to it: a marker
            // at (5, 2) with a target of (0, -1) points at (5, 1).
            var marker = parent.Child(key, place.X, place.Y);
            // Files the marker and returns it in one step. A key used twice would replace the
            // earlier marker without an error.
            return markers[key] = marker.Add<ObjectTrackingTargetModule>(module =>
                module._target = [.. targets.Select(target => marker.Child("Target", target.X, target.Y).Transform)]);
        }
    });

    /// <summary>
    /// A zone's material is the last character of its key, so a key ending in B parses as material
    /// B, and a character that names no material throws. Unlocks keep the order of their table: the
    /// first starts on standby and the rest locked. Each unlock name must be the key of a placed
    /// marker, or the lookup throws. Casting to int drops any fraction, so 12.9 becomes 12.
    /// </summary>
    private static StageCustomSettings Settings(
        int level, StageLayout layout, Dictionary<string, ObjectTrackingTargetModule> markers) => new()
        {
            StageLevel = level,
            MaxGuestCount = (int)new VillageValues("Guests")[$"MostInStage{level}"],
            materialMappings =
        [
            .. layout.HuntingZones.Keys.Order()
                .Select(key => Ingredient.Of(Enum.Parse<EMaterialType>(key[^1..])))
                .Select(ingredient => new MaterialMapping(ingredient.Material, ingredient.Kind)),
        ],
            activeStatusSettings =
        [
            .. new VillageValues($"Stage{level}Unlocks").All.Select((unlock, i) => new ActiveStatusSettings(
                markers[unlock.Name].SceneObject, i == 0 ? EActiveStatus.Standby : EActiveStatus.Lock, (int)unlock.Value)),
        ],
        };
}
