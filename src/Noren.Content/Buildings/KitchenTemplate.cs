/*
 * Describes the scene of a kitchen that cooks one dish. For returns a template whose callback
 * first lets BuildingSite lay out the plot, then stacks the dish's pictures on the body, and last
 * gives the Kitchen component the pads, places and animators it works with. Cooking needs the fire
 * and pot layers, so those are kept when the body is drawn.
 */
namespace Noren.Content.Buildings;

internal static class KitchenTemplate
{
    public static readonly Vector2 TradePad = new(0, -1.3f);
    public static readonly Vector2 UpgradePad = new(-2.4f, -1.3f);

    private static readonly Vector2 PotMouth = new(-0.8f, 2.2f);
    /// <summary>
    /// Places both the pictured bowls, under the body, and the inventory point, under Built. The
    /// two agree because the body group sits at Built's origin.
    /// </summary>
    private static readonly Vector2 Table = new(1.4f, 1.25f);

    public static Template For(Dish dish) => new(dish.KitchenKey, root =>
    {
        var site = new BuildingSite(root, new Vector2(4.8f, 1.3f), Art.Buildings.GhostKitchen);
        site.Body.Part(dish.KitchenArt("body")).BuildingBody();
        site.Body.Snow(dish.KitchenArt("snow"));
        site.Body.Part(dish.KitchenArt("banner")).Landmark();
        var fire = site.Body.Part(dish.KitchenArt("fire"));
        var pot = site.Body.Part(dish.KitchenArt("pot")).Landmark();
        // Makes ten hidden stocks, the entry at index n holding n + 1 bowls. The third has two
        // bowls at 0.31 either side of the table's middle and one 0.2 above the left one.
        var bowls = site.Body.Bowls(dish.Bowl, Table, perRow: 2, rows: 5, spacing: 0.62f);

        root.Add<Kitchen>(kitchen =>
        {
            kitchen.CustomSetting = new(dish.Material, EItemType.Material, dish.Product, bowls);
            // The trade and upgrade pads hang under Built and stay hidden with it until the
            // building appears; the unlock pad hangs from the root, so it can show before then.
            kitchen.DefaultSetting = new()
            {
                KitchenView = WorldDisplays.Kitchen(site.Built, new Vector2(-1.2f, 3.55f), dish.Ingredient.Picture),
                Animator = site.Animator,
                KitchenFactory = site.Built.Child("Pot", PotMouth.X, PotMouth.Y).Transform,
                KitchenInventory = site.Built.Child("Table", Table.X, Table.Y).Transform,
                FactoryAnimator = Cooking(site.Built, fire, pot),
                TradeZone_Player = Pads.Trade(site.Built, TradePad, dish.Ingredient.Picture, brings: true, takes: true).Transform,
                TradeZone_NPC = site.Built.WorkerZone(
                    new Vector2(2, -0.8f), new Vector2(3.2f, 2.6f), takes: ENPCType.DeliveryMan, offset: new Vector2(0.5f, -0.3f)),
                UnlockZone_Player = site.UnlockPad,
                UpgradeZone_Player = Pads.Upgrade(site.Built, UpgradePad).Transform,
            };
        });
    });

    private static Animator Cooking(SceneObject built, Transform fire, Transform pot)
    {
        var steam = BuildingEffects.Steam(built, PotMouth);
        var embers = new Clip(1.6f, loops: true).Scale(fire, (0, 0.55f), (0.5f, 0.65f), (1, 0.55f));
        // Two puffs in each loop of 0.6 make one every 0.3; as each lives 1.2 to 1.6, four to six
        // overlap into a steady plume.
        var boiling = new Clip(0.6f, loops: true)
            .Squash(fire, (0, 1), (0.25f, 1.14f), (0.5f, 0.96f), (0.75f, 1.08f), (1, 1))
            .Squash(pot, (0, 1), (0.3f, 1.05f), (0.65f, 0.97f), (1, 1))
            .Rotate(pot, (0, -1), (0.5f, 1), (1, -1))
            .Event(0.25f, () => steam.Emit(1))
            .Event(0.75f, () => steam.Emit(1));

        return built.Child("Cooking").Add<Animator>(animator =>
        {
            // "Work" names both a state and the bool that switches between the two, so the kitchen
            // boils for as long as the bool stays true.
            var (idle, work) = (animator.State("Idle", embers), animator.State("Work", boiling));
            idle.To(work).When("Work").Blend(0.2f);
            work.To(idle).When("Work", false).Blend(0.5f);
        });
    }
}
