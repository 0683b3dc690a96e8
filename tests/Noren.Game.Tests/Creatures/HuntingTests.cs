/*
 * Tests the hunting fields: how daruma appear, spread out, take blows and fall, how the blade
 * keeps time, and who gets what they drop. The player draws her blade inside an open field, so
 * tests that need the daruma left alone first move her 40 or 50 units away. A blow of 1000 fells
 * any daruma here at once. The tests on who takes a drop place the takers by hand, call
 * SendDroppedItem themselves, and look at once, before another frame can move anyone.
 */
using Noren.Content.Villages;

namespace Noren.Game.Tests.Creatures;

public sealed class HuntingTests
{
    /// <summary>
    /// TakeDamage returns whether the monster still stands. At 190 health a blow of 190 leaves it
    /// at zero and returns true, and one point more returns false.
    /// </summary>
    [Theory]
    [InlineData(1, EMaterialType.A, 190)]
    [InlineData(2, EMaterialType.A, 240)]
    [InlineData(2, EMaterialType.B, 190)]
    [InlineData(2, EMaterialType.C, 280)]
    public void A_monster_hangs_on_at_no_health_and_takes_two_or_three_blows(int stage, EMaterialType material, int health)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        // Two are needed: the first is used up by the exact blows, and the second must be unhurt
        // to count the player's own.
        game.RunUntil(() => game.Field(material).Monsters.Count >= 2);
        var (first, second) = (game.Field(material).Monsters[0], game.Field(material).Monsters[1]);

        Assert.True(first.TakeDamage(health));
        Assert.False(first.TakeDamage(1));

