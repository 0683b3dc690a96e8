/*
 * Checks what DrawList draws, in which order, and how it clips and slices pictures. Most scene
 * tests hang named sprites under one world object with a camera, and Drawn rebuilds the shared
 * list and returns the texture names from back to front. Those tests change something and call
 * Drawn again, often without a step, so the change has to reach the very next build. The clipping
 * and slicing tests skip the scene and add pictures to the list themselves.
 */
namespace Noren.Engine.Tests.Rendering;

public sealed class DrawListTests : TestApp
{
    private readonly DrawList _list = new();
    private readonly SceneObject _world;

    public DrawListTests()
    {
        _world = new SceneObject("World");
        // The view reaches from -10 to 10 in height. The sprites made by Show are one unit high,
        // so a centred one drops out of view above 10.5.
        _world.Child("Camera").Add<Camera>().OrthographicSize = 10;
    }

    [Fact]
    public void A_figure_passes_behind_a_stand_as_a_whole_while_its_shadow_stays_on_the_ground()
    {
        var figure = _world.Child("Figure", y: -1);
        figure.Add<SortingGroup>();
        Show(figure.Child("hat", y: 2)).SortingOrder = 5;
        Show(figure.Child("body"));
        Show(figure.Child("shadow")).SortingLayer = SortingLayer.Shadows;
        Show(_world.Child("coin", y: 3)).SortingOrder = 1;
        Show(_world.Child("stand"));
        // The layer comes first, then the sorting order, then height, with higher things further
        // back. The hat's order of 5 counts only inside its group, so the coin with order 1 is
        // still drawn after it. The group stands at y = -1, in front of the stand at 0.
        Assert.Equal("shadow stand body hat coin", Drawn());

        figure.Transform.Position = new Vector2(0, 1);
        Assert.Equal("shadow body hat stand coin", Drawn());
    }

    [Fact]
    public void What_covers_a_figure_kept_in_sight_fades_while_it_does_and_comes_back_after()
    {
        var figure = _world.Child("Figure", y: 1);
        figure.Add<SortingGroup>().KeepsInSight = true;
        Show(figure.Child("body", y: 0.5f));
        Show(_world.Child("sign", y: 1.5f));
        // Stands in front of the figure but overlaps only a corner of the body, 0.25 by 0.4 units,
        // which is too little to make it fade.
        Show(_world.Child("lantern", x: 0.75f, y: 0.9f));
        Show(_world.Child("tree", y: 0.8f), pivot: new Vector2(0.5f, 0));
        Show(_world.Child("bush", x: 3, y: 0.5f));
        var wall = _world.Child("Wall");
        wall.Add<SortingGroup>();
        Show(wall.Child("stone", x: 0.3f, y: 1.5f));
        // Covers nothing itself, but fades with the stone because their group fades as a whole.
        Show(wall.Child("moss", x: -5));
        // Covers the body from another layer and is expected to stay opaque.
        Show(_world.Child("flag", y: 1.2f)).SortingLayer = SortingLayer.Effects;

        Step(10);
        Assert.Equal("sign body lantern tree:faded bush stone:faded moss:faded flag", Drawn(withOpacity: true));

        figure.Transform.Position = new Vector2(0, -1);
        // Now at y = -1 the figure is in front of the wall. The steps must bring opacity back in
        // full, since an alpha of 254 would still read as faded.
        Step(10);
        Assert.Equal("sign lantern tree bush stone moss body flag", Drawn(withOpacity: true));
    }

    [Fact]
    public void Only_what_can_be_seen_is_drawn()
    {
        var hidden = Show(_world.Child("hidden"));
        Show(_world.Child("edge", y: 10.4f));
        Show(_world.Child("beyond", y: 10.6f));
        // With its pivot at the bottom and flipped, the picture hangs down from 10.9 to 9.9 and
        // just enters the view. Unflipped it would start at 10.9 and be culled.
        Show(_world.Child("flipped", y: 10.9f), pivot: Vector2.Zero).FlipY = true;
        Show(_world.Child("clear")).Color = Color.Clear;
        hidden.Enabled = false;

        Assert.Equal("flipped edge", Drawn());
    }

