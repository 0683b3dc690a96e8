/*
 * Lets the building tests name the first village's buildings, read stock counts and move the
 * player in a few words. The counts come from the saved record and not from the objects in the
 * scene, so they show what would survive a restart. Buildings are looked up anew on every access
 * and stay usable after the game restarts or changes stage.
 */
namespace Noren.Game.Tests.Buildings;

/// <summary>Shorthand for the tests that send the player from pad to pad.</summary>
internal static class Shopkeeping
{
    public const string Salmon = "Material_A";
    public const string Ramen = "ProductA_A";
    public const string DeskKey = "ManagementDesk";

    extension(TestGame game)
    {
        public Kitchen Kitchen => game.Building<Kitchen>("KitchenA_A");
        public Stand Stand => game.Building<Stand>("StandA_A");
        public ManagementDesk Desk => game.Building<ManagementDesk>(DeskKey);
        public WareHouse WareHouse => game.Building<WareHouse>("WareHouse");
        public UI_Panel_BuildingEnhancement Upgrades => game.Hud.UI_Panel_BuildingEnhancement;
        public int Till => game.Output(DeskKey, ItemKeys.Money);

        // Throws if the stage has no building with that key or if it is of another type.
        public T Building<T>(string key) where T : BuildingZone => (T)game.Stage.BuildingController.Buildings[key];

        public int Bag(string item) => Count(game.Record.CreatureItems, "Player", item);

        public int Input(string building, string item) => Count(game.Record.BuildingInputItems, building, item);

        public int Output(string building, string item) => Count(game.Record.BuildingOutputItems, building, item);

        public void StandOn(Transform pad, float seconds = 0)
        {
            // Sets her down directly, so she crosses no other pad on the way.
            game.Stage.PlayerTransform.Position = pad.Position;
            game.Run(seconds);
        }

        public void StepAside() =>
            game.StandOn(game.Stage.GetComponentInChildren<VillageZoneController>()!.VillageSpawnData.PlayerSpawner, 0.1f);
    }

    /// <summary>
    /// An owner or an item with no entry counts as zero, so a test can ask before anything was ever
    /// stored.
    /// </summary>
    private static int Count(Dictionary<string, Dictionary<string, int>> stocks, string owner, string item) =>
        stocks.GetValueOrDefault(owner)?.GetValueOrDefault(item) ?? 0;
}
