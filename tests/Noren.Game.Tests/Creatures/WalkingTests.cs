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
        var inside = Rect.FromCenter(field.Centre, new Vector2(11, 8));
        var hasFled = false;
        game.Feet = field.Centre + new Vector2(0, -3);

        for (var tick = 0; tick < 1200; tick++)
        {
            game.Run(0.1f);
            Assert.All(field.Monsters, monster => Assert.True(inside.Contains(monster.Transform.Position)));
            hasFled |= field.Monsters.Exists(monster => monster.Animator!.CurrentState?.Name == "Encounter");
        }

        Assert.True(hasFled);
    }
}