    [Fact]
    public void A_figure_sorts_in_the_group_it_is_in_now()
    {
        var figure = _world.Child("Figure", y: -1);
        var group = figure.Add<SortingGroup>();
        Show(figure.Child("body"));
        var hat = Show(figure.Child("hat", y: 2)).Transform;
        Show(_world.Child("stand"));
        // Inside a group height does not count: the hat is two units above the body and yet is
        // drawn after it. Alone, at a height above the stand's, it would come first, which is how
        // the checks below tell whether a group holds it.
        Assert.Equal("stand body hat", Drawn());

        hat.SetParent(_world.Transform);
        Assert.Equal("hat stand body", Drawn());

        hat.SetParent(figure.Transform);
        Assert.Equal("stand body hat", Drawn());

        group.Enabled = false;
        Assert.Equal("hat stand body", Drawn());

        group.Enabled = true;
        Assert.Equal("stand body hat", Drawn());

        // Moving what holds the hat must reach the hat too.
        var head = figure.Child("head").Transform;
        hat.SetParent(head);
        head.SetParent(_world.Transform);
        Assert.Equal("hat stand body", Drawn());

        head.SetParent(figure.Transform);
        Assert.Equal("stand body hat", Drawn());

        // Without the figure's group, the hat stands alone behind the stand unless a group of its head's takes it in.
        group.Enabled = false;
        Assert.Equal("hat stand body", Drawn());

        // This group sorts at the head's own height of -1, level with the body and in front of the
        // stand, so the hat moves forward again although the figure's group is off.
        var capped = head.SceneObject.Add<SortingGroup>();
        Assert.Equal("stand body hat", Drawn());

        capped.Enabled = false;
        Assert.Equal("hat stand body", Drawn());

        capped.Enabled = true;
        Assert.Equal("stand body hat", Drawn());

        capped.Destroy();
        // Gives Destroy a step to take hold before the list is built again.
        Step();
        Assert.Equal("hat stand body", Drawn());
    }

    [Fact]
    public void What_comes_into_view_is_drawn_in_the_next_frame()
    {
        // A sign one unit high ends at 10.1, just out of view. Each change below moves that lower
        // edge across 10 or alters the colour or enabling, so bounds kept from an earlier build
        // would give the wrong answer.
        var post = _world.Child("Post", y: 10.6f);
        var sign = Show(post.Child("sign"));
        Assert.Equal("", Drawn());

        (sign.DrawMode, sign.Size) = (SpriteDrawMode.Sliced, new Vector2(1, 2));
        Assert.Equal("sign", Drawn());

        sign.Size = Vector2.One;
        Assert.Equal("", Drawn());

        // A pivot at the top makes the sprite hang from 10.6 to 9.6, into view. Flipping it later
        // makes it rise from 10.6 instead.
        sign.Sprite = new Sprite(new Texture(64, 64) { Name = "tall" }, new Vector2(0.5f, 1));
        Assert.Equal("tall", Drawn());

        post.Transform.LocalPosition = new Vector2(0, 12);
        Assert.Equal("", Drawn());

        sign.FlipY = true;
        post.Transform.LocalPosition = new Vector2(0, 10.6f);
        Assert.Equal("", Drawn());

        sign.FlipY = false;
        Assert.Equal("tall", Drawn());

        sign.Color = Color.Clear;
        Assert.Equal("", Drawn());

        sign.Color = Color.White with { A = 0.5f };
        Assert.Equal("tall", Drawn());

        sign.Transform.LocalPosition = new Vector2(0, 3);
        Assert.Equal("", Drawn());

        sign.Enabled = false;
        // Moved while disabled, so enabling must take up the new place and not the one last seen.
        sign.Transform.LocalPosition = Vector2.Zero;
        sign.Enabled = true;
        Assert.Equal("tall", Drawn());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(30)]
    public void Clipping_cuts_the_picture_without_sliding_it(float degrees)
    {
        _list.Transform = Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians);
        _list.Clip = new Rect(0, 0, 500, 500);
        _list.Add(new Texture(100, 100), new Rect(-50, -50, 100, 100), new Rect(0, 0, 100, 100), Color.White);

