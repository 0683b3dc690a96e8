/*
 * Tests how guests come in, queue, spread out, buy and leave, by running a simulated village and
 * reading the guests' positions, animator states and routes. Most tests build a TestGame from a
 * save, change settings on the shared data managers, bring guests in by the CustomerTrigger or by
 * hand, and run until every guest's animator is in Idle. A few more seconds then let the shoving
 * settle before distances are measured. Tests that need a known set of guests push the spawn
 * interval and the guests' patience to 1e6 seconds, so that hardly anyone comes or goes on their
 * own.
 */
namespace Noren.Game.Tests.Creatures;

public sealed class GuestTests
{
    private const string Stand = "StandA_A";
    private const string Ramen = "ProductA_A";

    /// <summary>
    /// With 0 bowls the guests have nothing to take and stay by the stand. With 30 there are more
    /// bowls than the 22 guests allowed at most, so each takes one and goes on to the desk. The
    /// checks on spacing and stillness are the same for both; only the item in hand differs.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_rush_gathers_as_a_calm_crowd_at_the_stand_or_the_desk(int bowls)
    {
        using var game = new TestGame(Saves.AtQuest(7, record => record.BuildingOutputItems[Stand] = new() { [Ramen] = bowls }));
        VolatileDataManager.Instance.CustomerTrigger = true;
        game.Run(2.5f);
        // The list is copied here, so a guest who comes in later is waited for and measured by
        // nothing below.
        var guests = game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>().ToList();
        Assert.InRange(guests.Count, 20, 22);

        // With bowls, all twenty end in one line at the desk, whose last places are a longer walk than the front.
        game.Run(10);
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 25);
        game.Run(3);
        // These positions are compared with the guests' own a second later: a shift of up to 0.25
        // still counts as standing still.
        var places = guests.ConvertAll(guest => guest.Transform.Position);
        game.Run(1);

