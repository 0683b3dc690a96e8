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

        public T Building<T>(string key) where T : BuildingZone => (T)game.Stage.BuildingController.Buildings[key];

        public int Bag(string item) => Count(game.Record.CreatureItems, "Player", item);

        public int Input(string building, string item) => Count(game.Record.BuildingInputItems, building, item);

        public int Output(string building, string item) => Count(game.Record.BuildingOutputItems, building, item);

        public void StandOn(Transform pad, float seconds = 0)
        {
            game.Stage.PlayerTransform.Position = pad.Position;
            game.Run(seconds);
        }

        public void StepAside() =>
            game.StandOn(game.Stage.GetComponentInChildren<VillageZoneController>()!.VillageSpawnData.PlayerSpawner, 0.1f);

        /// <summary>Steers with the arrow keys along the way that a villager would take.</summary>
        public void WalkTo(Vector2 place)
        {
            var path = new NavPath();
            game.RunUntil(() =>
            {
                var feet = game.Stage.PlayerTransform.Position;
                NavMesh.CalculatePath(feet, place, path);
                var way = path.Corners.ToArray().Skip(1).FirstOrDefault(corner => Vector2.Distance(corner, feet) > 0.3f, place) - feet;
                var hasArrived = Vector2.Distance(feet, place) < 0.35f;
                Steer(hasArrived ? Vector2.Zero : Vector2.Normalize(way));
                return hasArrived;
            }, withinSeconds: 15, $"the player reaches {place}");
        }
    }

    private static int Count(Dictionary<string, Dictionary<string, int>> stocks, string owner, string item) =>
        stocks.GetValueOrDefault(owner)?.GetValueOrDefault(item) ?? 0;

    private static void Steer(Vector2 way)
    {
        foreach (var (key, share) in new[] { (Key.Left, -way.X), (Key.Right, way.X), (Key.Down, -way.Y), (Key.Up, way.Y) })
        {
            if (share > 0.38f)
                Engine.Input.PressKey(key);
            else
                Engine.Input.ReleaseKey(key);
        }
    }
}
