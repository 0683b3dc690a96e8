/*
 * Follows goods through the whole chain, from salmon to kitchen, stand and desk, and checks that
 * nothing is lost or doubled on the way. The tests cover a new player doing it all on foot, a game
 * closed at each handover, a village run by its workers, a full kitchen table and a change of
 * stage. They mostly compare sums over the places an item can be in, which must hold however many
 * pieces have moved. CloseInMidAir ends and restarts the game while items are still flying.
 */
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Buildings;

public sealed class TradeChainTests
{
    [Fact]
    public void A_new_player_walks_from_an_empty_village_to_the_first_takings()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var field = game.Stage.HuntingZoneController.HuntingZones["HuntingZone_A"];
        Buy(game.Kitchen, game.Kitchen.DefaultSetting.UnlockZone_Player);
        Buy(game.Stand, game.Stand.DefaultSetting.UnlockZone_Player);
        Buy(field, field.HuntingZoneDefaultSetting.UnlockZone_Player);

        for (var chases = 0; game.Bag(Salmon) < 5; chases++)
        {
            // Gives up on the sixty-first failed chase, so a hunt that yields nothing ends in a
            // failure and not in an endless loop.
            Assert.InRange(chases, 0, 60);
            var feet = game.Stage.PlayerTransform.Position;
            // Heads for where the nearest prey is now. It may have moved by the time she arrives,
            // so the loop picks a target again.
            game.WalkTo(field.CurrentSpawnedMonsters.Select(prey => prey.Transform.Position).MinBy(prey => Vector2.Distance(prey, feet)));
            game.Run(0.5f);
        }

        game.WalkTo(game.Kitchen.DefaultSetting.TradeZone_Player.Position);
        game.RunUntil(() => game.Bag(Ramen) >= 3);
        game.WalkTo(game.Stand.DefaultSetting.TradeZone_Player.Position);
        game.RunUntil(() => game.Bag(Ramen) == 0);
        // Read after the three pads are bought, so that their cost does not hide the takings.
        var gold = game.Record.Gold;
        game.WalkTo(game.Desk.DefaultSetting.TradeZone_Player.Position);
        game.RunUntil(() => game.Record.CurrentListQuestIndex > QuestManager.QuestSellSalmonIndex, withinSeconds: 60);
        game.Run(2);

        // Only a lower bound, three bowls at the plain price, since more bowls or other income may
        // add to it.
        Assert.InRange(game.Record.Gold - gold, 3 * VolatileDataManager.Instance.ItemPrices[Ramen], int.MaxValue);
        Assert.InRange(Time.Now, 0, 180);

