using Noren.Content.Creatures;

namespace Noren.Content.Buildings;

internal static class DeskTemplate
{
    public static readonly Vector2 TradePad = new(-3.2f, 0.5f);
    public static readonly Vector2 UpgradePad = new(3.2f, 0.5f);

    /// <summary>As wide as the counter, so that the cook beside it is not drawn over its ends.</summary>
    private static readonly Vector2 Footprint = new(4.5f, 2);

    /// <summary>
    /// Walking into the counter anywhere takes the cook round its nearer end, as round a bench: she meets it on every way to
    /// and from its pads, and stopped against its back she is half hidden behind its screen.
    /// </summary>
    private const float WayRound = 2.8f;

    private static readonly Vector2 Tray = new(1.5f, 0.8f);
    private static readonly float[] CashierPlaces = [0, 1.15f, -1.15f];

    public static Template Desk => new(nameof(EBuildingType.ManagementDesk), root =>
    {
        root.Solid(Footprint).Add<WayIn>(way => way.Reach = WayRound);
        root.Shadow(Footprint);
        var screen = root.Group("Screen", 0, 1.8f);
        screen.Part(Art.Buildings.DeskScreenBody);
        screen.Snow(Art.Buildings.DeskScreenSnow);

        var counter = root.Group("Counter");
        counter.Part(Art.Buildings.DeskBody);
        var paw = counter.Part(Art.Buildings.DeskPaw);
        counter.Snow(Art.Buildings.DeskSnow);
        counter.Loop(new Clip(1.1f, loops: true).Rotate(paw, (0, -12), (0.5f, 20), (1, -12)));

        var pad = Pads.Trade(root, TradePad, Art.Buildings.IconPay, brings: false, takes: true);
        var line = root.Child("Line", 0, -2);
        line.Add<NPCPaymentZone>();

        root.Add<ManagementDesk>(desk =>
        {
            desk._paymentViews = [.. Enumerable.Range(0, CashierPlaces.Length + 1).Select(_ => WorldDisplays.Payment(root))];
            var cashiers = CashierPlaces.Select((x, i) =>
                VillagerTemplates.Cashier(root.Child("Cashier", x, 0.85f), i, desk._paymentViews[i + 1]));
            desk.CustomSetting = new(ECurrencyType.Money, [.. cashiers], CoinPiles(counter));
            desk.DefaultSetting = new()
            {
                managementDeskInventory = root.Child("Tray", Tray.X, Tray.Y).Transform,
                TradeZone_Player = pad.Transform,
                PaymentZone_Player = Pads.Payment(pad).Transform,
                PaymentZone_NPC = line.Transform,
                UpgradeZone_Player = Pads.Upgrade(root, UpgradePad).Transform,
            };
        });
    });

    /// <summary>One entry for each coin on the desk. Each pile lasts longer than the last, so the heap keeps growing.</summary>
    private static List<SceneObject> CoinPiles(SceneObject counter)
    {
        (Sprite Picture, int Coins)[] piles =
        [
            (Art.Buildings.Coins1, 2),
            (Art.Buildings.Coins2, 4),
            (Art.Buildings.Coins3, 10),
            (Art.Buildings.Coins4, 24),
            (Art.Buildings.Coins5, 1),
        ];
        return [.. piles.SelectMany(pile => Enumerable.Repeat(OnTray(pile.Picture), pile.Coins))];

        SceneObject OnTray(Sprite pile) => counter.Picture(pile, Tray.X, Tray.Y).SceneObject.Hidden();
    }
}
