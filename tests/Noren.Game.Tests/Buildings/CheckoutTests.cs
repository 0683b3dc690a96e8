/*
 * Checks what a sale at the desk pays and how fast sales follow each other, with the player or a
 * hired cashier at the till. WithBowls starts a game with ramen already on the stand, so guests
 * can buy without any cooking. Money shows up in the record's Gold where the player serves, and in
 * Till where the cashier does, so each test reads the one that fits.
 */
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Buildings;

public sealed class CheckoutTests
{
    private const int BeforeCashiers = 7;

    [Theory]
    [InlineData(45, null, 45)]
    [InlineData(45, 150f, 67)]
    public void Guest_pays_the_price_times_the_income_bonus(int price, float? bonus, int paid)
    {
        using var game = WithBowls(BeforeCashiers, 1);
        VolatileDataManager.Instance.ItemPrices[Ramen] = price;
        if (bonus is { } percent)
            VolatileDataManager.Instance.CostumeEquipmentOption[ECostumeOptionType.All_Product_Income] = percent;
        var gold = game.Record.Gold;

        game.StandOn(game.Desk.DefaultSetting.TradeZone_Player, seconds: 30);

        Assert.Equal(gold + paid, game.Record.Gold);
    }

    [Fact]
    public void A_guest_whom_the_player_walks_out_on_waits_and_pays_once()
    {
        using var game = WithBowls(BeforeCashiers, 1);
        var (gold, bubble) = (game.Record.Gold, game.Desk._paymentViews[0]);
        game.StandOn(game.Desk.DefaultSetting.TradeZone_Player);
        game.RunUntil(() => bubble.SceneObject.ActiveSelf);

        game.StepAside();
        game.Run(10);
        // Neither money in the till nor a bubble over the desk may remain once she has left. The
        // exact sum below then shows that the guest neither paid early nor pays twice.
        Assert.Equal((0, false), (game.Till, bubble.SceneObject.ActiveSelf));

        game.StandOn(game.Desk.DefaultSetting.TradeZone_Player, seconds: 10);
        Assert.Equal(gold + VolatileDataManager.Instance.ItemPrices[Ramen], game.Record.Gold);
    }

    [Fact]
    public void A_hired_cashier_starts_at_once_and_is_faster_as_soon_as_that_is_bought()
    {
        using var game = WithBowls(QuestManager.QuestHireCashierIndex, 30, gold: 100_000);
        var stats = VolatileDataManager.Instance.ManagementDeskStatsModule!;
        // Half a minute with nobody at the desk must sell nothing, so that the sales after the
        // hire can only be the cashier's.
        game.Run(30);
        Assert.Equal(0, game.Till);

        // The upgrade buttons are clicked while she stands on this pad. She stays there during the
        // measuring, away from the trade pad, so the till only grows.
        game.StandOn(game.Desk.DefaultSetting.UpgradeZone_Player, seconds: 1);
        game.Click(game.Upgrades._button_Slot3_UpgradeButton);
        var slow = SecondsBetweenSales(game);
        Assert.Equal(stats.CurrentBuildingOption1Value, slow, tolerance: 0.1);
        Assert.Single(SceneObject.FindAll<Cashier>());

        game.Click(game.Upgrades._button_Slot2_UpgradeButton);
        Assert.Equal(stats.CurrentBuildingOption1Value, SecondsBetweenSales(game), tolerance: 0.1);
        // Guards against an upgrade that changes nothing, which would satisfy the comparison above
        // with the old interval.
        Assert.True(stats.CurrentBuildingOption1Value < slow - 0.2);
    }

    private static TestGame WithBowls(int quest, int bowls, int gold = 0) => new(Saves.AtQuest(quest, record =>
    {
        record.Gold = gold;
        record.BuildingOutputItems["StandA_A"] = new() { [Ramen] = bowls };
    }));

    private static double SecondsBetweenSales(TestGame game)
    {
        // The first sale only sets the starting point, as the wait for it may begin anywhere
        // within an interval. The second wait then spans one whole interval.
        var first = NextSale();
        return NextSale() - first;

        double NextSale()
        {
            var till = game.Till;
            game.RunUntil(() => game.Till > till);
            return Time.Now;
        }
    }
}
