/*
 * Plays the sale of building zones in a running game started from a prepared save, with the player
 * paying gold by standing on a pad. PadsOnSale and Zone search the scene at each call, and
 * ThrowGold keeps her on the one pad for sale until a condition holds. One test buys a stage's
 * whole order and compares prices, reported events and the saved position. The other two save
 * after the purse has paid but before the zone has counted it, restart, and expect the payment to
 * be found again.
 */
using System.Text.Json.Nodes;

namespace Noren.Game.Tests.Buildings;

public sealed class UnlockTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Zones_go_on_sale_one_at_a_time_and_cost_exactly_their_price(int stage)
    {
        // Index 0 and two emptied status tables put the finished stage back at its first sale, and
        // a million gold keeps the purse from being the limit.
        using var game = new TestGame(Saves.StageFinished(stage, record =>
        {
            (record.Gold, record.ActiveStatusSettingIndex) = (1_000_000, 0);
            record.BuildingActiveStatuses.Clear();
            record.HuntingZoneActiveStatuses.Clear();
        }));
        var order = game.Stage._stageCustomSettings.activeStatusSettings;

        foreach (var entry in order)
        {
            var zone = entry.SceneObject.GetComponentInChildren<UnlockZoneModule>()!;
            // Single fails when no pad is for sale and also when two are, which is what holds the
            // sales to one at a time.
            var pad = Assert.Single(PadsOnSale());
            var gold = game.Record.Gold;
            game.WalkTo(pad.Transform.Position);
            game.RunUntil(() => zone.ActiveStatus == EActiveStatus.Active);
            // One more second on the spot lets a payment beyond the price show up in the balance.
            game.Run(1);
            Assert.Equal(gold - entry.RequiredGoldCountForUnlock, game.Record.Gold);
        }

        game.Run(2.1f);
        var keys = order.ConvertAll(entry => entry.SceneObject.GetComponentInChildren<UnlockZoneModule>()!.TargetKey);
        var paid = keys.Zip(order, (key, entry) => (Item: ReasonOfPad.GetValueOrDefault(key, "Unknown"), Gold: entry.RequiredGoldCountForUnlock));
        // Both sides become sorted sums per reason, so neither the order of the groups nor the
        // number of events a payment is split into matters. KitchenA_A and KitchenA_B, for
        // instance, share one "UnlockMachine Boost" line with the sum of their two prices.
        Assert.Equal(
            paid.GroupBy(pad => pad.Item).Select(pads => $"{pads.Key} Boost {pads.Sum(pad => pad.Gold)}").Order(),
            game.EventsSentTo().Where(sent => sent.StartsWith("resource_sink ", StringComparison.Ordinal))
                .Select(sent => JsonNode.Parse(sent["resource_sink ".Length..])!)
                .GroupBy(sink => $"{sink["item"]} {sink["item_type"]}")
                .Select(sinks => $"{sinks.Key} {sinks.Sum(sink => (int)sink["amount"]!)}").Order());
        Assert.Equal(
            keys.ConvertAll(key => $$"""unlock {"id":"{{key}}","index":"{{stage}}"}"""),
            game.EventsSentTo().FindAll(sent => sent.StartsWith("unlock ", StringComparison.Ordinal)));

        game.Restart();
        Assert.Empty(PadsOnSale());
        Assert.All(SceneObject.FindAll<UnlockZoneModule>(), zone => Assert.Equal(EActiveStatus.Active, zone.ActiveStatus));
        // The index stops on the last entry instead of moving past it: with five entries it stays
        // at 4.
        Assert.Equal(order.Count - 1, game.Record.ActiveStatusSettingIndex);
    }

    [Theory]
    [InlineData(0, "KitchenA_A", true)]
    [InlineData(0, "KitchenA_A", false)]
    [InlineData(2, "HuntingZone_A", true)]
    [InlineData(2, "HuntingZone_A", false)]
    public void Gold_thrown_at_a_pad_is_still_paid_after_a_quit_or_a_crash(int quest, string key, bool quit)
    {
        using var game = new TestGame(Saves.AtQuest(quest, record => record.Gold = 60));
        ThrowGold(game, until: () => game.Record.Gold == 0);
        // The purse is empty while the zone has not yet counted 60, which proves that the save
        // below is taken with gold still between the two.
        Assert.NotEqual(60, Zone(key).CurrentGoldForUnlock);
        GameManager.Instance.SaveData();
        game.Restart(quit);

        var zone = Zone(key);
        Assert.Equal((EActiveStatus.Standby, 60), (zone.ActiveStatus, zone.CurrentGoldForUnlock));
        Assert.Equal(60f / zone.RequiredGoldForUnlock, zone._unlockZoneView.GoldSlider.Value);

        // Only the missing part is added, so the zone can open only if the earlier 60 still
        // counts.
        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, zone.RequiredGoldForUnlock - 60, eAnalyticItem.MainQuest);
        ThrowGold(game, until: () => zone.ActiveStatus == EActiveStatus.Active);
    }

    [Theory]
    [InlineData(0, "KitchenA_A", true)]
    [InlineData(0, "KitchenA_A", false)]
    [InlineData(2, "HuntingZone_A", false)]
    public void A_zone_whose_last_coin_was_in_the_air_opens_and_counts_for_its_quest(int quest, string key, bool quit)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        // The balance must come down to exactly this value, so the save has to start with at least
        // the zone's price.
        var change = game.Record.Gold - Zone(key).RequiredGoldForUnlock;
        ThrowGold(game, until: () => game.Record.Gold == change);
        Assert.Equal(EActiveStatus.Standby, Zone(key).ActiveStatus);
        GameManager.Instance.SaveData();
        game.Restart(quit);

        Assert.Equal(EActiveStatus.Active, Zone(key).ActiveStatus);
        // Both indexes start level with the quest number, and opening the zone during the restart
        // has to move both on by one.
        Assert.Equal((quest + 1, quest + 1), (game.Record.CurrentListQuestIndex, game.Record.ActiveStatusSettingIndex));
        Assert.Single(PadsOnSale());
    }

    /// <summary>What gold paid into a pad is reported as spent on; the pads of every other building give "Unknown".</summary>
    private static readonly Dictionary<string, string> ReasonOfPad = new()
    {
        ["KitchenA_A"] = "UnlockMachine",
        ["KitchenA_B"] = "UnlockMachine",
        ["StandA_A"] = "UnlockStand",
        ["StandA_B"] = "UnlockStand",
        ["ManagementDesk"] = "UnlockCashier",
        ["HuntingZone_A"] = "UnlockMonsterArea",
        ["HuntingZone_B"] = "UnlockMonsterArea",
    };

    private static UnlockZoneModule Zone(string key) => SceneObject.FindAll<UnlockZoneModule>().Single(zone => zone.TargetKey == key);

    private static List<PlayerTradeZone> PadsOnSale() =>
        SceneObject.FindAll<PlayerTradeZone>().FindAll(pad => pad is { InputItemKey: ItemKeys.Money, _inputAccessPlayer: true });

    /// <summary>
    /// Needs exactly one pad on sale when called; she stays on it until the condition is met.
    /// </summary>
    private static void ThrowGold(TestGame game, Func<bool> until)
    {
        game.StandOn(PadsOnSale().Single().Transform);
        game.RunUntil(until);
    }
}
