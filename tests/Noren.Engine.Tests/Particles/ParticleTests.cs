/*
 * Checks emitters and trails by what they draw: each test sets up a component, advances time with
 * Step or Run, then counts or measures the quads of a newly built draw list. The list is built
 * without advancing time, so a test can move an object after the last step and see how drawing
 * alone reacts. A white sprite gives one quad per particle, which lets the quad count stand for
 * the living particles.
 */
namespace Noren.Engine.Tests.Particles;

public sealed class ParticleTests : TestApp
{
    [Fact]
    public void A_burst_is_drawn_until_its_last_particle_dies()
    {
        // Lifetimes fall between 0.5 and 1 second, so at 0.25 s all twelve are alive, and at 1.25
        // s even the longest-lived is gone.
        var emitter = Emitter(new ParticleStyle { Sprites = [Sprite.White], Burst = 12, Lifetime = (0.5f, 1) });
        emitter.Play();
        Run(0.25f);
        Assert.Equal(12, Picture().Length);

        Run(1);
        Assert.Equal((false, 0), (emitter.IsPlaying, Picture().Length));
    }

    [Fact]
    public void Weather_is_there_from_the_first_frame_and_keeps_up_with_its_emitter()
    {
        var emitter = Emitter(new ParticleStyle
        {
            Sprites = [Sprite.White],
            Rate = 10,
            Lifetime = 5,
            Area = new Vector2(10),
            WrapsInArea = true,
            Prewarm = true,
            Scale = 0.1f,
        });
        emitter.Play();
        Step();
        // No step follows the move, so the flakes must be wrapped round the emitter's place at
        // drawing time.
        emitter.Transform.Position = new Vector2(100, 100);

        // Ten a second, each living five seconds, make a steady 50, with a little slack for births
        // and deaths at a frame's edge.
        Assert.InRange(Picture().Length, 48, 51);
        Assert.All(Picture(), quad => Assert.True(Rect.FromCenter(new Vector2(100), new Vector2(10.2f)).Contains(quad.A.Position)));
    }

    /// <summary>
    /// A flake of weather, a square two units wide whose corners reach 1.41 units from its middle when it is turned by 45 degrees,
    /// beside a view whose left edge is at -5.625. Its sky is so small that it stays where its emitter is.
    /// </summary>
    [Theory]
    [InlineData(-6.5f, 0, 1)]
    [InlineData(-7.1f, 0, 0)]
    [InlineData(-6.7f, 45, 1)]
    [InlineData(-7.1f, 45, 0)]
    public void A_particle_is_drawn_while_any_of_it_is_in_view(float x, float rotation, int drawn)
    {
        new SceneObject("Camera").Add<Camera>().OrthographicSize = 10;
        var emitter = Emitter(new ParticleStyle
        {
            Sprites = [Sprite.White],
            Burst = 1,
            Lifetime = 10,
            Scale = 2,
            Rotation = rotation,
            Area = new Vector2(0.001f),
            WrapsInArea = true,
        });
        // At -6.7 an unturned square would end at -5.7, out of view; turned by 45 degrees it
        // reaches -5.29 and shows.
        emitter.Transform.Position = new Vector2(x, 0);
        emitter.Play();
        Step();

        Assert.Equal(drawn, Picture().Length);
    }

    [Fact]
    public void A_trail_keeps_its_newest_sixteen_points_in_order_and_fades_once_its_object_stands_still()
    {
        var trail = new SceneObject("comet").Add<Trail>(trail => trail.Lifetime = 1);
        for (var frame = 0; frame < 40; frame++)
        {
            trail.Transform.Position = new Vector2(10 + (frame * 0.5f), 10);
            Step();
        }

        var ribbon = Picture();
        // Sixteen points make fifteen segments. The newest point is at 10 + 39 * 0.5 = 29.5, the
        // oldest fifteen half units back, at 22.
        Assert.Equal(15, ribbon.Length);
        Assert.Equal((22, 29.5f), (ribbon[0].A.Position.X, ribbon[^1].B.Position.X));
        Assert.All(ribbon, segment => Assert.Equal(0.5f, segment.B.Position.X - segment.A.Position.X, 1e-4f));

        Run(1.5f);
        Assert.True(trail.IsFaded);
        Assert.Empty(Picture());
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("emitter").Add<ParticleEmitter>(emitter => emitter.Style = style);

    private static Quad[] Picture()
    {
        var list = new DrawList();
        list.Build();
        return list.Quads.ToArray();
    }
}
