/*
 * Checks the player data kept on the device: currencies, statistics, inventories and the collector
 * that gathers changed sections for a sync request. The currency, statistic and inventory tests
 * let change and log callbacks write into one list, so a single comparison proves the order of
 * reports and the silence of refused calls. The purse and the collector are judged by their stored
 * values instead.
 */
using System.Text.Json.Nodes;
using Tavro.API;

namespace Tavro.LocalPlayerData.Tests;

public sealed class SectionTests : TestApp
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void Starting_balances_fill_only_the_gaps_and_a_batch_is_saved_once()
    {
        var purse = new CountedPurse();
        Await(purse.Load([Balance("Gold", 10)]));
        // The null entry is skipped and the later Gold wins, so the balance is 2 after a single
        // save.
        purse.UpdateCurrency([Balance("Gold", 1), null, Balance("Gold", 2)]);
        purse.UpdateCurrency([]);
        // Gold already exists and stays 2, while Gem is missing and gets 5. Neither load nor the
        // empty batch may add to the save count.
        Await(purse.Load([Balance("Gold", 10), Balance("Gem", 5)]));

        Assert.Equal(new() { ["Gold"] = 2, ["Gem"] = 5, ["Shell"] = 0 }, purse.GetCurrencies(["Gold", "Gold", "Gem", "Shell"]));
        Assert.Equal(1, purse.Saves);
    }

    [Fact]
    public void A_currency_writes_through_refuses_overdrafts_and_reports_earnings_only_on_request()
    {
        Await(LocalPlayerData.Currencies.Load([Balance("Gold", 10)]));
        var gold = new LocalCurrency("Gold") { OnValueChange = HearChange };
        (LocalCurrency.LogEarn, LocalCurrency.LogSpend) = (Hear("earn"), Hear("spend"));

        gold.Add(5, "tip", isLogAnalytic: false);
        gold.Add(5, "sale", isLogAnalytic: true);
        // A negative amount must not work as a hidden spend: no change and no log entry.
        gold.Add(-5, "trick", isLogAnalytic: true);
        // The balance is 20 here, so 21 overdraws, and zero or negative amounts are refused as
        // well. Spending exactly 20 is allowed.
        Assert.All([21, 0, -1], amount => Assert.False(gold.Subtract(amount, "stand")));
        Assert.True(gold.Subtract(20, "stand"));
        Assert.Equal(["10>15", "15>20", "earn Gold 5 sale", "20>0", "spend Gold 20 stand"], _heard);

        gold.Add(1, "tip", isLogAnalytic: false);
        // 1 + int.MaxValue would wrap to a negative balance; the sum has to stop at int.MaxValue.
        gold.Add(int.MaxValue, "jackpot", isLogAnalytic: false);
        Assert.Equal(int.MaxValue, LocalPlayerData.Currencies.GetCurrency("Gold"));
    }

    [Fact]
    public void A_statistic_writes_through_to_its_section()
    {
        Await(LocalPlayerData.Statistics.Load());
        new LocalStatistic("Bowls") { OnValueChange = HearChange }.Update(7, "served");

        Assert.Equal(["0>7"], _heard);
        // A second object with the same name reads 7, so the value lives in the section and not in
        // the wrapper.
        Assert.Equal(7, new LocalStatistic("Bowls").Value);
    }

    [Fact]
    public void An_inventory_fills_exactly_to_its_limit_and_refusals_are_silent()
    {
        var pantry = new PlayerInventory<string>("Pantry") { OnCountChange = HearChange, OnParamChange = _heard.Add };
        (PlayerInventory<string>.LogEarn, PlayerInventory<string>.LogSpend) = (Hear("earn"), Hear("spend"));
        Await(pantry.Load(new() { ["Salt"] = new() { Count = 50 } }));

        Assert.True(pantry.Add("Egg", 300, "market"));
        // With 300 Egg added, one more unit is too many. int.MaxValue checks that the limit test
        // itself does not overflow and let the item in.
        Assert.All([1, 0, int.MaxValue], count => Assert.False(pantry.Add("Leek", count, "market")));
        Assert.All([301, 0], count => Assert.False(pantry.Subtract("Egg", count, "soup")));
        Assert.False(pantry.SetParam("Miso", "red"));
        Assert.True(pantry.Subtract("Egg", 300, "soup"));
        // Egg is down to zero but its entry remains, so it takes a parameter, unlike Miso, which
        // was never held.
        Assert.True(pantry.SetParam("Egg", "boiled"));

        Assert.Equal(["0>300", "earn Egg 300 market", "300>0", "spend Egg 300 soup", "boiled"], _heard);
        Assert.Equal((0, 50, "boiled"), (pantry.GetTotal(), pantry.GetCount("Salt"), pantry.GetParam("Egg")));
    }

    [Fact]
    public void The_collector_keeps_the_newest_text_of_each_section_that_is_not_ignored()
    {
        var purse = new CurrenciesModel { Currencies = { ["Gold"] = 1 } };
        SyncMachine.AddIgnoreKey("Account");
        // Clearing drops collected sections but keeps the ignore keys, so Account is still left
        // out below.
        SyncMachine.ClearAll();
        SyncMachine.Add("Account", new PlayFabAccountModel());
        SyncMachine.Add("Statistic", null);
        SyncMachine.Add("Currency", purse);
        purse.Currencies["Gold"] = 2;
        SyncMachine.Add("Currency", purse);
        // Each Add stores the text of that moment. The second replaces the first with 2, and this
        // later 3 must not reach the request.
        purse.Currencies["Gold"] = 3;

        var request = JsonNode.Parse(WireJson.Write(new SyncModelRequest(SyncMachine.ChangedModels)))!;

        var (key, text) = Assert.Single(request["DctLocalModels"]!.AsObject());
        Assert.Equal(("Currency", """{"Currencies":{"Gold":2},"Version":0}"""), (key, (string?)text));
    }

    private static CurrencyUpdateData Balance(string name, int value) => new() { Name = name, Value = value };

    private Action<string, int, string> Hear(string what) => (name, amount, reason) => _heard.Add($"{what} {name} {amount} {reason}");

    private void HearChange(int old, int now) => _heard.Add($"{old}>{now}");

    /// <summary>
    /// Counts saves without calling the base method, so the base save does not run.
    /// </summary>
    private sealed class CountedPurse : PlayerCurrencies
    {
        public int Saves { get; private set; }

        public override void Save() => Saves++;
    }
}
