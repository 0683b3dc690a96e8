/*
 * Builds the template for a dish's stand, under the dish's own StandKey. A BuildingSite is laid
 * out first, then its body is filled with the dish's pictures, bowls and a looping sway. The Stand
 * component comes last, because its settings take the bowls, pads, zones and animator that the
 * site already holds.
 */
namespace Noren.Content.Buildings;

internal static class StandTemplate
{
    public static readonly Vector2 TradePad = new(-2.9f, 0.3f);

    /// <summary>
    /// Shared by the drawn bowls and by the "Counter" child that becomes standInventory, so that
    /// moving the counter here moves both.
    /// </summary>
    private static readonly Vector2 Counter = new(0, 1.22f);

    public static Template For(Dish dish) => new(dish.StandKey, root =>
    {
        var site = new BuildingSite(root, new Vector2(3.6f, 1.2f), Art.Buildings.GhostStand);
        site.Body.Part(dish.StandArt("body")).BuildingBody();
        var curtain = site.Body.Part(dish.StandArt("curtain"));
        site.Body.Part(dish.StandArt("roof"));
        var left = site.Body.Part(dish.StandArt("lantern-left"));
        var right = site.Body.Part(dish.StandArt("lantern-right"));
        site.Body.Snow(dish.StandArt("snow"));
        var sign = site.Body.Part(dish.StandArt("sign")).Landmark();
        // Four to a row and three rows give twelve places.
        var bowls = site.Body.Bowls(dish.Bowl, Counter, perRow: 4, rows: 3, spacing: 0.7f);

        // Each track ends on the value it began with, so the loop closes without a jump. The right
        // lantern peaks at 0.6 of the 3.2 seconds and the left at 0.5, which keeps the two out of
        // step.
        site.Body.Loop(new Clip(3.2f, loops: true)
            .ScaleY(curtain, (0, 1), (0.5f, 0.94f), (1, 1))
            .Rotate(left, (0, -5), (0.5f, 5), (1, -5))
            .Rotate(right, (0, -3), (0.6f, 6), (1, -3))
            .Rotate(sign, (0, 1.5f), (0.5f, -1.5f), (1, 1.5f)));

        root.Add<Stand>(stand =>
        {
            stand.CustomSetting = new(dish.Material, dish.Product, dish.Product, bowls);
            stand.DefaultSetting = new()
            {
                standView = WorldDisplays.Stand(site.Built, new Vector2(0, 5.05f), dish.Bowl),
                Animator = site.Animator,
                standInventory = site.Built.Child("Counter", Counter.X, Counter.Y).Transform,
                TradeZone_Player = Pads.Trade(site.Built, TradePad, dish.Bowl, brings: true, takes: false).Transform,

                // Delivery men head for the stand itself, so the area reaches right up to its front.
                TradeZone_NPC = site.Built.WorkerZone(
                    new Vector2(0, -1.3f), new Vector2(3, 1.6f), ENPCType.DeliveryMan, ENPCType.Guest, offset: new Vector2(0, 0.5f)),
                UnlockZone_Player = site.UnlockPad,
            };
        });
    });
}