        // Counting starts at 1 because the blow that fells the monster ends the loop without being
        // added. Two blows survived and a third that kills make 3.
        var blows = 1;
        while (second.TakeDamage(game.Stage.Player.PlayerStatsModule.Damage))
            blows++;
        Assert.InRange(blows, 2, 3);
    }

    [Fact]
    public void Daruma_that_stand_in_one_another_ease_apart()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var field = game.Field(EMaterialType.A);
        game.RunUntil(() => field.Monsters.Count >= 4);
        var stacked = 0;

        // A hundred looks half a second apart cover 50 seconds. Each look adds at most 1 however
        // many pairs overlap, and up to five are allowed since daruma wander through one another.
        for (var look = 0; look < 100; look++)
        {
            game.Run(0.5f);
            var places = field.Monsters.Select(monster => monster.Transform.Position).ToList();
            stacked += places.Exists(a => places.Exists(b => a != b && Vector2.Distance(a, b) < 0.6f)) ? 1 : 0;
        }

        Assert.InRange(stacked, 0, 5);
    }

    /// <summary>
    /// Over a minute, a field's daruma keep a daruma's width or so apart: with the cook away, and with her hunting in one half, where
    /// they flee from her but must not pile into a strip along the far fence.
    /// </summary>
    [Theory]
    [InlineData(false, EMaterialType.A, false, 1.65f)]
    [InlineData(true, EMaterialType.C, false, 1.65f)]
    [InlineData(false, EMaterialType.A, true, 1.3f)]
    [InlineData(true, EMaterialType.B, true, 1.25f)]
    public void A_field_of_daruma_spreads_out_rather_than_piling_up(bool snow, EMaterialType material, bool isCookInside, float leastGap)
    {
        using var game = new TestGame(snow ? Saves.StageFinished(2) : Saves.AtQuest(13));
        var field = game.Field(material);
        // The cook is kept away for 20 seconds so that the field can fill and settle before
        // anything is measured. Only then is she put where the case wants her.
        game.Feet += new Vector2(0, 40);
        game.Run(20);
        game.Feet = field.Centre + (isCookInside ? new Vector2(3, 0) : new Vector2(0, 40));
        var (gaps, looks) = (0f, 0);

        for (var look = 0; look < 240; look++)
        {
            game.Run(0.25f);
            var places = field.Monsters.ConvertAll(monster => monster.Transform.Position);
            // With fewer than two there is no neighbour to measure, and Min would throw on an
            // empty sequence.
            if (places.Count < 2)
                continue;
            // Adds up each daruma's distance to its nearest neighbour. Three at 0, 1 and 3 along a
            // line have nearest distances 1, 1 and 2, so they add 4 to gaps and 3 to looks. The
            // quotient at the end is the mean over all daruma in all looks.
            gaps += places.Sum(place => places.Where(other => other != place).Min(other => Vector2.Distance(place, other)));
            looks += places.Count;
        }

        Assert.InRange(gaps / looks, leastGap, float.MaxValue);
    }

    [Fact]
    public void A_health_bar_shows_from_the_first_blow_and_a_monster_that_dies_flashing_comes_back_clean()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var monster = game.Field(EMaterialType.A).Monsters[0];
        // Inactive children must be included, because the bar is hidden until the first blow. The
        // last renderer is the one whose width follows the health.
        var bar = monster.GetComponentInChildren<HorizontalSliderController>()!.GetComponentsInChildren<SpriteRenderer>(true)[^1];
        var body = monster.GetComponentInChildren<MonsterSpriteModule>()!.GetComponentInChildren<SpriteRenderer>()!;
        // The full width is read while the bar is still hidden and serves as the measure for both
        // blows.
        var full = bar.Bounds;
        Assert.False(bar.IsActiveAndEnabled);

        // 95 of 190 health leaves half, so the bar must shrink to half its width while its left
        // edge stays where it was.
        monster.TakeDamage(95);

        Assert.True(bar.IsActiveAndEnabled);
        Assert.Equal(full.X, bar.Bounds.X, 1e-3f);
        Assert.Equal(full.Width / 2, bar.Bounds.Width, 1e-3f);
        Assert.NotEqual(Color.White, body.Color);

        // One more than the 95 that are left, since a monster at exactly zero would still stand.
        // No frame runs before the next checks, so the bar and the colour must be put right by the
        // death itself and not by the flash running out.
        monster.TakeDamage(96);

        Assert.Equal(full.Width, bar.Bounds.Width, 1e-3f);
        Assert.Equal(Color.White, body.Color);
    }

    /// <summary>The pulse waits out whole frames, so at most refresh rates its rhythm is not the delay; the swing keeps to the pulse.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(144)]
    public void Each_blow_is_one_swing_that_starts_with_it_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new TestGame(Saves.AtQuest(13));
        // Blows this weak keep the daruma from being cut down, so there is something to hit for
        // the whole run.
        DataManager.Instance.PlayerDataSo.BaseDamage = 1;
        game.Feet = game.Field(EMaterialType.A).Centre;
        // The weapon exists only while the blade is out, so she needs a moment in the field before
        // it can be looked up.
        game.Run(0.5f);
        var trigger = game.Stage.Player.GetComponentInChildren<Weapon>()!.AttackTrigger;
        var animator = trigger.Animator!;
        List<long> blows = [], swings = [];
        // The trigger also reports when it found nobody, and such a pulse is not a blow.
        trigger.OnDetectEnemy += found =>
        {
            if (found)
                blows.Add(Time.Frame);
        };

        // Read before the loop, so that a swing already under way is not taken for a new one.
        var (wasSwinging, lastTime) = (animator.CurrentState?.Name == "Swing", animator.NormalizedTime);
        // Thirty seconds at each rate: 1800 frames at 60 and 4320 at 144.
        for (var frame = 0; frame < 30 * framesPerSecond; frame++)
        {
            game.App.Step(1f / framesPerSecond);
            var isSwinging = animator.CurrentState?.Name == "Swing";
            // A swing starts when the animator enters Swing, or when its time falls back while it
            // stays there, as from 0.9 to 0.1, which means that the same state was started again.
            if (isSwinging && (!wasSwinging || animator.NormalizedTime < lastTime))
                swings.Add(Time.Frame);
            (wasSwinging, lastTime) = (isSwinging, animator.NormalizedTime);
        }

        // How many blows land depends on where the daruma wander; enough of them must, to show the swings keep step.
        Assert.InRange(blows.Count, 20, 55);
        // Both lists hold frame numbers, so they must agree in count and in the very frame of each
        // blow.
        Assert.Equal(blows, swings);
    }

    [Fact]
    public void Cutting_down_a_monster_puts_its_drop_in_the_bag_and_a_blow_slows_the_player()
    {
        using var game = new TestGame(Saves.AtQuest(3));
        var monster = game.Field(EMaterialType.A).Monsters[0];

        // The condition also moves the player: each time it is checked she is put back on the
        // wandering monster, so her own blade stays in reach until it falls.
        game.RunUntil(() =>
        {
            game.Feet = monster.Transform.Position;
            return !monster.IsActiveAndEnabled;
        }, withinSeconds: 3);
        game.RunUntil(() => game.Record.CreatureItems["Player"].ContainsKey("Material_A"), withinSeconds: 2);

        Assert.True(game.Record is { first_huntingzone_enter: true, first_monster_kill: true });
        game.Feet = game.Field(EMaterialType.A).Centre + new Vector2(0, 6);
        // The hit is called directly, so the slowing does not depend on a daruma reaching her.
        game.Stage.Player.PlayerMovementModule.HandleOnHit();
        var start = game.Feet;
        game.Hold(Key.Right);
        game.Run(0.4f);
        // She is slowed to a fifth of her speed. At a speed of 5 she would cover 0.4 units in
        // these 0.4 seconds and not 2.
        Assert.Equal(0.4f * 0.2f * game.Stage.Player.PlayerStatsModule.MovementSpeed, game.Feet.X - start.X, 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_blade_goes_away_outside_the_field_unless_the_player_turns_straight_back(bool turnsBack)
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var centre = game.Field(EMaterialType.A).Centre;
        game.Feet = centre;
        game.Run(0.5f);
        Assert.True(game.IsBladeOut);

        game.Feet = centre + new Vector2(0, 7);
        // A tenth of a second is shorter than the delay before the blade is put away, so turning
        // back now keeps it out. The full second afterwards is long enough for it to go if she
        // stays outside.
        game.Run(0.1f);
        if (turnsBack)
            game.Feet = centre;
        game.Run(1);

        Assert.Equal(turnsBack, game.IsBladeOut);
    }

    [Fact]
    public void A_zone_is_closed_until_paid_for_and_then_open_to_hunters_too()
    {
        using var game = new TestGame(Saves.AtQuest(64, record => record.Gold = 100));
        var field = game.Field(EMaterialType.B);
        game.Feet = field.Centre + new Vector2(0, 5.6f);
        game.Hold(Key.Down);
        game.Run(2);
        // All 100 gold has gone into the zone, but that is not its price, so it stays on Standby.
        Assert.Equal((0, 100, EActiveStatus.Standby), (game.Record.Gold, field.CurrentGoldForUnlock, field.ActiveStatus));
        // She has been walking down for two seconds, so still being this far up means that the
        // closed zone held her back.
        Assert.True(game.Feet.Y > field.Centre.Y + 4);
        Assert.False(game.IsBladeOut);

        // The whole price is added although 100 is paid in already, so there is 100 more than
        // needed. The zone must still stop at exactly its price.
        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, field.RequiredGoldForUnlock, eAnalyticItem.Cashier);
        // The down key is still held, so she walks in as soon as the zone opens.
        game.RunUntil(() => game.Feet.Y < field.Centre.Y + 3, withinSeconds: 6);

        Assert.True(game.IsBladeOut);
        Assert.Equal(field.RequiredGoldForUnlock, field.CurrentGoldForUnlock);
        Assert.Equal(EActiveStatus.Active, VolatileDataManager.Instance.HuntingZoneActiveStatuses[field]);
    }

    [Theory]
    [InlineData(3, 10, 1)]
    [InlineData(4, 13, 1)]
    [InlineData(6, 13, 13)]
    public void The_first_field_starts_full_and_refills_only_once_ramen_is_on_sale(int quest, int atFirst, int afterClearing)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        var field = game.Field(EMaterialType.A);
        // Read before any frame is run, so the field must be filled by the loading of the village
        // and not by its timer.
        Assert.Equal(atFirst, field.Monsters.Count);

        field.KillAll();
        // At one daruma every two seconds thirteen need 26 seconds, so 30 are enough for a field
        // that refills. One that does not is left with a single daruma.
        game.Run(30);

        Assert.Equal(afterClearing, field.Monsters.Count);
    }

    /// <summary>
    /// Once ramen is on sale, a field that the cook or the hunters clear fills again by one daruma every two seconds. It may stand
    /// empty for up to one of those pauses, which is what sends hunters on to another field.
    /// </summary>
    [Theory]
    [InlineData(13, EMaterialType.A)]
    [InlineData(13, EMaterialType.B)]
    [InlineData(52, EMaterialType.A)]
    [InlineData(52, EMaterialType.C)]
    public void A_cleared_field_fills_again_by_one_daruma_every_two_seconds(int quest, EMaterialType material)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        var field = game.Field(material);
        var full = field.huntingZoneCustomSetting._monsterSpawnCount;
        // Out of the field her blade cannot thin it, so the count changes only by refilling.
        game.Feet += new Vector2(0, 40);
        game.RunUntil(() => field.Monsters.Count == full, withinSeconds: (2 * full) + 20);

        field.KillAll();
        var seen = new List<(float Seconds, int Count)>();
        // Quarters add up exactly in floating point, so the looks fall right on the even seconds
        // at which the lower bound rises.
        for (var seconds = 0.25f; seconds <= (2 * full) + 1; seconds += 0.25f)
        {
            game.Run(0.25f);
            seen.Add((seconds, field.Monsters.Count));
        }

        // After t seconds at least t / 2 rounded down must be back, and at most two more than
        // that, never above the full number. At 5 seconds that means 2 to 4.
        Assert.All(seen, look =>
            Assert.InRange(look.Count, Math.Min(full, (int)(look.Seconds / 2)), Math.Min(full, 2 + (int)(look.Seconds / 2))));
        Assert.Equal(full, seen[^1].Count);
    }

    /// <summary>
    /// The snow village's fields fill slowly from empty at its start, but a reload puts back what stood in each: a full field is
    /// full at once, and a half-cleared one is as it was left and fills on from there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_field_comes_back_from_a_reload_as_it_was_left(int killed)
    {
        using var game = new TestGame(Saves.AtQuest(52));
        var field = game.Field(EMaterialType.A);
        var full = field.huntingZoneCustomSetting._monsterSpawnCount;
        game.Feet += new Vector2(0, 40);
        game.RunUntil(() => field.Monsters.Count == full, withinSeconds: (2 * full) + 20);
        field.Monsters.Take(killed).ToList().ForEach(monster => monster.TakeDamage(1000));
        game.Run(0.5f);

        // Booting takes a moment, in which the field goes on filling.
        game.Restart();
        // The restart builds a new stage, so the zone must be looked up again; the old variable
        // belongs to the one that is gone.
        field = game.Field(EMaterialType.A);
        // In a field of 13 with seven killed this allows 6 to 8, and with none killed exactly 13.
        Assert.InRange(field.Monsters.Count, full - killed, Math.Min(full, full - killed + 2));

        // Only the killed ones have to come back, at two seconds each, so a field that had started
        // again from empty could run out of time here.
        game.RunUntil(() => field.Monsters.Count == full, withinSeconds: (2 * killed) + 15);
    }

    /// <summary>
    /// The two cases lie on either side of sixty seconds: at 58 the drop can still be picked up, at
    /// 61 it is gone.
    /// </summary>
    [Theory]
    [InlineData(58, true)]
    [InlineData(61, false)]
    public void A_drop_lies_for_a_minute(float seconds, bool isStillThere)
    {
        using var game = new TestGame(Saves.AtQuest(4));
        var monster = game.Field(EMaterialType.A).Monsters[0];
        // Noted before the blow, because the player has to come back to this spot after the
        // monster is gone.
        var place = monster.Transform.Position;
        monster.TakeDamage(1000);
        game.Run(seconds);

        game.Feet = place;
        game.Run(0.5f);

        Assert.Equal(isStillThere, game.Record.CreatureItems["Player"].ContainsKey("Material_A"));
    }

    [Theory]
    [InlineData(13, "AB")]
    [InlineData(52, "ABC")]
    public void A_daruma_that_falls_against_the_fence_throws_its_sashimi_back_where_the_cook_can_walk(int quest, string materials)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        var drops = game.Stage.HuntingZoneController._droppedItems;
        game.Feet += new Vector2(0, 40);
        var deaths = 0;

        foreach (var field in materials.Select(material => game.Field(Enum.Parse<EMaterialType>($"{material}"))))
        {
            var fence = Rect.FromCenter(field.Centre, StageLayout.ZoneSize);
            // A ring of points 0.3 inside the fence, each of which gets one daruma to fall there.
            var alongFence = AlongTheInside(fence.Inflated(-0.3f)).ToList();
            // The inner loop moves next on by one for each daruma placed. A field holds fewer than
            // the ring has points, so it is refilled and cleared in rounds, and each round must
            // yield at least one daruma for the loop to end.
            for (var next = 0; next < alongFence.Count;)
            {
                field.CheckSpawnMonster();
                // Take keeps the last round from placing more daruma than there are points left.
                foreach (var monster in field.Monsters.Take(alongFence.Count - next))
                {
                    monster.Transform.Position = alongFence[next++];
                    monster.TakeDamage(1000);
                    deaths++;
                }

                // Drops appear a moment after the deaths. Both numbers run on over all the fields,
                // so they can be compared directly.
                game.RunUntil(() => drops.Count == deaths, withinSeconds: 3);
            }

            // Drops are appended to one list, so the last ones, as many as the ring has points,
            // belong to this field. Fallen 0.3 from the fence, they must lie at least 0.7 from it
            // and on ground that can be walked.
            Assert.All(drops.TakeLast(alongFence.Count), drop =>
                Assert.True(fence.Inflated(-0.7f).Contains(drop.Place) && NavMesh.Contains(drop.Place), $"a drop at {drop.Place}"));
        }
    }

    /// <summary>Every half unit round the inside of a fence.</summary>
    private static IEnumerable<Vector2> AlongTheInside(Rect inside)
    {
        // The lower and upper edges come first, then the left and right ones. The corner where
        // both loops start comes twice, which only means that two daruma fall there. A rectangle
        // of 2 by 1 gives 10 and then 6 points.
        for (var x = inside.X; x <= inside.Right; x += 0.5f)
        {
            foreach (var y in new[] { inside.Y, inside.Top })
                yield return new(x, y);
        }

        for (var y = inside.Y; y <= inside.Top; y += 0.5f)
        {
            foreach (var x in new[] { inside.X, inside.Right })
                yield return new(x, y);
        }
    }

    /// <summary>Two hunters stand on either side of a drop, the first of them maybe with a full basket.</summary>
    [Theory]
    [InlineData(0.3f, false, 0.6f, "first")]
    [InlineData(0.6f, false, 0.3f, "second")]
    [InlineData(0.3f, true, 0.6f, "nobody")]
    [InlineData(0.6f, true, 0.3f, "second")]
    [InlineData(9f, true, 0.6f, "second")]
    [InlineData(9f, false, 9f, "nobody")]
    public void A_drop_goes_to_the_nearest_within_reach_and_waits_while_that_basket_is_full(
        float first, bool isFirstFull, float second, string taker)
    {
        var (fresh, place) = OneDropInAField();
        using var game = fresh;
        var controller = game.Stage.HuntingZoneController;
        // Fifty units away the cook is out of reach and cannot take or hold back the drop.
        game.Feet = place + new Vector2(0, 50);
        var hunters = game.Dispatch.Hunters.currentSpawnedHunters.Take(2).ToArray();
        hunters[0].Transform.Position = place + new Vector2(first, 0);
        hunters[1].Transform.Position = place - new Vector2(second, 0);
        // Items are put straight into the basket until it takes no more, so none of them is still
        // on its way when IsItemReceiving is read below. The guard ends the loop if the basket
        // never fills.
        for (var guard = 0; isFirstFull && hunters[0].HunterInventoryModule.CanReceiveItem() && guard < 1000; guard++)
            ((InventoryModule)hunters[0].HunterInventoryModule).ReceiveItemNoThroughTransfer("Material_A", 1);

        // A full first hunter at 0.3 is nearer than the second at 0.6, so the drop stays where it
        // is. Full at 9 he is out of reach and no longer counts, and the second takes it.
        controller.SendDroppedItem([.. hunters]);

        var took = hunters.Select(hunter => ((InventoryModule)hunter.HunterInventoryModule).IsItemReceiving).ToArray();
        Assert.Equal(taker, took[0] ? "first" : took[1] ? "second" : "nobody");
        Assert.Equal(taker == "nobody", controller._droppedItems.Any(drop => drop.Place == place));
    }

    /// <summary>The cook stands by a drop, maybe with a full bag, and a hunter with room on the other side.</summary>
    [Theory]
    [InlineData(0.3f, false, 0.6f, "cook")]
    [InlineData(0.3f, true, 0.6f, "nobody")]
    [InlineData(0.6f, true, 0.3f, "hunter")]
    [InlineData(9f, true, 0.6f, "hunter")]
    public void A_cook_with_a_full_bag_keeps_the_drop_from_a_hunter_only_while_she_is_nearer(
        float cook, bool isCookFull, float hunter, string taker)
    {
        var (fresh, place) = OneDropInAField();
        using var game = fresh;
        var controller = game.Stage.HuntingZoneController;
        // The cook stands above the drop and the hunter to its left, so each distance from it is
        // exactly the number in the test data.
        game.Feet = place + new Vector2(0, cook);
        var basket = game.Dispatch.Hunters.currentSpawnedHunters.First();
        basket.Transform.Position = place - new Vector2(hunter, 0);
        var bag = game.Stage.Player.PlayerInventoryModule;
        for (var guard = 0; isCookFull && bag.CanReceiveItem() && guard < 1000; guard++)
            bag.ReceiveItemNoThroughTransfer("Material_A", 1);

        controller.SendDroppedItem([basket]);

        // Receiving means that the item is on its way, which starts within the call, so no frame
        // has to run first.
        var (cookTook, hunterTook) = (bag.IsItemReceiving, ((InventoryModule)basket.HunterInventoryModule).IsItemReceiving);
        Assert.Equal(taker, cookTook ? "cook" : hunterTook ? "hunter" : "nobody");
        Assert.Equal(taker == "nobody", controller._droppedItems.Any(drop => drop.Place == place));
    }

    /// <summary>
    /// A hunter with room or the cook stands at the edge of reach of a drop, and a hunter with a full basket a hair nearer or
    /// further on the other side.
    /// </summary>
    [Theory]
    [InlineData("hunter", 0.999f, 0.004f, "hunter")]
    [InlineData("hunter", 0.999f, -0.004f, "nobody")]
    [InlineData("hunter", 1.001f, 1f, "nobody")]
    [InlineData("cook", 0.999f, 0.004f, "cook")]
    [InlineData("cook", 0.999f, -0.004f, "nobody")]
    [InlineData("cook", 1.001f, 1f, "nobody")]
    public void A_drop_at_the_edge_of_reach_goes_only_to_one_within_it_and_nearest(
        string who, float shareOfReach, float fullFurther, string taker)
    {
        var (fresh, place) = OneDropInAField();
        using var game = fresh;
        var controller = game.Stage.HuntingZoneController;
        // First and last must be two different hunters, so the village needs at least two of them.
        var (hunter, full) = (game.Dispatch.Hunters.currentSpawnedHunters.First(), game.Dispatch.Hunters.currentSpawnedHunters.Last());
        // The cook and the hunters each have a reach of their own, and the edge is measured with
        // that of whoever is being tested.
        var reach = who == "cook" ? DataManager.Instance.PlayerDataSo.ItemPickupRange : DataManager.Instance.HunterDataSo.ItemPickupRange;
        var edge = reach * shareOfReach;
        game.Feet = place + new Vector2(0, who == "cook" ? edge : 50);
        hunter.Transform.Position = place + new Vector2(who == "hunter" ? edge : 50, 0);
        // With a reach of 1 the taker stands at 0.999. The full hunter at 1.003 is further and
        // does not matter, but at 0.995 he is nearer and holds the drop back. In the cases at
        // 1.001 the taker is just out of reach.
        full.Transform.Position = place - new Vector2(edge + fullFurther, 0);
        var basket = (InventoryModule)full.HunterInventoryModule;
        for (var guard = 0; basket.CanReceiveItem() && guard < 1000; guard++)
            basket.ReceiveItemNoThroughTransfer("Material_A", 1);

        controller.SendDroppedItem([hunter, full]);

        var (cookTook, hunterTook) = (game.Stage.Player.PlayerInventoryModule.IsItemReceiving, ((InventoryModule)hunter.HunterInventoryModule).IsItemReceiving);
        Assert.Equal(taker, cookTook ? "cook" : hunterTook ? "hunter" : "nobody");
        Assert.Equal(taker == "nobody", controller._droppedItems.Any(drop => drop.Place == place));
    }

    [Fact]
    public void A_hunter_with_room_for_one_more_takes_the_latest_of_two_drops_within_reach()
    {
        using var game = new TestGame(Saves.StageFinished(2, record => record.CurrentBuildingOption2Level["WareHouse"] = 2));
        game.Run(1);
        var controller = game.Stage.HuntingZoneController;
        var field = game.Field(EMaterialType.A);
        game.RunUntil(() => field.Monsters.Count >= 2);
        var spot = field.Monsters[0].Transform.Position;
        game.Feet = spot + new Vector2(0, 50);
        // Both fall on one spot, so a hunter standing there has both drops within reach.
        foreach (var monster in field.Monsters.Take(2).ToList())
        {
            monster.Transform.Position = spot;
            monster.TakeDamage(1000);
        }

        game.RunUntil(() => controller._droppedItems.Count == 2, withinSeconds: 3);
        var (earlier, later) = (controller._droppedItems[0].Place, controller._droppedItems[1].Place);
        // The last check tells the drops apart by their places alone, so these must differ.
        Assert.NotEqual(earlier, later);
        var hunter = game.Dispatch.Hunters.currentSpawnedHunters.First();
        hunter.Transform.Position = spot;
        var basket = (InventoryModule)hunter.HunterInventoryModule;
        // Stops one short of full, so that just one of the two drops fits.
        for (var guard = 0; basket.CurrentInventorySize + 1 < basket.MaxInventorySize && guard < 1000; guard++)
            basket.ReceiveItemNoThroughTransfer("Material_A", 1);

        controller.SendDroppedItem([hunter]);

        // New drops go to the end of the list, so finding only the earlier one left means that the
        // later one was taken.
        Assert.Equal([earlier], controller._droppedItems.Select(drop => drop.Place));
    }

    [Fact]
    public void A_blade_that_was_out_at_a_scene_change_strikes_no_more()
    {
        using var game = new TestGame(Saves.AtQuest(4));
        var centre = game.Field(EMaterialType.A).Centre;
        game.Feet = centre;
        game.Run(0.2f);

        // The old stage is kept to see it destroyed. Waiting for that first makes sure that
        // WaitForStage does not settle for the stage that is on its way out.
        var oldStage = game.Stage;
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        game.RunUntil(() => oldStage.IsDestroyed);
        game.WaitForStage();
        game.Run(20);

        var field = game.Field(EMaterialType.A);
        // At quest 4 a cleared field does not fill up again, as the refill test shows, so daruma
        // felled by a leftover blade would still be missing after these twenty seconds.
        Assert.Equal(field.huntingZoneCustomSetting._monsterSpawnCount, field.Monsters.Count);
    }

    /// <summary>The village fully built, its warehouse with room, and one daruma of the first field fallen to a drop.</summary>
    private static (TestGame Game, Vector2 Place) OneDropInAField()
    {
        // The caller takes over the game and must dispose of it, as the tests above do through
        // their own using variable.
        var game = new TestGame(Saves.StageFinished(2, record => record.CurrentBuildingOption2Level["WareHouse"] = 2));
        game.Run(1);
        var drops = game.Stage.HuntingZoneController._droppedItems;
        game.Field(EMaterialType.A).Monsters[0].TakeDamage(1000);
        game.RunUntil(() => drops.Count > 0, withinSeconds: 3);
        return (game, drops[0].Place);
    }
}
