/*
 * Plays out a village with delivery men and hunters and checks that they keep carrying goods, wait
 * in proper places and take each load to the right stand. Each test passes a save to a TestGame,
 * then alternates between stepping the game and reading the workers' orders, bags, animations and
 * positions. Shortages and full stores are forced by writing to the stock dictionaries in the
 * game's record, which can be done before the game starts or between steps. The singletons are
 * read only after the TestGame has been built.
 */
namespace Noren.Game.Tests.Creatures;

public sealed class WorkerTests
{
    private static readonly string[] Kitchens = ["KitchenA_A", "KitchenA_B", "KitchenA_C", "KitchenB_A"];

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void No_worker_stalls_in_ten_minutes(int workers, int seed)
    {
        // One seed drives both the game and the test's own dice, so a failing case draws the same
        // supplies when run again.
        using var game = new TestGame(Staffed(workers), seed);
        var dice = new Random(seed);
        game.Run(1);
        List<IWorker> staff = [.. game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans, .. game.Dispatch.Hunters.currentSpawnedHunters];
        var lastDelivery = staff.ToDictionary(worker => worker, _ => Time.Now);
        // Staffed gives both buildings the same level, and a level is worth one worker, so 5
        // yields five delivery men and five hunters.
        Assert.Equal(2 * workers, staff.Count);

        for (var second = 0; second < 600; second++)
        {
            // Kitchens run dry and start again at odd moments, which is when orders change in mid-stride.
            if (dice.Next(3) == 0)
                Supply(game, Kitchens[dice.Next(Kitchens.Length)], dice.Next(1, 4));
            // Emptying all but the kitchens leaves room to unload, so a full store cannot be what
            // holds a worker up. Kitchen output stays, since it is what the delivery men fetch.
            foreach (var (_, stock) in game.Record.BuildingOutputItems.Where(entry => !Kitchens.Contains(entry.Key)))
                stock.Clear();

            for (var frame = 0; frame < 60; frame++)
            {
                // Noted before the step, because the step may change the order; comparing
                // afterwards catches the very frame in which a delivery ends.
                var delivering = staff.FindAll(worker => worker.CommandState == CommandState.Deliver);
                game.Step();
                foreach (var worker in delivering.Where(worker => worker.CommandState != CommandState.Deliver))
                {
                    Assert.False(worker.HaveAnyItem(), $"A {worker.NPCType} left with part of the load");
                    lastDelivery[worker] = Time.Now;
                }
            }

            // Standing by is not stalling, so it restarts the clock. In any other order a worker
            // has to complete a delivery before 150 has passed on the game clock.
            foreach (var worker in staff.Where(worker => worker.CommandState == CommandState.Standby))
                lastDelivery[worker] = Time.Now;
            Assert.All(staff, worker => Assert.True(
                Time.Now - lastDelivery[worker] < 150,
                $"A {worker.NPCType} is stuck at {worker.Transform.Position}: {worker.CommandState} {worker.GetDestination()?.Key}"));
        }
    }

    [Fact]
    public void A_hunter_at_a_warehouse_with_little_room_waits_to_unload_the_rest_of_its_catch()
    {
        using var game = new TestGame(Staffed(1));
        var stock = game.Record.BuildingOutputItems["WareHouse"];
        var room = VolatileDataManager.Instance.WareHouseStatsModule!.MaxInventorySize;
        game.Run(1);
        var hunter = game.Dispatch.Hunters.currentSpawnedHunters.Single();
        var bag = (InventoryModule)hunter.HunterInventoryModule;
        game.RunUntil(() => hunter.CommandState == CommandState.Deliver, withinSeconds: 300);

        // Room for part of a full bag, so that the door stops taking it on the hunter's doorstep.
        stock.Clear();
        // The division is between whole numbers, so a bag of 5 would find room for 2. Clearing the
        // stock first makes this entry the warehouse's whole content.
        stock["Material_A"] = room - (bag.MaxInventorySize / 2);
        game.RunUntil(() => hunter.IsUnloading, withinSeconds: 60);
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            Assert.Equal(CommandState.Deliver, hunter.CommandState);
        }

        // Both ends are left out: a full bag would mean that nothing was unloaded, an empty one
        // that the door never closed.
        Assert.InRange(bag.CurrentInventorySize, 1, bag.MaxInventorySize - 1);

