namespace Noren.Content.Buildings;

/// <summary>The lodging of the delivery men and the warehouse of the hunters.</summary>
internal static class WorkerHouses
{
    public static readonly Vector2 UpgradePad = new(-2.6f, -1.3f);

    // Past the hunters' drop, where no worker waits: the kitchen that shares the warehouse's front stands to its left, and its
    // delivery men wait in front of the door. It sits a little up the front so that the sign of a field below stays clear of it.
    public static readonly Vector2 WarehouseUpgradePad = new(5.5f, -0.5f);
    public static readonly Vector2 PickPad = new(0, -1.3f);

    public static Template Lodging => new(nameof(EBuildingType.DeliveryLodging), root =>
    {
        var site = new BuildingSite(root, new Vector2(4.2f, 2.2f), Art.Buildings.GhostLodging);
        site.Body.Part(Art.Buildings.LodgingBody).BuildingBody();
        var curtain = site.Body.Part(Art.Buildings.LodgingCurtain);
        var lantern = site.Body.Part(Art.Buildings.LodgingLantern);
        site.Body.Snow(Art.Buildings.LodgingSnow);
        site.Body.Loop(new Clip(3, loops: true)
            .ScaleY(curtain, (0, 1), (0.5f, 0.92f), (1, 1))
            .Rotate(lantern, (0, -5), (0.5f, 5), (1, -5)));

        root.Add<DeliveryLodging>(lodging =>
            lodging.DefaultSetting = new(site.UnlockPad, Pads.Upgrade(site.Built, UpgradePad).Transform, site.Animator));
    });

    public static Template Warehouse => new(nameof(EBuildingType.WareHouse), root =>
    {
        var site = new BuildingSite(root, new Vector2(4.6f, 2.4f), Art.Buildings.GhostWarehouse);
        site.Body.Part(Art.Buildings.WarehouseBody).BuildingBody();
        site.Body.Snow(Art.Buildings.WarehouseSnow);
        Sprite[] crates = [Art.Buildings.Crates1, Art.Buildings.Crates2, Art.Buildings.Crates3, Art.Buildings.Crates4];

        root.Add<WareHouse>(warehouse =>
        {
            warehouse.CustomSetting = new([.. crates.Select(stack => site.Body.Picture(stack, 1.65f, -0.08f).SceneObject.Hidden())]);
            warehouse.DefaultSetting = new()
            {
                uiCanvasWareHouseView = WarehouseDisplay.Build(site.Built).SceneObject,
                wareHouseInventory = site.Built.Child("Door", 0, 0.9f).Transform,
                TradeZone_NPC = site.Built.WorkerZone(new Vector2(2.4f, -0.9f), new Vector2(3, 2.4f), brings: ENPCType.Hunter),
                UnlockZone_Player = site.UnlockPad,
                UpgradeZone_Player = Pads.Upgrade(site.Built, WarehouseUpgradePad).Transform,
                InteractionModule = Pads.Interaction(site.Built, PickPad, Art.Icons.Bag),
                Animator = site.Animator,
            };
        });
    });
}
