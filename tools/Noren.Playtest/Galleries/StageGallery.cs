/*
 * Tours a finished stage from pad to pad, and follows one kitchen from a part-paid plot to its
 * upgrade pad. Visit does the work at each stop: it sets the player down, lets the game react and
 * takes a picture. Stock fills the save with goods, so that the trades have something to show; the
 * rush pages use it too.
 */
namespace Noren.Playtest.Galleries;

/// <summary>Both villages at work, and a building from its plot to its first upgrade.</summary>
internal sealed class StageGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("stage1", shoot => Tour(shoot, level: 1)),
        new("stage2", shoot => Tour(shoot, level: 2)),
        new("building", Construction),
    ];

    private static StageController Stage => MainSceneManager.Instance.StageController;

    /// <summary>
    /// The cast throws if the key names a building of another type.
    /// </summary>
    private static T Building<T>(string key) where T : BuildingZone => (T)Stage.BuildingController.Buildings[key];

    private static void Tour(Shoot shoot, int level)
    {
        shoot.Boot(Saves.StageFinished(level, Stock));
        shoot.Run(20);
        // Each trade from both of its pads, as the player sees it at rest.
        foreach (var key in Stage.BuildingController.Buildings.Keys.Where(key => key.StartsWith("Kitchen", StringComparison.Ordinal)).ToList())
        {
            // The last three characters of the key make the label: KitchenA_B gives kitchen-A_B.
            // The keys were copied to a list first, because the game runs on during the visits.
            Visit(shoot, Building<Kitchen>(key).DefaultSetting.TradeZone_Player, $"kitchen-{key[^3..]}");
            // Each kitchen must have a stand of the same ending, as KitchenA_B has StandA_B.
            Visit(shoot, Building<Stand>(key.Replace("Kitchen", "Stand")).DefaultSetting.TradeZone_Player, $"stand-{key[^3..]}");
        }

        Visit(shoot, Building<ManagementDesk>("ManagementDesk").TradeZoneNpcTransform, "desk");
        if (level == StageController.SnowStage)
            Visit(shoot, Building<WareHouse>("WareHouse").DefaultSetting.InteractionModule.Transform, "warehouse");

        var places = Stage.BuildingController.Buildings.Values.Select(building => building.Transform.Position).ToList();
        // The camera looks at the average position of the buildings, moved down by 3.
        shoot.LookAt(places.Aggregate(Vector2.Add) / places.Count - new Vector2(0, 3), 34);
        shoot.Snap("village");
    }

    private static void Visit(Shoot shoot, Transform place, string label)
    {
        Stage.PlayerTransform.Position = place.Position;
        shoot.Run(2.2f);
        shoot.Snap(label);
    }

    private static void Construction(Shoot shoot)
    {
        // The 250 gold is less than the plot costs, so the first visit leaves it part paid. The
        // 2,000 added later covers the rest while the player still stands on the pad.
        shoot.Boot(Saves.AtQuest(18, record => record.Gold = 250));
        var kitchen = Building<Kitchen>("KitchenA_B");
        Visit(shoot, kitchen.DefaultSetting.UnlockZone_Player, "part-paid");

        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, 2000, eAnalyticItem.MainQuest);
        // Stops as soon as the kitchen is unlocked, so the strip catches the building's appearance
        // from its start.
        shoot.RunUntil(() => kitchen.IsUnlocked);
        shoot.Strip(8, 0.08f, "birth");
        Visit(shoot, kitchen.DefaultSetting.UpgradeZone_Player, "upgrade");
    }

    /// <summary>
    /// Fills in the same goods whatever the stage. The pair A and B gives KitchenA_B 28 of
    /// Material_B and StandA_B 11 of ProductA_B; an entry already under such a key is replaced.
    /// </summary>
    internal static void Stock(ES3Saver record)
    {
        foreach (var (kind, material) in new[] { ('A', 'A'), ('A', 'B'), ('A', 'C'), ('B', 'A') })
        {
            record.BuildingInputItems[$"Kitchen{kind}_{material}"] = new() { [$"Material_{material}"] = 28 };
            record.BuildingOutputItems[$"Stand{kind}_{material}"] = new() { [$"Product{kind}_{material}"] = 11 };
        }

        record.BuildingOutputItems["WareHouse"] = new() { ["Material_A"] = 64, ["Material_B"] = 23 };
        record.BuildingOutputItems["ManagementDesk"] = new() { ["Money"] = 2400 };
    }
}