        // Pairs are told apart by position, so two guests on the very same spot would drop out of
        // the gaps. The count of distinct places on the next line catches that case.
        var gaps = from a in places from b in places where a != b select Vector2.Distance(a, b);
        Assert.Equal(places.Count, places.Distinct().Count());
        Assert.True(gaps.Min() > 1, $"Two guests stand {gaps.Min()} apart");
        Assert.All(guests.Zip(places), pair =>
        {
            Assert.Equal("Idle", pair.First.Animator!.CurrentState!.Name);
            Assert.Equal(bowls > 0, pair.First.GetItem() is not null);
            Assert.Equal(0, Vector2.Distance(pair.First.Transform.Position, pair.Second), 0.25f);
        });
    }

    /// <param name="bowls">None keeps them waiting at the stand; with bowls they wait at the desk, where nobody rings them up.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Guests_who_wait_stand_in_a_line_back_from_the_building_and_off_every_pad(int bowls)
    {
        using var game = new TestGame(Saves.AtQuest(7, record => record.BuildingOutputItems[Stand] = new() { [Ramen] = bowls }));
        var spawning = DataManager.Instance.GuestSpawnZoneDataSo;
        (spawning.guestSpawnMinimumTime, spawning.guestSpawnMaximumTime) = (1e6f, 1e6f);
        // Patience is made as long as the spawn interval, so nobody gives up and leaves while the
        // line forms and is measured.
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 1e6f;
        var buildings = game.Stage.BuildingController.Buildings;
        var head = (bowls == 0 ? buildings[Stand] : buildings["ManagementDesk"]).TradeZoneNpcTransform!.Position;
        // All five start from the same door, so the 0.8 seconds between them let each walk off
        // before the next one appears.
        for (var i = 0; i < 5; i++)
        {
            game.Dispatch.Guests.LetIn(game.Dispatch.VillageSpawnData.GuestSpawner[0].Position);
            game.Run(0.8f);
        }

        var guests = game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>().ToList();
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 30);
        // Sorting by distance gives the order in line only while the line does not turn back
        // towards its head, which is why this test keeps to a handful of guests.
        var line = guests.ConvertAll(guest => guest.Transform.Position).OrderBy(place => Vector2.Distance(place, head)).ToList();

        // Five are let in by hand, and a sixth may have come of its own accord.
        Assert.InRange(line.Count, 5, 6);
        Assert.Equal(0, Vector2.Distance(line[0], head), 0.6f);
        // Zipping the list with itself less its first entry pairs each guest with the next one, so
        // five guests give four gaps.
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0.8f, 1.5f));
        // One buffer serves every place. OverlapBox returns how many entries it filled, and only
        // that many are read below, since the rest are empty or left from the place before.
        var touching = new BoxCollider[8];
        var pads = Layers.Mask("TradeZone", "UpgradeZone", "PaymentZone");
        // A collider on these layers fails the check only if it carries one of the three
        // components named here; others on the same layers may be stood on.
        Assert.All(line, place => Assert.DoesNotContain(
            touching.Take(Physics2D.OverlapBox(place, new Vector2(0.8f), pads, touching)),
            zone => zone.GetComponent<PlayerTradeZone>() is not null || zone.GetComponent<UpgradeZone>() is not null
                || zone.GetComponent<PlayerPaymentZone>() is not null));
    }

    /// <summary>A rush gathers round the stand and the cook standing among them, off the pads, without standing in her.</summary>
    [Theory]
    [InlineData(1.5f, -2)]
    [InlineData(-1.4f, -1)]
    public void A_rush_makes_room_for_the_cook_where_she_stands_and_never_moves_her(float x, float y)
    {
        using var game = new TestGame(Saves.AtQuest(7));
        // The two cases put her 2.5 units and about 1.7 units from the head of the line, below it
        // to the right and to the left.
        var cook = game.Stage.BuildingController.Buildings[Stand].TradeZoneNpcTransform!.Position + new Vector2(x, y);
        var pads = new BoxCollider[8];
        // A guard on the setup: the cook's spot must be clear of the pads, or the guests might
        // keep away from it because of a pad and not because of her. A layout change that moves a
        // pad there fails here first.
        Assert.Equal(0, Physics2D.OverlapBox(cook, new Vector2(0.8f), Layers.Mask("TradeZone", "UpgradeZone", "PaymentZone"), pads));
        game.Feet = cook;
        VolatileDataManager.Instance.CustomerTrigger = true;
        game.Run(2.5f);
        var guests = game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>().ToList();

        game.Run(10);
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 15);
        game.Run(2);

        // No tolerance is given, so even a slight push from the crowd fails.
        Assert.Equal(cook, game.Feet);
        Assert.All(guests, guest => Assert.True(
            Vector2.Distance(guest.Transform.Position, cook) > 0.75f, $"A guest waits at {guest.Transform.Position}, in the cook at {cook}"));
    }

    /// <summary>The cook standing in a line off the pads: the guests wait round her, and step back into line when she goes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_line_bends_round_the_cook_where_she_stands_in_it_and_straightens_when_she_goes(int place)
    {
        using var game = new TestGame(Saves.AtQuest(7));
        var spawning = DataManager.Instance.GuestSpawnZoneDataSo;
        (spawning.guestSpawnMinimumTime, spawning.guestSpawnMaximumTime) = (1e6f, 1e6f);
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 1e6f;
        var line = WaitingLine.Of(game.Stage.BuildingController.Buildings[Stand].TradeZoneNpcTransform!);
        for (var i = 0; i < 5; i++)
        {
            game.Dispatch.Guests.LetIn(game.Dispatch.VillageSpawnData.GuestSpawner[0].Position);
            game.Run(0.8f);
        }

        var guests = game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>().ToList();
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 30);
        // From here on the index of a guest is its place in line. The checks below rely on that
        // when they pair guests with their old spots and with line.Place(i).
        guests = [.. guests.OrderBy(guest => Vector2.Distance(guest.Transform.Position, line.Transform.Position))];
        var straight = guests.ConvertAll(guest => guest.Transform.Position);
        // Places count from 0 at the head, so place 1 has one guest before it and place 3 has
        // three.
        var cook = line.Place(place).Position;
        // Makes sure a guest really stood where she is about to step; otherwise she would not be
        // in the line at all.
        Assert.Contains(straight, spot => Vector2.Distance(spot, cook) < 0.3f);

        game.Feet = cook;
        // The guests are still in Idle from before, so without this second the wait below could
        // end before anyone has made way.
        game.Run(1);
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 10);
        game.Run(1);
        Assert.Equal(cook, game.Feet);
        Assert.All(guests, guest => Assert.True(
            Vector2.Distance(guest.Transform.Position, cook) > 0.8f, $"A guest waits at {guest.Transform.Position}, in the cook at {cook}"));
        // Those before her keep their places, give or take a shove from those who walk round her.
        Assert.All(guests.Zip(straight).Take(place), pair => Assert.Equal(0, Vector2.Distance(pair.First.Transform.Position, pair.Second), 0.6f));

        // Eight units sideways takes her clear of the line. The run after it is needed for the
        // same reason as before.
        game.Feet = cook + new Vector2(8, 0);
        game.Run(1);
        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 10);
        game.Run(3);
        // The order must survive as well: guest i has to be back at place i, not just at any free
        // place.
        Assert.All(guests.Select((guest, i) => (guest, line.Place(i).Position)), pair => Assert.Equal(0, Vector2.Distance(pair.guest.Transform.Position, pair.Position), 0.5f));
        // The last guest's spot from before she came is still the last place, so her visit has not
        // made the line longer or moved its end.
        Assert.Equal(0, Vector2.Distance(straight[^1], line.Place(guests.Count - 1).Position), 0.5f);
    }

    /// <summary>
    /// Sixteen guests at every stand and at the desk at once, the cook on one of their pads: each crowd waits as a line with
    /// the rest spread out by it, nobody standing in another, on a pad or in the cook.
    /// </summary>
    [Theory]
    [InlineData(1, "ManagementDesk")]
    [InlineData(1, "StandA_A")]
    [InlineData(2, "ManagementDesk")]
    [InlineData(2, "StandA_A")]
    public void A_rush_at_every_stand_and_the_desk_waits_clear_of_each_other_the_pads_and_the_cook(int stage, string cookAt)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var spawning = DataManager.Instance.GuestSpawnZoneDataSo;
        (spawning.guestSpawnMinimumTime, spawning.guestSpawnMaximumTime) = (1e6f, 1e6f);
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 1e6f;
        var buildings = game.Stage.BuildingController.Buildings;
        var desk = new Destination("ManagementDesk", buildings["ManagementDesk"].Transform);
        // Stands that are not active are left out, since no guest would be sent there; the desk is
        // picked by its key.
        var heads = buildings.Where(pair => pair.Value is Stand { ActiveStatus: EActiveStatus.Active } || pair.Key == desk.Key)
            .Select(pair => new Destination(pair.Key, pair.Value.Transform)).ToList();
        // At least two open stands and the desk are needed, or the crowds would have few
        // neighbours to get in the way of.
        Assert.True(heads.Count >= 3, string.Join(" ", heads));
        var door = game.Dispatch.VillageSpawnData.GuestSpawner[0];
        // The desk's pad is a payment zone and a stand's is a trade zone, so the component to look
        // for depends on the building.
        var pad = cookAt == desk.Key
            ? buildings[cookAt].GetComponentInChildren<PlayerPaymentZone>()!.Transform
            : buildings[cookAt].GetComponentInChildren<PlayerTradeZone>()!.Transform;
        game.Feet = pad.Position;

        // Nobody serves the first stop of a guest sent to the desk twice, so it waits at the desk for good.
        var guests = new List<Guest>();
        // Each round sends one guest to every building, so the crowds grow side by side. With
        // three buildings, sixteen rounds make 48 guests.
        for (var i = 0; i < 16; i++)
        {
            foreach (var head in heads)
            {
                // Guests are taken straight from the CreatureController here, so the test and not
                // the village's spawner decides where each one goes.
                var guest = (Guest)game.Stage.CreatureController.GetGuest(door.Position, onReturn: null);
                guest.SetTargetPurchaseQuantity(1);
                // The route has the same shape as the village's own: a first stop, the desk, and
                // then the door under an empty key.
                guest.SetDestinations([head, desk, new("", door)]);
                guests.Add(guest);
            }

            game.Run(0.3f);
        }

        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 90);
        game.Run(3);
        // The crowd must not have pushed the cook off the pad. The later checks measure from her
        // feet, so they would mean little if she had moved.
        Assert.Equal(0, Vector2.Distance(game.Feet, pad.Position), 1e-4f);

        var places = guests.ConvertAll(guest => guest.Transform.Position);
        // Pairs are made by index with j below i, so each pair is seen once, and two guests on one
        // spot count as an overlap at distance 0.
        var overlaps = from i in Enumerable.Range(0, places.Count)
                       from j in Enumerable.Range(0, i)
                       where Vector2.Distance(places[i], places[j]) < 1
                       select $"{places[i]} {places[j]}";
        Assert.True(!overlaps.Any(), $"Guests stand in each other at {string.Join("; ", overlaps)}");
        // The pad's size is that of its drawn sprite; the collider only serves to find the object
        // and its position.
        var pads = SceneObject.FindAll<BoxCollider>().Where(box => box.SceneObject.Name.EndsWith("Pad", StringComparison.Ordinal))
            .Select(box => Rect.FromCenter(box.Transform.Position, box.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Size)).ToList();
        // Pads are found by the ending of their names, so a rename would leave nothing to compare
        // and the check below would pass on an empty list. This line makes that fail.
        Assert.NotEmpty(pads);
        // A guest's footprint is taken as 0.8 wide and 0.6 high, centred 0.2 above its position,
        // so it reaches from 0.1 below that point to 0.5 above it.
        var onPads = from place in places
                     from drawn in pads
                     where drawn.Overlaps(Rect.FromCenter(place + new Vector2(0, 0.2f), new Vector2(0.8f, 0.6f)))
                     select $"{place} on the pad at {drawn.Center}";
        Assert.True(!onPads.Any(), string.Join("; ", onPads));
        Assert.All(places, place => Assert.True(Vector2.Distance(place, game.Feet) > 0.8f, $"A guest waits at {place}, in the cook"));
    }

    /// <summary>
    /// Sixteen places at every stand and the desk: no place lies behind a building, where its picture would be drawn over the
    /// guest who waits there, and each line runs straight out into the open. The deluxe stand in the first village has its pad,
    /// its kitchen, a field and a garden bed round it, and bends after four.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Long_lines_run_straight_out_into_the_open_and_wait_in_view(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        game.Run(1);
        var buildings = game.Stage.BuildingController.Buildings.Values;
        var lines = buildings.Where(building => building is Stand { ActiveStatus: EActiveStatus.Active } or ManagementDesk)
            .Select(building => (building.BuildingKey, Line: WaitingLine.Of(building.TradeZoneNpcTransform!))).ToList();
        Assert.True(lines.Count >= 3, string.Join(" ", lines));
        // A place each in turn, as guests come to every building at once.
        var places = lines.ConvertAll(line => (line.BuildingKey, Places: new List<Vector2>()));
        for (var i = 0; i < 16; i++)
        {
            // The two lists are in the same order because places was made from lines, so zipping
            // brings each line together with its own list.
            foreach (var (line, laid) in lines.Zip(places))
                laid.Places.Add(line.Line.Place(i).Position);
        }

        // For each sorting group, Foot is the height of its own transform and Drawn is the union
        // of its sprites on the default layer, shrunk by 0.15 so that a mere touch at the edge
        // does not count. The union starts from the first sprite, so groups with none must be
        // filtered out before it.
        var pictures = (from building in buildings
                        from grouped in building.GetComponentsInChildren<SortingGroup>()
                        let parts = grouped.GetComponentsInChildren<SpriteRenderer>()
                            .Where(part => part.Sprite is not null && part.SortingLayer == SortingLayer.Default).ToList()
                        where parts.Count > 0
                        select (building.BuildingKey, Foot: grouped.Transform.Position.Y,
                            Drawn: parts.Skip(1).Aggregate(parts[0].Bounds, (all, part) => all.Union(part.Bounds)).Inflated(-0.15f))).ToList();
        // Shows that the search found building pictures at all, as the check for hidden guests
        // would pass with none.
        Assert.Contains(pictures, picture => picture.BuildingKey.StartsWith("Kitchen", StringComparison.Ordinal));
        // A picture covers a guest when its foot is lower than the guest's and it overlaps a box
        // 0.8 wide that reaches from the guest's feet to 1 above them. A picture whose foot is
        // higher is not counted, even where it overlaps.
        var hidden = from line in places
                     from place in line.Places.Distinct()
                     from picture in pictures
                     where picture.Foot < place.Y && picture.Drawn.Overlaps(Rect.FromCenter(place + new Vector2(0, 0.5f), new Vector2(0.8f, 1)))
                     select $"{line.BuildingKey}'s guest at {place} behind {picture.BuildingKey}";
        Assert.True(!hidden.Any(), string.Join("; ", hidden));

        // Only the first four places must be in line. Step 1 is compared with itself and always
        // agrees, while steps 2 and 3 must match it in both direction and length to within 0.05.
        var bent = from line in places
                   let first = line.Places[1] - line.Places[0]
                   from step in Enumerable.Range(1, 3)
                   let next = line.Places[step] - line.Places[step - 1]
                   where Vector2.Distance(next, first) > 0.05f
                   select $"{line.BuildingKey}'s line bends at {line.Places[step - 1]}";
        Assert.True(!bent.Any(), string.Join("; ", bent));
    }

    /// <summary>A dozen guests whom nobody rings up wait at the desk as one line that turns about beside itself, not as a crowd.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_long_line_at_the_desk_stays_a_line(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var spawning = DataManager.Instance.GuestSpawnZoneDataSo;
        (spawning.guestSpawnMinimumTime, spawning.guestSpawnMaximumTime) = (1e6f, 1e6f);
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 1e6f;
        var desk = new Destination("ManagementDesk", game.Stage.BuildingController.Buildings["ManagementDesk"].Transform);
        var line = WaitingLine.Of(game.Stage.BuildingController.Buildings[desk.Key].TradeZoneNpcTransform!);
        var door = game.Dispatch.VillageSpawnData.GuestSpawner[0];

        // Nobody serves the first stop of a guest sent to the desk twice, so it waits at the desk for good.
        var guests = new List<Guest>();
        for (var i = 0; i < 12; i++)
        {
            var guest = (Guest)game.Stage.CreatureController.GetGuest(door.Position, onReturn: null);
            guest.SetTargetPurchaseQuantity(1);
            guest.SetDestinations([desk, desk, new("", door)]);
            guests.Add(guest);
            game.Run(0.5f);
        }

        game.RunUntil(() => guests.TrueForAll(guest => guest.Animator!.CurrentState!.Name == "Idle"), withinSeconds: 60);
        game.Run(2);

        // The order comes from the line itself and not from the distance to its head, because a
        // line that turns about brings later places back near the front.
        var places = guests.OrderBy(guest => line.IndexOf(guest)).Select(guest => guest.Transform.Position).ToList();
        Assert.Equal(0, Vector2.Distance(places[0], line.Transform.Position), 0.6f);
        // Twelve guests give eleven gaps. A guest standing apart in a crowd, or a jump between two
        // stretches of the line, shows as a gap of 1.7 or more.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(
            Vector2.Distance(pair.First, pair.Second) < 1.7f, $"The line breaks between {pair.First} and {pair.Second}"));
    }

    /// <summary>
    /// A busy village for two minutes, the cook on the desk's pad: guests and workers walk round the pads rather than over them,
    /// guests never wait on one, and nobody walks through her.
    /// </summary>
    [Fact]
    public void Guests_and_workers_keep_off_the_pads_and_out_of_the_cook_in_a_busy_village()
    {
        using var game = new TestGame(BuiltVillage.Save());
        var buildings = game.Stage.BuildingController.Buildings;
        game.Feet = buildings["ManagementDesk"].GetComponentInChildren<PlayerPaymentZone>()!.Transform.Position;
        // Feet on a pad's very edge, along a counter that leaves no way past, brush it without standing on it.
        var pads = SceneObject.FindAll<BoxCollider>().Where(box => box.SceneObject.Name.EndsWith("Pad", StringComparison.Ordinal))
            .Select(box => Rect.FromCenter(box.Transform.Position, box.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Size).Inflated(-0.2f))
            .ToList();
        // These count looks and not creatures: a guest seen on a pad in three looks adds three to
        // both of its counters.
        var (samples, walkingOnPads, workerSamples, workersOnPads) = (0, 0, 0, 0);
        for (var second = 0; second < 120; second++)
        {
            // A rush is set off at seconds 0 and 60.
            if (second % 60 == 0)
                VolatileDataManager.Instance.CustomerTrigger = true;
            // Stock is put back at seconds 0, 5, 10 and so on, so that buying and carrying can go
            // on for the whole two minutes.
            if (second % 5 == 0)
                KeepStocked(game);

            // Four looks a second make 480 over the whole run.
            for (var quarter = 0; quarter < 4; quarter++)
            {
                game.Run(0.25f);
                foreach (var guest in game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>())
                {
                    var (place, isWaiting) = (guest.Transform.Position, guest.Animator!.CurrentState!.Name == "Idle");
                    samples++;
                    if (pads.Exists(pad => pad.Contains(place)))
                    {
                        // Waiting on a pad fails at once, while walking over one is only counted
                        // and judged as a share at the end.
                        Assert.False(isWaiting, $"A guest waits on a pad at {place}");
                        walkingOnPads++;
                    }

                    Assert.True(Vector2.Distance(place, game.Feet) > 0.75f, $"A guest at {place} is in the cook");
                }

                foreach (var worker in game.Dispatch.DeliveryMen.currentSpawnedDeliveryMans.Cast<IWorker>().Concat(game.Dispatch.Hunters.currentSpawnedHunters))
                {
                    var place = worker.Transform.Position;
                    workerSamples++;
                    workersOnPads += pads.Exists(pad => pad.Contains(place)) ? 1 : 0;
                    Assert.True(Vector2.Distance(place, game.Feet) > 0.75f, $"A {worker.NPCType} at {place} is in the cook");
                }
            }
        }

        // Where a building leaves no way round, a guest may still cross a corner of a pad. A worker's errands are fewer and
        // lie off the pads, so one seen on a pad at all is rare.
        Assert.InRange(samples, 2000, int.MaxValue);
        // The limit is one look in a hundred: with 2000 samples, at most 19 may find a guest on a
        // pad. For the workers it is one in two hundred, so at most 9 of 2000.
        Assert.True(walkingOnPads < samples / 100, $"{walkingOnPads} of {samples} looks at the guests found one on a pad");
        Assert.InRange(workerSamples, 2000, int.MaxValue);
        Assert.True(workersOnPads < workerSamples / 200, $"{workersOnPads} of {workerSamples} looks at the workers found one on a pad");
    }

    [Fact]
    public void A_guest_at_an_empty_stand_gives_up_and_goes_home()
    {
        using var game = new TestGame(Saves.AtQuest(7));
        var guest = FirstGuest(game);
        // The patience is run off from the moment the guest comes in, so it must still be about at
        // the end of it and be gone within 20 seconds more.
        game.Run(DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond);
        Assert.True(guest.IsActiveAndEnabled);

        game.RunUntil(() => !guest.IsActiveAndEnabled, withinSeconds: 20);

        Assert.DoesNotContain(guest, game.Dispatch.Guests.currentSpawnedGuests);
        // Nothing was sold, so the guest left because it gave up and not because it was served.
        Assert.False(game.Record.first_food_sales);
    }

    [Fact]
    public void A_bowl_that_is_in_the_air_when_patience_runs_out_is_still_paid_for()
    {
        using var game = new TestGame(Saves.AtQuest(13, record => record.BuildingOutputItems[Stand] = new() { [Ramen] = 1 }));
        // A patience of 0.05 seconds runs out while the only bowl is still on its way to the
        // guest. The sale flag then shows that the guest went on to the desk and paid.
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 0.05f;

        game.RunUntil(() => game.Record.first_food_sales, withinSeconds: 40);
    }

    [Fact]
    public void With_no_stand_open_a_guest_walks_straight_out()
    {
        using var game = new TestGame(Saves.AfterOpening());
        game.Run(20);
        // Twenty seconds without a guest show that none comes by itself in this save, so the one
        // below is made by hand at the player's feet.
        Assert.Empty(game.Dispatch.Guests.currentSpawnedGuests);
        var guest = game.Stage.CreatureController.GetGuest(game.Feet, onReturn: null);

        guest.SetDestinations([new("", game.Dispatch.VillageSpawnData.GuestSpawner[0])]);

        game.RunUntil(() => !guest.Transform.SceneObject.ActiveSelf, withinSeconds: 20);
    }

    /// <summary>A guest goes to a random open stand, then the desk, then out; with nothing open but something on sale, only out.</summary>
    [Theory]
    [InlineData(7, "StandA_A")]
    [InlineData(-1, "StandA_A StandA_B StandA_C StandB_A")]
    [InlineData(0, "")]
    public void The_village_sends_each_guest_by_an_open_stand_and_the_desk_or_else_straight_out(int quest, string openStands)
    {
        // A quest of -1 is no quest but asks for the built village, where four stands are open.
        using var game = new TestGame(quest < 0 ? BuiltVillage.Save() : Saves.AtQuest(quest));
        // This is the something on sale of the summary; the third case needs it, having no open
        // stand.
        VolatileDataManager.Instance.CurrentActiveMaterials.Add(EMaterialType.A);
        VolatileDataManager.Instance.CustomerTrigger = true;
        var exits = game.Dispatch.VillageSpawnData.GuestSpawner;

        // Every guest who came, even one let in at the door that it is sent straight back out of.
        var seen = new Dictionary<Guest, List<Waypoint>>();
        // 150 frames of a sixtieth are 2.5 seconds, stepped singly so that a guest who comes and
        // goes quickly is still seen.
        for (var frame = 0; frame < 150; frame++)
        {
            game.App.Step(1 / 60f);
            // TryAdd keeps the route as it was when the guest was first seen, and the list is a
            // copy, so later changes to the guest's own route do not reach it.
            foreach (var guest in game.Dispatch.Guests.currentSpawnedGuests.Cast<Guest>())
                seen.TryAdd(guest, [.. guest.Route]);
        }

        var routes = seen.Values.ToList();

        Assert.True(routes.Count >= 10, $"{routes.Count} guests");
        Assert.All(routes, route => Assert.Contains(route[^1].Target, exits));
        // With no stand open each route is a single stop, the first exit under an empty key, and
        // the checks on stands and desk do not apply.
        if (openStands == "")
        {
            Assert.All(routes, route => Assert.Equal(("", exits[0]), (Assert.Single(route).Key, route[0].Target)));
            return;
        }

        Assert.All(routes, route => Assert.Equal(["ManagementDesk", ""], route.Skip(1).Select(stop => stop.Key)));
        // The first stops, without repeats and in order, must be exactly the expected keys. Each
        // open stand has to be drawn at least once and no other may appear, and the keys in the
        // test data must be in sorted order.
        Assert.Equal(openStands, string.Join(' ', routes.Select(route => route[0].Key).Distinct().Order()));
    }

    /// <summary>
    /// The wait between guests is ten seconds. Four pass before the village is full, thirty pass at
    /// the limit and must not count, and once a guest leaves the last six remain, since 4 + 6 = 10.
    /// </summary>
    [Fact]
    public void At_the_guest_limit_the_wait_for_the_next_guest_stands_still_and_then_goes_on()
    {
        using var game = new TestGame(Saves.AtQuest(7));
        var (spawning, guests) = (DataManager.Instance.GuestSpawnZoneDataSo, game.Dispatch.Guests);
        (spawning.guestSpawnMinimumTime, spawning.guestSpawnMaximumTime) = (10, 10);
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 1e6f;
        var (most, door) = (game.Stage._stageCustomSettings.MaxGuestCount, game.Dispatch.VillageSpawnData.GuestSpawner[0].Position);

        game.RunUntil(() => guests.currentSpawnedGuests.Count == 1, withinSeconds: 11);
        // Fills up to one below the limit, so that the wait for the next guest keeps running
        // through the next four seconds.
        while (guests.currentSpawnedGuests.Count < most - 1)
            guests.LetIn(door);
        game.Run(4);
        guests.LetIn(door);
        game.Run(30);
        Assert.Equal(most, guests.currentSpawnedGuests.Count);

        // Without patience the waiting guests start to leave, which makes room below the limit.
        DataManager.Instance.GuestDataSo.BaseInteractionStandbySecond = 0;
        game.RunUntil(() => guests.currentSpawnedGuests.Count < most);
        var (left, count) = (Time.Now, guests.currentSpawnedGuests.Count);
        game.RunUntil(() =>
        {
            // The right side is evaluated from left to right, so before gets the old count and now
            // the new one. Comparing with the last look and not with the starting count is needed
            // because other guests go on leaving while the next one comes in.
            var (before, now) = (count, count = guests.currentSpawnedGuests.Count);
            return now > before;
        }, withinSeconds: 11);

        Assert.Equal(6, Time.Now - left, 0.05);
    }

    /// <summary>
    /// Puts back the village's stock and then sets each stand to 30 of the item it takes in. The
    /// stand's entry is replaced, so calling this again never piles up more than 30.
    /// </summary>
    private static void KeepStocked(TestGame game)
    {
        BuiltVillage.Restock();
        foreach (var (key, building) in game.Stage.BuildingController.Buildings)
        {
            if (building is Stand)
                game.Record.BuildingOutputItems[key] = new() { [building.InputItemKey!] = 30 };
        }
    }

    /// <summary>
    /// Runs the game until the village has let a guest in by itself, and returns the first in its
    /// list.
    /// </summary>
    private static Guest FirstGuest(TestGame game)
    {
        game.RunUntil(() => game.Dispatch.Guests.currentSpawnedGuests.Count > 0);
        return (Guest)game.Dispatch.Guests.currentSpawnedGuests.First();
    }
}