        stock.Clear();
        game.RunUntil(() => !hunter.HaveAnyItem(), withinSeconds: 30);
        // The order is looked at one step after the bag empties, as it need not change within the
        // same frame.
        game.Step();
        Assert.NotEqual(CommandState.Deliver, hunter.CommandState);
    }

    /// <summary>
    /// The warehouse and the stand are full in both cases. Without bowls the delivery men have
    /// nothing to fetch and stand by; with 50 they load up and are then held at the stand, still
    /// under orders to deliver.
    /// </summary>
    [Theory]
    [InlineData(0, CommandState.Standby)]
    [InlineData(50, CommandState.Deliver)]
    public void Workers_who_have_to_wait_stand_still(int bowls, CommandState deliveryOrder)
    {
        using var game = new TestGame(Staffed(5, record =>
        {
            record.BuildingOutputItems["WareHouse"] = new() { ["Material_A"] = 100_000 };
            record.BuildingOutputItems["KitchenA_B"] = new() { ["ProductA_B"] = bowls };
            record.BuildingOutputItems["StandA_B"] = new() { ["ProductA_B"] = 100_000 };
        }));
        var guests = DataManager.Instance.GuestSpawnZoneDataSo;
        // Equal limits leave no spread to draw from, and a million seconds puts the next timed
        // guest far beyond the end of the run.
        guests.guestSpawnMaximumTime = guests.guestSpawnMinimumTime = 1e6f;
        // Time enough to fill the bags and reach the doors, so that only waiting is left to watch.
        game.Run(90);
        List<IWorker> staff = [.. game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans, .. game.Dispatch.Hunters.currentSpawnedHunters];

        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // Checked on each of the 120 frames, since a worker who twitches between walking and
            // idling could pass a single look.
            Assert.All(staff, worker => Assert.Equal("Idle", ((Creature)worker).Animator!.CurrentState!.Name));
        }

        Assert.All(staff, worker => Assert.Equal(worker is IHunter ? CommandState.Deliver : deliveryOrder, worker.CommandState));
    }

    /// <summary>
    /// A full warehouse keeps the hunters waiting at its door beside the first kitchen, whose delivery men stand by while
    /// nothing cooks, or wait at its counter while it cooks a bowl now and then.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Workers_waiting_at_one_building_stand_side_by_side_off_the_pads(bool isCooking)
    {
        using var game = new TestGame(Staffed(5, record =>
        {
            record.BuildingOutputItems["WareHouse"] = new() { ["Material_A"] = 100_000 };
            // With input and output both emptied, the only bowls are those cooked from the
            // material added in the loop.
            foreach (var kitchen in Kitchens)
                (record.BuildingInputItems[kitchen], record.BuildingOutputItems[kitchen]) = ([], []);
        }));
        var guests = DataManager.Instance.GuestSpawnZoneDataSo;
        guests.guestSpawnMaximumTime = guests.guestSpawnMinimumTime = 1e6f;
        List<IWorker> staff = [.. game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans, .. game.Dispatch.Hunters.currentSpawnedHunters];
        var pads = game.Stage.GetComponentsInChildren<BoxCollider>().Where(box => box.SceneObject.GetComponent<PlayerTradeZone>() is not null
            || box.SceneObject.GetComponent<UpgradeZone>() is not null || box.SceneObject.GetComponent<PlayerPaymentZone>() is not null).ToList();
        var closest = float.PositiveInfinity;
        // Guards against an empty pass. The loop counts 90 seconds, 60 to 149, so more than 450
        // sightings mean over five of the ten workers waiting on average, and hence pairs whose
        // distance was measured.
        var waited = 0;

        for (var second = 0; second < 150; second++)
        {
            var input = game.Record.BuildingInputItems["KitchenA_A"];
            if (isCooking && input.GetValueOrDefault("Material_A") == 0)
                input["Material_A"] = 1;
            // Empty stands take bowls at once, so delivery men are held up at the kitchen and not
            // at a stand.
            foreach (var (_, stock) in game.Record.BuildingOutputItems.Where(entry => entry.Key.StartsWith("Stand")))
                stock.Clear();
            game.Run(1);
            // The first minute is left out, while workers are still on their way to where they
            // will wait.
            if (second < 60)
                continue;

            // A delivery man under orders to deliver is on his run and not waiting here, but a
            // hunter is kept in Deliver by the full warehouse. The idle animation then picks out
            // those who stand still.
            var waiting = staff.FindAll(worker => worker.CommandState != CommandState.Deliver || worker is IHunter)
                .FindAll(worker => ((Creature)worker).Animator!.CurrentState!.Name == "Idle")
                .ConvertAll(worker => worker.Transform.Position);
            waited += waiting.Count;
            for (var i = 0; i < waiting.Count; i++)
            {
                // Starting at i + 1 takes each pair once and keeps a worker from being measured
                // against itself, which would give 0.
                for (var j = i + 1; j < waiting.Count; j++)
                    closest = MathF.Min(closest, Vector2.Distance(waiting[i], waiting[j]));
                var body = Rect.FromCenter(waiting[i], new Vector2(0.8f));
                Assert.False(pads.Exists(pad => pad.Bounds.Overlaps(body)), $"A waiting worker stood on a pad at {waiting[i]}");
            }
        }

        // Workers keep half a body's width or more of room each side; they are drawn about that wide.
        Assert.True(waited > 5 * 90, $"Only {waited} workers were seen waiting");
        Assert.True(closest >= 0.8f, $"Two waiting workers stood {closest:0.00} apart");
    }

    /// <summary>
    /// In the second village the warehouse, on sale but not built, puts its pad in front of the first kitchen's counter: the
    /// delivery man waits beside it rather than on it or in the counter, and still takes the bowls when they are cooked.
    /// </summary>
    [Fact]
    public void A_delivery_man_waits_off_a_pad_that_comes_up_beside_his_kitchen_and_clear_of_its_counter()
    {
        using var game = new TestGame(Saves.AtQuest(51));
        game.Run(20);
        var man = Assert.Single(game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans);
        Assert.Equal(CommandState.Standby, man.CommandState);
        // The box rises from the man's position: 0.4 to either side and from y to y + 1.
        var body = Rect.FromCenter(man.Transform.Position + new Vector2(0, 0.5f), new Vector2(0.8f, 1));
        var pads = game.Stage.GetComponentsInChildren<BoxCollider>().Where(box => box.IsActiveAndEnabled
            && (box.SceneObject.GetComponent<PlayerTradeZone>() is not null || box.SceneObject.GetComponent<UpgradeZone>() is not null)).ToList();
        // Shows that the pad is really up; without it the overlap check below would pass with no
        // pad there at all.
        Assert.Contains(pads, pad => pad.SceneObject.Name == "UnlockPad");
        Assert.DoesNotContain(pads, pad => pad.Bounds.Overlaps(body));
        // Only a buffer for the query to fill; the count it returns is what is checked.
        var walls = new BoxCollider[8];
        Assert.Equal(0, Physics2D.OverlapBox(body.Center, body.Size, Layers.Mask("Collision"), walls));

        Supply(game, "KitchenA_A", 3);
        game.RunUntil(() => man.CommandState == CommandState.Deliver, withinSeconds: 60);
    }

    [Fact]
    public void A_kitchen_that_never_runs_dry_does_not_starve_the_other_stands()
    {
        using var game = new TestGame(BuiltVillage.Save());
        // The list holds references to the stock dictionaries, so the check after the loop reads
        // what the stands contain by then.
        var stands = game.Record.BuildingOutputItems.Where(entry => entry.Key.StartsWith("Stand")).ToList();

        for (var round = 0; round < 9; round++)
        {
            BuiltVillage.Restock();
            game.Run(20);
        }

        Assert.All(stands, stand => Assert.NotEmpty(stand.Value));
    }

    /// <summary>
    /// A run is recorded when a man's order goes from MoveTo a kitchen to Deliver to a stand
    /// between two successive frames, with no other order in between.
    /// </summary>
    [Fact]
    public void A_full_delivery_man_is_sent_from_his_kitchen_to_the_stand_of_its_kind_and_material()
    {
        using var game = new TestGame(BuiltVillage.Save());
        var men = game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans;
        var last = new Dictionary<IDeliveryMan, (CommandState Order, string? Key)>();
        var runs = new HashSet<string>();

        for (var frame = 0; frame < 90 * 60; frame++)
        {
            // Restocks at frames 0, 1200, 2400, 3600 and 4800 of the 5400.
            if (frame % (20 * 60) == 0)
                BuiltVillage.Restock();
            game.Step();
            foreach (var man in men)
            {
                var now = (man.CommandState, man.GetDestination()?.Key);
                // A man not seen before yields a default pair with a null key, which the pattern
                // rejects, as it does a missing destination.
                if (last.GetValueOrDefault(man) is (CommandState.MoveTo, { } kitchen) && now is (CommandState.Deliver, { } stand))
                    runs.Add($"{kitchen} {stand}");
                last[man] = now;
            }
        }

        // These two also prove that runs is not empty, in which case the check of all runs would
        // pass unnoticed.
        Assert.Contains("KitchenB_A StandB_A", runs);
        Assert.Contains("KitchenA_B StandA_B", runs);
        // The back-references demand the same letters twice: "KitchenB_A StandB_A" matches,
        // "KitchenB_A StandA_A" does not.
        Assert.All(runs, run => Assert.Matches("^Kitchen(?<kind>[AB])_(?<material>[A-D]) Stand\\k<kind>_\\k<material>$", run));
    }

    /// <summary>
    /// The adjustment runs last, so it can override anything set before it, staffing included.
    /// </summary>
    private static ES3Saver Staffed(int workers, Action<ES3Saver>? adjust = null) => Saves.StageFinished(2, record =>
    {
        record.CurrentBuildingOption2Level["WareHouse"] = record.CurrentBuildingOption2Level["DeliveryLodging"] = workers;
        adjust?.Invoke(record);
    });

    /// <summary>
    /// The material follows from the key's last letter, so "KitchenB_A" receives Material_A. The
    /// count is added to what is there, a missing material counting as zero, but the kitchen itself
    /// must already have an entry.
    /// </summary>
    private static void Supply(TestGame game, string kitchen, int count)
    {
        var stock = game.Record.BuildingInputItems[kitchen];
        var material = $"Material_{kitchen[^1]}";
        stock[material] = stock.GetValueOrDefault(material) + count;
    }
}
