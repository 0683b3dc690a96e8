/*
 * Checks path finding and walking on a square of ground with box obstacles. Surface sets up the
 * ground that the static NavMesh calls work on, so it comes first in each test; NavPath tests then
 * ask for paths directly, while agent tests let game time run and watch positions step by step.
 * Many expected lengths follow from the obstacles' sides plus Clearance.
 */
namespace Noren.Engine.Tests.Navigation;

public sealed class NavigationTests : TestApp
{
    private const float Clearance = 0.4f;

    [Fact]
    public void A_path_takes_the_shorter_way_round_and_ends_short_of_a_walled_off_goal()
    {
        // The block spans y from -2 to 8, so the bottom is the shorter way from y = 0. The second
        // box is longer than the ground is high and cuts off its right edge.
        Surface(new Rect(-1, -2, 2, 10), new Rect(15, -21, 1, 42));
        var path = new NavPath();

        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(5, 0), path));
        Assert.Equal((NavPathStatus.Complete, 4), (path.Status, path.Corners.Length));
        // Start, two corners at (-1.4, -2.4) and (1.4, -2.4), goal: 4.33 + 2.8 + 4.33 = 11.45.
        Assert.Equal(11.5, path.Length, 0.1);

        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(18, 0), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(15 - Clearance, path.Corners[^1].X, 0.05);
    }

    [Fact]
    public void A_path_after_a_walking_goal_keeps_its_way_round_yet_never_strays_far_from_the_shortest()
    {
        Surface(new Rect(-1, -2, 2, 10));
        var (path, start, keptLonger) = (new NavPath(), new Vector2(-5, 0), 0);
        for (var y = 0f; y <= 8; y += 0.2f)
        {
            // The outer path is used again for each goal and so can keep its way; a new one has no
            // past and gives the shortest.
            var (goal, shortest) = (new Vector2(5, y), new NavPath());
            Assert.True(NavMesh.CalculatePath(start, goal, path) && NavMesh.CalculatePath(start, goal, shortest));
            Assert.Equal((NavPathStatus.Complete, goal), (path.Status, path.Corners[^1]));
            // Both ways are equally long at about y = 6. Near y = 8 the bottom takes about 18.1
            // and the top 15.6, more than the 2 allowed, so the path must have changed over by
            // then.
            Assert.InRange(path.Length, shortest.Length - 0.01f, shortest.Length + 2);
            keptLonger += path.Length > shortest.Length + 0.01f ? 1 : 0;
        }

        // Round the bottom at first; round the top, the shorter way, by the end.
        Assert.True(keptLonger > 0);
        Assert.True(path.Corners[1].Y > 7);
    }

    /// <summary>
    /// A patch of avoided ground in the way: walked round, walked onto when it is the goal, and crossed where walled in. A path
    /// that does not go round it, such as the player's, goes straight.
    /// </summary>
    [Fact]
    public void A_path_goes_round_avoided_ground_unless_it_has_to_cross_it()
    {
        // With clearance, the walls leave a lane from y = -0.8 to 0.8, just the width of the
        // patch, so nothing is left to go round on.
        Surface(new Rect(-20, 1.2f, 40, 1), new Rect(-20, -2.2f, 40, 1));
        new SceneObject("pad") { Transform = { Position = new Vector2(0, 0) } }.Add<AvoidedGround>(pad => pad.Size = new Vector2(1.6f));
        var path = new NavPath { GoesRound = true };
        var patch = Rect.FromCenter(Vector2.Zero, new Vector2(1.6f));

        // Between the walls there is no way round: it crosses, and its corners are not cut across more of the patch.
        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(5, 0), path));
        Assert.Equal(10, path.Length, 0.01f);

        NavMesh.Surface!.Obstacles.Clear();
        // Changed obstacles count once the surface is rebuilt.
        NavMesh.Surface.Rebuild();
        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(5, 0), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Round two corners of the patch it is about 4.28 + 1.6 + 4.28 = 10.15, against 10
        // straight across.
        Assert.InRange(path.Length, 10.1f, 11);
        StaysOff(path, patch);

        var straight = new NavPath();
        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(5, 0), straight));
        Assert.Equal(10, straight.Length, 0.01f);

        // A shove does not make it cut the corner across the patch.
        Assert.True(path.TryResumeFrom(new Vector2(-4.5f, 0.1f)));
        StaysOff(path, patch);

        Assert.True(NavMesh.CalculatePath(new Vector2(-5, 0), new Vector2(0.2f, 0), path));
        Assert.Equal(new Vector2(0.2f, 0), path.Corners[^1]);
    }

    [Fact]
    public void A_straight_walk_is_clear_exactly_when_it_crosses_no_edge_of_the_border()
    {
        Surface([.. Enumerable.Range(0, 40).Select(_ => Rect.FromCenter(Chance.InsideUnitCircle * 16, new Vector2(Chance.Range(0.5f, 4), 1)))]);
        var edges = NavMesh.Surface!.Graph.Area.Edges;

        // A jostled walker's short steps, sight lines across the village, and steps across, beside and along each edge.
        var walks = Enumerable.Range(0, 2000).Select(i => Chance.InsideUnitCircle * 18 is var from
            ? (from, from + (Chance.InsideUnitCircle * (i % 2 == 0 ? 0.1f : 12))) : default).ToList();
        foreach (var edge in edges)
        {
            var (middle, inward, along) = ((edge.From + edge.To) / 2, edge.Inward, (edge.To - edge.From).Normalized());
            // Three probes for each edge: straight through it, alongside it 0.002 within, and
            // onward along its line from just past its end.
            walks.Add((middle + (inward * 0.02f), middle - (inward * 0.02f)));
            walks.Add((middle + (inward * 0.002f), middle + (inward * 0.002f) + (along * 0.05f)));
            walks.Add((edge.To + (along * 0.0005f), edge.To + (along * 0.05f)));
        }

        // The slow check against each edge is the reference. Both answers must agree, so a walk
        // wrongly called blocked fails as well as one wrongly called clear.
        foreach (var (from, to) in walks)
            Assert.True(NavMesh.IsClear(from, to) == !edges.Any(edge => edge.Crosses(from, to)), $"{from} to {to}");
    }

    [Fact]
    public void Agents_cross_a_cluttered_village_without_entering_anything_or_allocating()
    {
        var obstacles = Enumerable.Range(0, 40)
            .Select(_ => Rect.FromCenter(Chance.InsideUnitCircle * 16, new Vector2(Chance.Range(0.5f, 4), Chance.Range(0.5f, 2))))
                .ToArray();
        Surface(obstacles);
        // Radius 19 is free ground: centres lie within 16, and half a box's diagonal with
        // clearance adds at most about 2.8.
        var agents = Enumerable.Range(0, 30).Select(_ => Agent(Maths.FromAngle(Chance.Range(0f, 360)) * 19)).ToArray();
        for (var trip = 0; trip < 6; trip++)
        {
            // The opposite side of the village, turned by up to 60 degrees, so that the ways cross
            // in the middle.
            var goals = agents.Select(agent => -agent.Transform.Position.Normalized().Rotated(Chance.Range(-60f, 60)) * 19).ToArray();
            var arrived = new bool[agents.Length];
            RunUntil(() =>
            {
                foreach (var (i, agent) in agents.Index())
                {
                    Assert.True(agent.SetDestination(goals[i]));
                    // Half the clearance is demanded, which leaves some room for agents pushed by
                    // others.
                    Assert.DoesNotContain(obstacles, box => box.Inflated(Clearance / 2).Contains(agent.Transform.Position));
                    // Once set it stays set, as an agent may be shoved away again while others are
                    // still walking.
                    arrived[i] |= Vector2.Distance(agent.Transform.Position, goals[i]) <= 1;
                }

                return arrived.All(done => done);
            });
        }

        Array.ForEach(agents, agent => agent.SetDestination(new Vector2(19)));
        // The new destinations are taken up in this step, ahead of the measurement, which covers
        // ten steps of plain walking.
        Step();
        Assert.Equal(0, Allocation.Of(() => Step(10)));
    }

    [Fact]
    public void Twenty_guests_sent_to_one_counter_all_arrive_and_stand_apart()
    {
        Surface(new Rect(-2, 1, 4, 2));
        var guests = Enumerable.Range(0, 20).Select(_ => Agent(new Vector2(-15, 0))).ToList();
        guests.ForEach(guest => guest.SetDestination(Vector2.Zero));
        Assert.Equal(15, guests[0].RemainingDistance, 0.01);

        // Counting visits each guest, so each one that has arrived is stopped in the same step;
        // All would leave off at the first that has not. The |= keeps a stopped guest stopped when
        // it is pushed out of range.
        RunUntil(() => guests.Count(guest => guest.IsStopped |= guest.RemainingDistance <= guest.StoppingDistance) == guests.Count, 15);
        // Time for the crowd to push itself apart, since the guests all began on one spot.
        Run(3);

        var gaps =
            guests.SelectMany(a => guests.Where(b => a != b).Select(b => Vector2.Distance(a.Transform.Position, b.Transform.Position)));
        Assert.True(gaps.Min() > 0.75f, $"Two guests stand {gaps.Min()} apart.");
    }

    [Fact]
    public void Guests_jostled_while_they_wait_set_off_from_where_they_stand()
    {
        Surface(new Rect(-1, -2, 2, 10));
        var goal = new Vector2(5, 0);
        var guests = Enumerable.Range(0, 12).Select(_ => Agent(new Vector2(-5, 0))).ToList();
        foreach (var guest in guests)
            (_, guest.IsStopped) = (guest.SetDestination(goal), true);
        Run(2);
        Assert.True(guests.Max(guest => Vector2.Distance(guest.Transform.Position, new Vector2(-5, 0))) > 1, "Nobody was pushed aside.");

        // One that took up its way from where it stood before the crowd pushed it would jump back there.
        guests.ForEach(guest => guest.IsStopped = false);
        var places = guests.Select(guest => guest.Transform.Position).ToArray();
        RunUntil(() =>
        {
            foreach (var (i, guest) in guests.Index())
            {
                // The limit is for a single step, as the places are brought up to date after each
                // check.
                Assert.True(Vector2.Distance(places[i], guest.Transform.Position) < 0.2f, $"A guest jumped from {places[i]}.");
                places[i] = guest.Transform.Position;
            }

            return guests.All(guest => Vector2.Distance(guest.Transform.Position, goal) <= 2);
        }, 15);
    }

    [Fact]
    public void Walkers_jostled_in_a_gap_keep_a_clear_way_on_and_all_get_through()
    {
        // Two throngs meet in a gap between two blocks, where a shove can hide the next corner of one's way from it.
        Surface(new Rect(-12, -1, 11, 2), new Rect(1, -1, 11, 2));
        var (left, right) = (new Vector2(-6, -4), new Vector2(6, 4));
        var walkers = Enumerable.Range(0, 40).Select(i => (Agent: Agent(i % 2 == 0 ? left : right), Goal: i % 2 == 0 ? right : left)).ToList();
        walkers.ForEach(walker => walker.Agent.SetDestination(walker.Goal));
        RunUntil(() =>
        {
            foreach (var (agent, _) in walkers)
            {
                var place = agent.Transform.Position;
                var way = agent.Corners;
                // Checks the leg to the next corner and the one after it; with fewer than two
                // corners left there is no such pair.
                Assert.True(way.Length < 2 || (NavMesh.IsClear(place, way[0]) && NavMesh.IsClear(way[0], way[1])), $"A walker at {place} heads into a block.");
            }

            return walkers.All(walker => Vector2.Distance(walker.Agent.Transform.Position, walker.Goal) <= 2);
        }, 20);
    }

    private static void StaysOff(NavPath path, Rect patch)
    {
        // Pairs each corner with the next and tries points a hundredth of a leg apart, so a cut
        // across a corner shorter than that could slip through.
        var corners = path.Corners.ToArray();
        for (var step = 0f; step <= 1; step += 0.01f)
        {
            Assert.All(corners.Zip(corners.Skip(1)), leg =>
                Assert.False(patch.Contains(Vector2.Lerp(leg.First, leg.Second, step)), $"{leg} crosses the patch"));
        }
    }

    /// <summary>
    /// The outline runs from -20 to 20 both ways. Outline, obstacles and clearance are given in the
    /// callback of Add, as part of adding the surface.
    /// </summary>
    private static void Surface(params Rect[] obstacles) => new SceneObject("ground").Add<NavSurface>(surface =>
    {
        surface.Outline = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)];
        (surface.Obstacles, surface.Clearance) = ([.. obstacles], Clearance);
    });

    private static NavAgent Agent(Vector2 place) =>
        new SceneObject("guest") { Transform = { Position = place } }.Add<NavAgent>(agent => agent.StoppingDistance = 1);
}
