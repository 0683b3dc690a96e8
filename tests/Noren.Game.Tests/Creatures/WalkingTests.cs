using Noren.Content.Villages;

namespace Noren.Game.Tests.Creatures;

public sealed class WalkingTests
{
    private static float Speed => VolatileDataManager.Instance.Player.PlayerStatsModule.MovementSpeed;

    [Fact]
    public void Walking_slantwise_into_a_fence_glides_evenly_along_it()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        game.Feet = game.Field(EMaterialType.B).Centre + new Vector2(-4, 5);
        game.Hold(Key.Down, Key.Right);
        game.Run(0.3f);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = game.Feet;
            game.Step();
            Assert.Equal(before.Y, game.Feet.Y, 1e-4f);
            Assert.Equal(Speed * MathF.Sqrt(0.5f) * TestApp.FrameSeconds, game.Feet.X - before.X, 1e-3f);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(70, true)]
    public void Pushing_into_a_long_fence_slides_along_it_and_runs_only_while_that_gets_her_on(float slant, bool runs)
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var animator = game.Stage.Player.Animator!;
        game.Feet = game.Field(EMaterialType.B).Centre + new Vector2(2, 4.8f);
        var (across, down) = MathF.SinCos(float.DegreesToRadians(slant));
        // The screen's y runs down, and the fence lies below her.
        game.Drag(UIManager.Instance.Joystick, new Vector2(across, -down) * 70, release: false);
        game.Run(0.25f);

        var before = game.Feet;
        game.Run(0.25f);
        Assert.Equal(before.Y, game.Feet.Y, 1e-3f);
        Assert.Equal(Speed * across * 0.25f, game.Feet.X - before.X, 0.01f);
        Assert.Equal(runs ? "Run" : "Idle", animator.CurrentState!.Name);
    }

    [Theory]
    [InlineData(1.0f)]
    [InlineData(-1.15f)]
    [InlineData(1.3f)]
    [InlineData(-1.4f)]
    public void Clipping_or_meeting_the_end_of_a_gatepost_slips_past_it(float offCentre)
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var centre = game.Field(EMaterialType.A).Centre;
        game.Run(1.5f);
        game.Feet = centre + new Vector2(offCentre, 5.5f);

        game.Hold(Key.Down);

        game.RunUntil(() => game.Feet.Y < centre.Y + 3, withinSeconds: 3);
    }

    /// <summary>
    /// Met with her hat and half her drawn body past a building's corner, she reads as at its end, not against its face, so
    /// she slips round it; a step further in she meets the face and stops.
    /// </summary>
    [Theory]
    [InlineData("KitchenA", Key.Down, 0.3f, true)]
    [InlineData("KitchenA", Key.Up, 0.3f, true)]
    [InlineData("StandA_A", Key.Down, 0.3f, true)]
    [InlineData("ManagementDesk", Key.Up, 0.3f, true)]
    [InlineData("KitchenA", Key.Down, 0.45f, false)]
    [InlineData("ManagementDesk", Key.Up, 0.7f, true)] // most of her beside the desk's pad, though not on it
    public void Half_past_a_building_s_corner_she_slips_round_it(string name, Key key, float inside, bool slips)
    {
        foreach (var end in new[] { -1, 1 })
        {
            using var game = new TestGame(Saves.StageFinished(1));
            var building = game.Stage.BuildingController.Buildings.First(pair => pair.Key.StartsWith(name, StringComparison.Ordinal)).Value;
            var box = building.GetComponentsInChildren<BoxCollider>().Where(solid => !solid.IsTrigger).MaxBy(solid => solid.Bounds.Width)!.Bounds;
            var isDown = key == Key.Down;
            game.Feet = new Vector2(end < 0 ? box.X + inside : box.Right - inside, isDown ? box.Top + 0.8f : box.Y - 0.8f);
            game.Hold(key);

            game.Run(2);
            var isPast = isDown ? game.Feet.Y < box.Y : game.Feet.Y > box.Top;
            Assert.True(slips == isPast, $"{name}'s {(end < 0 ? "left" : "right")} end: {game.Feet}");
        }
    }

    /// <summary>Aimed a little wide of a gate, she walks into the fence at or just past a gatepost; holding on takes her through.</summary>
    [Theory]
    [InlineData(1, EMaterialType.A, -2.4f)]
    [InlineData(1, EMaterialType.B, 2)]
    [InlineData(2, EMaterialType.B, 2.4f)]
    [InlineData(2, EMaterialType.C, -2)]
    public void Walking_into_the_fence_beside_a_gate_takes_her_through_it(int stage, EMaterialType material, float offCentre)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var gate = game.Field(material).Centre + new Vector2(0, StageLayout.ZoneSize.Y / 2);
        game.Feet = gate + new Vector2(offCentre, 0.7f);
        game.Hold(Key.Down);

        game.RunUntil(() => game.Feet.Y < gate.Y - 0.5f, withinSeconds: 1);
    }

    /// <param name="thing">A prop, or a building's plot; the one nearest to <paramref name="x"/>, <paramref name="y"/>.</param>
    /// <param name="isRounded">Whether she gets round it, rather than stopping at it as at a wall.</param>
    [Theory]
    [InlineData(1, "tea_bench", 16.8f, 24.6f, Key.Up, true)]
    [InlineData(1, "tea_bench", 16.8f, 24.6f, Key.Down, true)]
    [InlineData(1, "tea_bench", 38.6f, 19.6f, Key.Up, true)] // a lantern and the village's edge close its other end
    [InlineData(1, "cherry", 18.4f, 14.4f, Key.Up, true)]
    [InlineData(1, "stone_lantern", 11.4f, 13.2f, Key.Down, true)]
    [InlineData(2, "barrels", 10.7f, 21.9f, Key.Down, true)]
    [InlineData(2, "snow_hut", 21.8f, 10.6f, Key.Down, true)]
    [InlineData(2, "snowman", -6.9f, 14, Key.Up, true)]
    [InlineData(2, "StandA_A", 0, 0, Key.Right, true)]
    [InlineData(2, "StandA_A", 0, 0, Key.Up, false)]
    [InlineData(1, "ManagementDesk", 0, 0, Key.Up, true)]
    [InlineData(1, "ManagementDesk", 0, 0, Key.Down, true)] // from behind, on the way from the stands
    [InlineData(1, "gate", 15, 33.4f, Key.Up, false)]
    public void Walking_straight_at_the_middle_of_something_small_takes_her_round_it(
        int stage, string thing, float x, float y, Key key, bool isRounded)
    {
        using var game = new TestGame(stage == 1 ? Saves.StageFinished(1) : Saves.AtQuest(45));
        var foot = game.Stage.BuildingController.Buildings.TryGetValue(thing, out var building)
            ? building.Transform.Position
            : SceneObject.FindAll<Renderer>().Where(prop => prop.SceneObject.Name == thing).Select(prop => prop.Transform.Position)
                .MinBy(place => Vector2.Distance(place, new Vector2(x, y)));
        var solids = new BoxCollider[4];
        Assert.True(Physics2D.OverlapBox(foot + new Vector2(0, 0.1f), new Vector2(0.01f), LayerMaskParserModule.CollisionLayerMask, solids) > 0);
        var box = solids[0].Bounds;
        var way = key switch { Key.Up => Vector2.UnitY, Key.Down => -Vector2.UnitY, Key.Right => Vector2.UnitX, _ => -Vector2.UnitX };
        var depth = Vector2.Dot(box.Size, Vector2.Abs(way)) / 2;
        game.Feet = box.Center - (way * (depth + 0.6f));
        game.Hold(key);

        if (isRounded)
        {
            game.RunUntil(() => Vector2.Dot(game.Feet - box.Center, way) > depth + 0.4f, withinSeconds: 2);
            return;
        }

        game.Run(0.5f);
        var stopped = game.Feet;
        game.Run(1);
        Assert.Equal(stopped, game.Feet);
    }

    /// <summary>Beside a kitchen she stands behind its foot, so its roof is drawn over her; its solid must keep her clear of that roof.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kitchen_keeps_her_clear_of_its_roof(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var girth = game.Stage.Player.GetComponent<BoxCollider>()!.Size.X / 2;
        var kitchens = game.Stage.BuildingController.Buildings.Values.Where(building => building.SceneObject.Name.StartsWith("Kitchen", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(kitchens);
        // Her drawn body is about as wide as her girth; the roof's canvas is a little wider than its eaves.
        var faults =
            from kitchen in kitchens
            let roof = kitchen.Transform.Find("Built/Body")!.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Max(part => part.Sprite!.Size.X) / 2
            let solid = kitchen.GetComponentsInChildren<BoxCollider>().Where(box => !box.IsTrigger).Max(box => box.Bounds.Width) / 2
            where solid + girth - roof < 0.9f * girth
            select $"{kitchen.SceneObject.Name}: {solid + girth - roof:0.00}";
        Assert.True(!faults.Any(), string.Join("; ", faults));
    }

    /// <summary>Two small things with a gap between them too narrow to pass, where she walks into the gap.</summary>
    [Theory]
    [InlineData(10.05f, 12.4f)] // a snow rabbit and a lamp post
    [InlineData(10.15f, 12.4f)]
    public void Walking_into_a_gap_too_narrow_for_her_takes_her_round_both_sides_of_it(float x, float y)
    {
        using var game = new TestGame(Saves.AtQuest(45));
        game.Feet = new Vector2(x, y);
        game.Hold(Key.Up);

        game.RunUntil(() => game.Feet.Y > y + 3, withinSeconds: 2);
    }

    /// <summary>Places in the open village where she once stopped dead, though a way round lay close by.</summary>
    /// <param name="keys">The arrows held, with a space between two.</param>
    /// <param name="distance">How far she gets the way she is pushed; short of this she has stuck.</param>
    [Theory]
    [InlineData(1, 17.6f, 13.4f, "Up", 2.5f)] // past a cherry that her side just grazes
    [InlineData(1, 12.2f, 14.65f, "Down", 2.5f)] // past a stone lantern likewise
    [InlineData(1, 0.45f, 7.4f, "Up", 2.5f)] // into a notice board and a hydrangea beside it
    [InlineData(1, -5.35f, 19, "Left Up", 1.5f)] // up into the farm's barrels and well
    [InlineData(1, 36.95f, 18.6f, "Up", 1.6f)] // into a lantern that ends the tea bench
    [InlineData(1, 5.3f, 3.4f, "Right Up", 2)] // into a flower bed's hydrangea and rock
    [InlineData(1, 15.9f, 22.7f, "Down", 2)] // down past a banner a hand's breadth from a kitchen's corner
    [InlineData(1, 16.22f, 19.65f, "Up", 1.5f)] // up past an azalea that touches the same kitchen
    [InlineData(2, -9.4f, 10.8f, "Up", 3)] // into a plum and a stone lantern beside it
    [InlineData(2, -8.18f, 42.4f, "Up", 2)] // by a camellia near the north wall
    [InlineData(2, 21.4f, 9.6f, "Up", 3)] // into a snow hut and its lamp
    [InlineData(2, 22.75f, 6, "Up", 1.5f)] // into a snowman by the hedge
    [InlineData(2, 8.9f, 12.45f, "Right Up", 2)] // into a snow rabbit and a lamp post
    public void Where_only_small_things_stand_in_her_way_she_never_sticks(int stage, float x, float y, string keys, float distance)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var held = keys.Split(' ').Select(Enum.Parse<Key>).ToArray();
        var way = Vector2.Zero;
        foreach (var key in held)
            way += key switch { Key.Up => Vector2.UnitY, Key.Down => -Vector2.UnitY, Key.Right => Vector2.UnitX, _ => -Vector2.UnitX };
        var start = new Vector2(x, y);
        game.Feet = start;
        game.Hold(held);

        game.RunUntil(() => Vector2.Dot(game.Feet - start, way.Normalized()) > distance, withinSeconds: 2.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Blundering_about_never_ends_inside_anything_and_never_pushes_backwards(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var body = game.Stage.Player.GetComponent<Body>()!;
        Key[][] courses =
        [
            [Key.Left], [Key.Right], [Key.Up], [Key.Down],
            [Key.Left, Key.Up], [Key.Left, Key.Down], [Key.Right, Key.Up], [Key.Right, Key.Down],
        ];
        var dice = new Random(stage);

        for (var turn = 0; turn < 150; turn++)
        {
            game.Hold(courses[dice.Next(courses.Length)]);
            game.Step(3);
            for (var frame = 0; frame < 70; frame++)
            {
                var before = body.Position;
                game.Step();
                Assert.True(Vector2.Dot(body.Position - before, Input.Direction) >= -1e-4f, $"Pushed back at {before}");
                Assert.False(
                    Physics2D.CircleCast(body.Position, 0.39f, Vector2.UnitX, 0, LayerMaskParserModule.CollisionLayerMask, out _),
                    $"Inside something at {body.Position}");
            }
        }
    }

    [Fact]
    public void Monsters_flee_from_the_player_but_never_out_of_their_open_field()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var field = game.Field(EMaterialType.A);
        // Where a daruma's feet keep its drawn body off the side fences' poles, and off the back fence's foot.
        var inside = Rect.FromMinMax(field.Centre + new Vector2(-4.6f, -3.6f), field.Centre + new Vector2(4.6f, 3));
        var hasFled = false;
        game.Feet = field.Centre + new Vector2(0, -3);

        for (var tick = 0; tick < 1200; tick++)
        {
            game.Run(0.1f);
            Assert.All(field.Monsters, monster => Assert.True(inside.Contains(monster.Transform.Position), $"{monster.Transform.Position - field.Centre}"));
            hasFled |= field.Monsters.Exists(monster => monster.Animator!.CurrentState?.Name == "Encounter");
        }

        Assert.True(hasFled);
    }
}