        // Waits on the pad until the zone reports itself active, as the price is paid while she
        // stands there.
        void Buy(IUnlockZoneProperty zone, Transform pad)
        {
            game.WalkTo(pad.Position);
            game.RunUntil(() => zone.ActiveStatus == EActiveStatus.Active);
            game.Run(1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_piece_of_salmon_becomes_one_paid_bowl_although_the_game_is_closed_at_each_handover(bool quit)
    {
        const int Pieces = 9;
        using var game = new TestGame(Saves.AtQuest(13, record => record.CreatureItems["Player"] = new() { [Salmon] = Pieces }));
        var takings = Pieces * VolatileDataManager.Instance.ItemPrices[Ramen];
        var gold = game.Record.Gold;

        game.StandOn(game.Kitchen.DefaultSetting.TradeZone_Player);
        // Triggers at six pieces or fewer in the bag, so at least three have left it. Those in
        // flight must be found after the restart in either the bag or the kitchen, or the sum
        // falls short of nine.
        CloseInMidAir(game, quit, () => game.Bag(Salmon) < Pieces - 2);
        Assert.Equal(Pieces, game.Bag(Salmon) + game.Input("KitchenA_A", Salmon));

        game.StandOn(game.Kitchen.DefaultSetting.TradeZone_Player);
        // Waits until no salmon is left in the bag or the kitchen, so from here on all nine pieces
        // must count as bowls.
        CloseInMidAir(game, quit, () => game.Bag(Salmon) + game.Input("KitchenA_A", Salmon) == 0);
        Assert.Equal(Pieces, game.Bag(Ramen) + game.Output("KitchenA_A", Ramen));

        // Lets her pick up the bowls still on the kitchen's table, since all nine must reach the
        // stand.
        game.StandOn(game.Kitchen.DefaultSetting.TradeZone_Player, seconds: 1.5f);
        game.StandOn(game.Stand.DefaultSetting.TradeZone_Player);
        CloseInMidAir(game, quit, () => game.Bag(Ramen) == 0);
        Assert.Equal(Pieces, game.Output("StandA_A", Ramen));

        // The guests have to buy all nine bowls first, so that the desk holds the full takings
        // when she collects them.
        game.RunUntil(() => game.Till == takings, withinSeconds: 120);
        game.StandOn(game.Desk.DefaultSetting.TradeZone_Player);
        CloseInMidAir(game, quit, () => game.Till < takings);
        // Coins on their way to her must be in either the gold or the till, so the sum stays the
        // same whatever moment the game was closed.
        Assert.Equal(gold + takings, game.Record.Gold + game.Till);

        game.StandOn(game.Desk.DefaultSetting.TradeZone_Player, seconds: 2);
        Assert.Equal((gold + takings, 0), (game.Record.Gold, game.Till));
    }

    [Fact]
    public void The_winter_village_runs_on_its_workers_while_the_player_only_carries_from_the_warehouse()
    {
        using var game = new TestGame(Saves.StageFinished(2, record =>
            record.CurrentBuildingOption2Level["WareHouse"] = record.CurrentBuildingOption2Level["DeliveryLodging"] = 5));
        var buttons = game.WareHouse.GetComponentInChildren<WareHouseView>()!.buttons;
        var prices = VolatileDataManager.Instance.ItemPrices;
        var sold = new Dictionary<string, int>();
        // Keeps a count of each item sold that does not depend on the till, to check the till
        // against at the end.
        QuestManager.Instance.OnUpdateCurrentQuestProgress += (kind, item, count) =>
        {
            if (kind == EQuestType1.Selling)
                sold[item] = sold.GetValueOrDefault(item) + count;
        };

        foreach (var kitchen in game.Stage.BuildingController.Buildings.Values.OfType<Kitchen>())
        {
            game.RunUntil(() => game.Output("WareHouse", kitchen.InputItemKey!) >= 3, withinSeconds: 300);
            game.WalkTo(game.WareHouse.DefaultSetting.InteractionModule.Transform.Position);
            game.Run(0.5f);
            // The material's enum value serves as the index, so the buttons must stand in the
            // order of the enum.
            game.Click(buttons[(int)kitchen.MaterialType]);
            game.Run(2);
            game.WalkTo(kitchen.DefaultSetting.TradeZone_Player.Position);
            game.RunUntil(() => game.Bag(kitchen.InputItemKey!) == 0);
            // Leaves the kitchen's pad, where she would otherwise be handed the finished bowls
            // that the workers are to carry.
            game.StepAside();
        }

        game.RunUntil(() => sold.Count == 4, withinSeconds: 180);
        // She never goes to the desk's trade pad, so the till still holds every sale at its plain
        // price.
        Assert.Equal(sold.Sum(sale => sale.Value * prices[sale.Key]), game.Till);
    }

    [Fact]
    public void A_kitchen_with_a_full_table_uses_no_material_and_serves_the_player_only_as_far_as_the_bag_holds()
    {
        using var game = new TestGame(Saves.AtQuest(13, record => record.BuildingInputItems["KitchenA_A"] = new() { [Salmon] = 100 }));
        var table = DataManager.Instance.KitchenADataSo.BaseInventorySize;
        game.Run(150);
        // Each bowl uses one salmon and cooking stops when the table is full: a table for 10 would
        // leave 90 salmon and 10 bowls.
        Assert.Equal((100 - table, table), (game.Input("KitchenA_A", Salmon), game.Output("KitchenA_A", Ramen)));
        var stacks = game.Kitchen.CustomSetting.SpawnedItem;
        // Of the stack objects only the last may be active, the one that stands for a full table.
        Assert.Equal([stacks[^1]], stacks.Where(stack => stack.ActiveSelf));

        game.StandOn(game.Kitchen.DefaultSetting.TradeZone_Player, seconds: 5);
        // The bag's limit ends the handover, even if bowls remain and she stays on the pad.
        Assert.Equal(DataManager.Instance.PlayerDataSo.BaseInventorySize, game.Bag(Ramen));
    }

    [Fact]
    public void What_is_in_the_air_at_a_stage_change_stays_behind()
    {
        using var game = new TestGame(Saves.StageFinished(1, record => record.CreatureItems["Player"] = new() { [Salmon] = 10 }));
        game.StandOn(game.Kitchen.DefaultSetting.TradeZone_Player);
        game.RunUntil(() => game.Input("KitchenA_A", Salmon) > 0);
        // Held on to because game.Stage is to become another object, and the wait below needs the
        // old one.
        var spring = game.Stage;

        StageManager.Instance.ChangeStage(2, 0);
        game.RunUntil(() => spring.IsDestroyed);
        game.WaitForStage();

        var stocks = game.Record.BuildingInputItems.Concat(game.Record.BuildingOutputItems).Concat(game.Record.CreatureItems);
        // An owner may keep its entry as long as nothing is in it, so the contents are checked and
        // not the number of entries.
        Assert.All(stocks, stock => Assert.Empty(stock.Value));
        Assert.Equal((2, 300, EActiveStatus.Standby), (game.Record.CurrentStageLevel, game.Record.Gold, game.Kitchen.ActiveStatus));
    }

    /// <summary>Quits, or else minimises the game and has it killed.</summary>
    private static void CloseInMidAir(TestGame game, bool quit, Func<bool> hasThrown)
    {
        game.RunUntil(hasThrown, withinSeconds: 60);
        // Proves that something really is in flight, without which the checks after the restart
        // would say nothing about handovers.
        Assert.NotEmpty(SceneObject.FindAll<Item>());
        // With quit true the game is not paused and Restart is told to quit. With quit false it is
        // paused first and Restart is told not to, so the pause is its last notice before it ends.
        game.App.Pause(!quit);
        game.Restart(quit);
    }
}
