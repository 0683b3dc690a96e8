namespace Noren.Game.Tests.Buildings;

public sealed class UnlockTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Zones_go_on_sale_one_at_a_time_and_cost_exactly_their_price(int stage)
    {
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
            var pad = Assert.Single(PadsOnSale());
            var gold = game.Record.Gold;
            game.WalkTo(pad.Transform.Position);
            game.RunUntil(() => zone.ActiveStatus == EActiveStatus.Active);
            game.Run(1);
            Assert.Equal(gold - entry.RequiredGoldCountForUnlock, game.Record.Gold);
        }

        game.Restart();
        Assert.Empty(PadsOnSale());
        Assert.All(SceneObject.FindAll<UnlockZoneModule>(), zone => Assert.Equal(EActiveStatus.Active, zone.ActiveStatus));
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
        Assert.NotEqual(60, Zone(key).CurrentGoldForUnlock);
        GameManager.Instance.SaveData();
        game.Restart(quit);

        var zone = Zone(key);
        Assert.Equal((EActiveStatus.Standby, 60), (zone.ActiveStatus, zone.CurrentGoldForUnlock));
        Assert.Equal(60f / zone.RequiredGoldForUnlock, zone._unlockZoneView.GoldSlider.Value);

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
        var change = game.Record.Gold - Zone(key).RequiredGoldForUnlock;
        ThrowGold(game, until: () => game.Record.Gold == change);
        Assert.Equal(EActiveStatus.Standby, Zone(key).ActiveStatus);
        GameManager.Instance.SaveData();
        game.Restart(quit);

        Assert.Equal(EActiveStatus.Active, Zone(key).ActiveStatus);
        Assert.Equal((quest + 1, quest + 1), (game.Record.CurrentListQuestIndex, game.Record.ActiveStatusSettingIndex));
        Assert.Single(PadsOnSale());
    }

    private static UnlockZoneModule Zone(string key) => SceneObject.FindAll<UnlockZoneModule>().Single(zone => zone.TargetKey == key);

    private static List<PlayerTradeZone> PadsOnSale() =>
        SceneObject.FindAll<PlayerTradeZone>().FindAll(pad => pad is { InputItemKey: ItemKeys.Money, _inputAccessPlayer: true });

    private static void ThrowGold(TestGame game, Func<bool> until)
    {
        game.StandOn(PadsOnSale().Single().Transform);
        game.RunUntil(until);
    }
}