        var quads = _list.Quads.ToArray();
        // Half the cross product of the diagonals is a quad's area. The clip keeps one quadrant of
        // a square centred on the origin, which is a quarter of it at any angle. The number of
        // quads is left open, as it depends on the shape cut out.
        var area = quads.Sum(quad => MathF.Abs((quad.C.Position - quad.A.Position).CrossWith(quad.D.Position - quad.B.Position))) / 2;
        Assert.Equal(100 * 100 / 4, area, 1f);
        // Texels count down from the top left, so a corner's texel, measured from the middle and
        // turned, must land on the corner's position. Texels left uncut would slide the picture.
        Assert.All(quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }), corner =>
            Assert.Equal(0, (new Vector2(corner.Texel.X - 50, 50 - corner.Texel.Y).Rotated(degrees) - corner.Position).Length(), 0.01f));
    }

    /// <summary>
    /// Two borders of 20 need 40 units. At a width of 20 they shrink by half to 10, on the roomy
    /// vertical axis too, and the middle column vanishes, leaving two columns by three rows. The
    /// corner still shows the whole border of the texture, up to texel (20, 64 - 20).
    /// </summary>
    [Theory]
    [InlineData(200, 9, 20)]
    [InlineData(20, 6, 10)]
    public void A_sliced_border_keeps_its_size_while_there_is_room(float width, int quads, float corner)
    {
        var panel = new Sprite(new Texture(64, 64), Vector2.Zero) { Border = new Border(20, 20, 20, 20) };

        _list.AddSliced(panel, new Rect(0, 0, width, 100), Color.White);

        Assert.Equal(quads, _list.Quads.Length);
        Assert.Equal((new Vector2(corner), new Vector2(20, 44)), (_list.Quads[0].C.Position, _list.Quads[0].C.Texel));
    }

    [Fact]
    public void Building_a_frame_allocates_nothing()
    {
        _world.Add<SortingGroup>();
        for (var i = 0; i < 50; i++)
            Show(_world.Child("thing", y: i % 7)).DrawMode = (SpriteDrawMode)(i % 3);
        var figure = _world.Child("Figure", y: 2);
        figure.Add<SortingGroup>().KeepsInSight = true;
        figure.Add<Animator>().Reach = 1;
        Show(figure.Child("body"));
        Step();
        // A first build lets buffers grow to the size this scene needs, so that only the repeated
        // build is measured.
        _list.Build();

        Assert.Equal(0, Allocation.Of(_list.Build));
    }

    [Fact]
    public void Scenery_that_stays_put_is_culled_by_its_reach_and_sorted_among_the_rest()
    {
        var (near, far, gone) = (Still("near", 2), Still("far", 30), Still("gone", 1));
        Show(_world.Child("walker", y: 1.5f));
        gone.Enabled = false;
        Assert.Equal("near walker", Drawn());

        (gone.Enabled, far.Enabled) = (true, false);
        Assert.Equal("near walker gone", Drawn());

        far.Enabled = true;
        // The reach was taken at y = 30 when the marker was enabled, so moving it into view
        // afterwards does not get it drawn.
        far.Transform.Position = Vector2.Zero;
        Assert.Equal("near walker gone", Drawn());
    }

    [Fact]
    public void What_an_animator_out_of_view_reaches_is_passed_over_while_it_hangs_under_it()
    {
        // A reach too short for the arm shows when the arm is passed over.
        var walker = _world.Child("Walker", y: 12).Add<Animator>(animator => animator.Reach = 1);
        // The arm hangs at 9.5, in view, while a reach of 1 round the animator at 12 ends at 11. A
        // reach of 3 comes down to 9 and lets the arm through.
        var arm = Show(walker.SceneObject.Child("arm", y: -2.5f)).Transform;
        Assert.Equal("", Drawn());

        walker.Reach = 3;
        Assert.Equal("arm", Drawn());

        walker.Reach = 1;
        arm.SetParent(_world.Transform);
        Assert.Equal("arm", Drawn());

        arm.SetParent(walker.Transform);
        Assert.Equal("", Drawn());

        walker.Enabled = false;
        Assert.Equal("arm", Drawn());
    }

    /// <summary>Each sprite keeps the animator it found above it, so a move or an animator higher up must reach it.</summary>
    [Fact]
    public void A_sprite_follows_the_animator_above_it_when_a_part_higher_up_moves_or_gains_or_loses_one()
    {
        var far = _world.Child("Far", y: 12).Add<Animator>(animator => animator.Reach = 1);
        var near = _world.Child("Near").Add<Animator>();
        var shoulder = far.SceneObject.Child("shoulder").Transform;
        Show(shoulder.SceneObject.Child("hand", y: -2.5f));
        Assert.Equal("", Drawn());

        shoulder.SetParent(near.Transform);
        Assert.Equal("hand", Drawn());

        shoulder.SetParent(far.Transform);
        Assert.Equal("", Drawn());

        // The nearest animator decides: a reach of 3 from the shoulder enters the view, though the
        // one above it still does not. Once it is gone, the far one counts again.
        var own = shoulder.SceneObject.Add<Animator>(animator => animator.Reach = 3);
        Assert.Equal("hand", Drawn());

        own.DestroyNow();
        Assert.Equal("", Drawn());
    }

    /// <summary>
    /// The place is set before the marker is added, because its reach is fixed on enabling.
    /// </summary>
    private Marker Still(string name, float y) =>
        _world.Child(name, y: y).Add<Marker>(marker => marker.Picture = new Texture(1, 1) { Name = name });

    private static SpriteRenderer Show(SceneObject thing, Vector2? pivot = null) => thing.Add<SpriteRenderer>(renderer =>
        renderer.Sprite = new Sprite(new Texture(64, 64) { Name = thing.Name }, pivot ?? new Vector2(0.5f)));

    /// <param name="withOpacity">Marks what is drawn faded, and what is drawn in full after a figure kept in sight.</param>
    private string Drawn(bool withOpacity = false)
    {
        _list.Build();
        // The top byte of the tint is its alpha. Corner A speaks for the whole quad.
        return string.Join(' ', _list.Quads.ToArray().Select(quad => quad.Texture.Name + (withOpacity && quad.A.Tint >> 24 < 255 ? ":faded" : "")));
    }

    /// <summary>Stays where it was first enabled, as scenery does.</summary>
    private sealed class Marker : Renderer
    {
        public Texture Picture { get; set; } = null!;

        protected override Rect? FixedReach => Rect.FromCenter(Transform.Position, Vector2.One);

        protected override void Draw(DrawList list) => list.Add(Picture, new Rect(-0.5f, -0.5f, 1, 1), new Rect(0, 0, 1, 1), Color.White);
    }
}
