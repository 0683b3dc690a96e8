using Noren.Content.Buildings;
using Noren.Content.Cameras;
using Noren.Content.Ground;
using Noren.Content.Stages;
using Noren.Content.Ui;
using Noren.Content.Villages;

namespace Noren.Content.Tests.Villages;

public class VillageTests
{
    public static TheoryData<int> Stages => [1, 2];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_pad_field_gate_and_coin_point_can_be_walked_to(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var layout = StageLayout.Load(stage);
        Vector2[] places =
            [.. Pads().Select(pad => pad.Center), .. layout.HuntingZones.Values, .. layout.GuestSpawners, .. layout.CoinPoints];

        Assert.True(Pads().Count() > layout.Buildings.Count);
        Assert.All(places, place => Assert.True(NavMesh.Contains(place) && Walk(layout.Player, place) < float.MaxValue));
        Assert.All(layout.Buildings.Values, front => Assert.False(NavMesh.Contains(front + new Vector2(0, 0.5f))));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_step_of_the_chain_is_a_walk_of_two_to_five_seconds(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var layout = StageLayout.Load(stage);
        var speed = DataManager.Instance.PlayerDataSo.BaseMovementSpeed;

        Assert.All(layout.Buildings.Keys.Where(key => key.StartsWith("Kitchen", StringComparison.Ordinal)), kitchen =>
        {
            Vector2[] chain =
            [
                layout.HuntingZones[$"HuntingZone_{kitchen[^1]}"],
                layout.Buildings[kitchen] + KitchenTemplate.TradePad,
                layout.Buildings[kitchen.Replace("Kitchen", "Stand")] + StandTemplate.TradePad,
                layout.Buildings["ManagementDesk"] + DeskTemplate.TradePad,
            ];
            Assert.All(chain.Zip(chain[1..], Walk), length => Assert.InRange(length / speed, 2, 5));
        });
    }

    /// <summary>The trades whose stand and kitchen share the desk's view from the stand's pad.</summary>
    public static TheoryData<int, string> Trades => new((1, "A_A"), (1, "A_B"), (1, "B_A"), (2, "A_A"), (2, "A_B"), (2, "A_C"));

    /// <summary>
    /// In a portrait window at rest on a stand's pad, the player sees the stand, its kitchen and the desk with their pads, clear of
    /// the counters, the quest card, the buttons down the right and the offers that come and go on the left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trades))]
    public void A_kitchen_its_stand_and_the_desk_share_one_view_at_rest_on_the_stand(int stage, string trade)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        Screen.Resize(540, 960);
        game.Step();
        var layout = StageLayout.Load(stage);
        var (kitchen, stand, desk) = (layout.Buildings[$"Kitchen{trade[0]}_{trade[^1]}"], layout.Buildings[$"Stand{trade}"], layout.Buildings["ManagementDesk"]);
        var camera = RestOn(stand + StandTemplate.TradePad);
        var covers = Covers(game);

        // A pad by its square; a building by its body, from its foot to its roof.
        (string Name, Rect Place)[] work =
        [
            ("kitchen", Body(kitchen)), ("kitchen's pad", Pad(kitchen + KitchenTemplate.TradePad)),
            ("kitchen's upgrade pad", Pad(kitchen + KitchenTemplate.UpgradePad)),
            ("stand", Body(stand)), ("desk", Body(desk, 4.7f)), ("desk's pad", Pad(desk + DeskTemplate.TradePad)),
            ("desk's upgrade pad", Pad(desk + DeskTemplate.UpgradePad)),
        ];
        var screen = Rect.FromMinMax(Vector2.Zero, Screen.Size);
        var faults =
            from thing in work
            let seen = Rect.FromMinMax(camera.WorldToScreen(thing.Place.Min), camera.WorldToScreen(thing.Place.Max))
            let hidden = covers.Exists(seen.Overlaps)
            where hidden || !screen.Contains(seen.Min) || !screen.Contains(seen.Max)
            select $"the {thing.Name} at {seen.Min}-{seen.Max} is {(hidden ? "under the HUD" : "out of view")}";
        Assert.True(!faults.Any(), string.Join("; ", faults));

        static Rect Body(Vector2 foot, float width = 4) => Rect.FromMinMax(foot - new Vector2(width / 2, 0), foot + new Vector2(width / 2, 4.4f));

        static Rect Pad(Vector2 center) => Rect.FromCenter(center, new Vector2(1.5f));
    }

    /// <summary>
    /// Wherever the player waits at a trade's work in a portrait window, on one of its pads or on its field, no pad of the work
    /// there lies under the buttons down the right, nor under the offers that come and go on the left. Pads of other trades,
    /// further off, may.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void At_rest_where_the_work_is_no_pad_lies_under_a_hud_button(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        Screen.Resize(540, 960);
        game.Step();
        var buttons = game.Hud.UI_Panel_MainButtons;
        var side = new[]
            {
                buttons.UI_Button_CostumeGacha.RectTransform, buttons.UI_Button_CostumePanel.RectTransform, buttons.UI_Button_StageMap.RectTransform,
                buttons.UI_Button_CustomerWave.RectTransform, buttons.UI_Button_SuperHunter.RectTransform,
            }
            .Concat(buttons.UI_Button_LockButton.Where(lockButton => lockButton.ActiveInHierarchy).Select(lockButton => lockButton.GetComponent<RectTransform>()!))
            .Select(RectUtility.ScreenRect).ToList();
        var layout = StageLayout.Load(stage);
        var buildings = game.Stage.BuildingController.Buildings;

        // On a pad of a trade's kitchen, its stand or the desk: that building's pads and the others' trade pads, the next steps
        // of the work. On a field: the pads of the kitchen that it feeds.
        var groups = layout.Buildings.Keys.Where(key => key.StartsWith("Kitchen", StringComparison.Ordinal)).SelectMany(kitchen =>
        {
            var trade = new[] { kitchen, kitchen.Replace("Kitchen", "Stand"), "ManagementDesk" };
            var field = (Name: $"HuntingZone_{kitchen[^1]}", Place: layout.HuntingZones[$"HuntingZone_{kitchen[^1]}"]);
            return trade.Select(at => (Work: kitchen, From: Named(buildings[at].SceneObject).Single(pad => pad.Name == "TradePad").Place.Center,
                    Pads: trade.SelectMany(name => Named(buildings[name].SceneObject).Where(pad => name == at || pad.Name == "TradePad")).ToList()))
                .Append((Work: field.Name, From: field.Place, Pads: Named(buildings[kitchen].SceneObject).ToList()));
        });

        var faults =
            from rest in groups
            let camera = RestOn(rest.From)
            from pad in rest.Pads
            let seen = Rect.FromMinMax(camera.WorldToScreen(pad.Place.Min), camera.WorldToScreen(pad.Place.Max))
            where side.Exists(seen.Overlaps)
            select $"at {rest.Work}'s work from {rest.From} the pad at {pad.Place.Center}";

        Assert.True(!faults.Any(), string.Join("; ", faults));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_prop_hides_a_pad(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var standing = StageLayout.Load(stage).Props.Where(prop => prop.Kind.Layer == SortingLayer.Default).ToList();

        // A drawing's canvas is a little larger than what is painted on it.
        Assert.Empty(
            from pad in Pads()
            from prop in standing
            where prop.Picture.Inflated(-0.15f).Overlaps(pad)
            select $"{prop.Kind.Name} at {prop.Place} hides the pad at {pad.Center}");
    }

    /// <summary>
    /// The squares of two buildings' pads that are out at once keep a step apart, so that each reads as its own: a building's
    /// price pad is out with the pads of everything built before it, and the built pads all together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void Pads_of_two_places_out_at_once_never_touch(int stage)
    {
        const float HalfStep = 0.125f - 1e-4f;
        using var game = new TestGame(Saves.StageFinished(stage));
        var order = new VillageValues($"Stage{stage}Unlocks").All.ConvertAll(unlock => unlock.Name);
        var pads = SceneObject.FindAll<PadFrame>(includeInactive: true).Select(frame => (
            Owner: frame.GetComponentInParent<ObjectTrackingTargetModule>()!.SceneObject.Name,
            Price: frame.GetComponentInParent<PlayerTradeZone>()?.SceneObject.Name == "UnlockPad",
            Square: Rect.FromCenter(frame.Transform.Position, frame.Frame.Sprite!.Size))).ToList();
        Assert.Contains(pads, pad => pad.Price);

        var faults =
            from a in pads
            from b in pads
            where string.CompareOrdinal(a.Owner, b.Owner) < 0 && OutTogether(a, b) && a.Square.Inflated(HalfStep).Overlaps(b.Square.Inflated(HalfStep))
            select $"{a.Owner}'s {(a.Price ? "price pad" : "pad")} at {a.Square.Center} and {b.Owner}'s {(b.Price ? "price pad" : "pad")} at {b.Square.Center}";
        Assert.True(!faults.Any(), string.Join("; ", faults));

        // One price pad is out at a time, beside what came before it; what has no turn is always built.
        bool OutTogether((string Owner, bool Price, Rect) a, (string Owner, bool Price, Rect) b) => (a.Price, b.Price) switch
        {
            (true, true) => false,
            (true, false) => order.IndexOf(b.Owner) < order.IndexOf(a.Owner),
            (false, true) => order.IndexOf(a.Owner) < order.IndexOf(b.Owner),
            _ => true,
        };
    }

    /// <summary>A field's gate is lit from both sides or not at all: a lamp by one gatepost has its fellow by the other.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void A_lamp_by_a_field_s_gate_has_its_fellow_across_it(int stage)
    {
        var layout = StageLayout.Load(stage);
        var lamps = layout.Props.Where(prop => prop.Kind.Name.Contains("lamp", StringComparison.Ordinal)).Select(prop => prop.Place).ToList();
        var gates = layout.HuntingZones.Values.Select(centre => centre + new Vector2(0, StageLayout.ZoneSize.Y / 2)).ToList();

        var lone =
            from gate in gates
            from lamp in lamps
            where Rect.FromCenter(gate, new Vector2(7, 4)).Contains(lamp)
                && !lamps.Exists(other => Vector2.Distance(other, new Vector2((2 * gate.X) - lamp.X, lamp.Y)) < 0.05f)
            select $"the lamp at {lamp} by the gate at {gate}";
        Assert.True(!lone.Any(), string.Join("; ", lone));
    }

    /// <summary>Guests who wait in a line stand clear of the flower beds and shrubs in front of them, which would be drawn over their legs.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void No_prop_stands_where_guests_wait_in_line(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var standing = StageLayout.Load(stage).Props.Where(prop => prop.Kind.Layer == SortingLayer.Default).ToList();
        var heads = game.Stage.BuildingController.Buildings.Values.Select(building => building.TradeZoneNpcTransform)
            .Where(head => head is not null && head.SceneObject.ActiveInHierarchy).ToList();

        Assert.NotEmpty(heads);
        var faults =
            from head in heads
            let line = WaitingLine.Of(head!)
            from place in Enumerable.Range(0, 6).Select(index => line.Place(index).Position).Distinct()
            from prop in standing
            where prop.Place.Y < place.Y && prop.Picture.Inflated(-0.15f).Overlaps(Rect.FromCenter(place + new Vector2(0, 0.5f), new Vector2(0.8f, 1)))
            select $"{prop.Kind.Name} at {prop.Place} is drawn over a guest waiting at {place}";
        Assert.True(!faults.Any(), string.Join("; ", faults));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_player_never_meets_a_wall_that_cannot_be_seen(int stage)
    {
        var layout = StageLayout.Load(stage);
        var obstacles = layout.Props.Where(prop => prop.Kind.Layer == SortingLayer.Default && prop.Kind.Solids.Length == 0)
            .Select(prop => prop.Picture).Concat(layout.Props.SelectMany(prop => prop.Solids)).Concat(layout.Plan.Fields)
            .Concat(layout.GuestSpawners.Select(behindGate => Rect.FromCenter(behindGate, new Vector2(3))));
        var marked = Region.Union([layout.Terrain.Water, .. obstacles.Select(Region.Within)]).Grown(0.75f);

        var bare = Curves.Walk([.. layout.Outline, layout.Outline[0]], () => 0.5f).Where(place => !marked.Contains(place));

        Assert.Equal("", string.Join(" ", bare));
    }

    /// <summary>
    /// Two solids further apart than a hair but closer than the cook's width and a little more look like a way through that she
    /// cannot take, and are where she catches; two that touch read as one. Only gaps on open ground count, and not those that
    /// a third solid fills.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void No_two_solids_stand_a_narrow_gap_apart(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var walkable = StageLayout.Load(stage).Terrain.Walkable;
        var found = new BoxCollider[4096];
        var count = Physics2D.OverlapBox(Vector2.Zero, new Vector2(1e4f), LayerMaskParserModule.CollisionLayerMask, found);
        var solids = found.Take(count).Select(solid => solid.Bounds).ToList();

        var faults =
            from i in Enumerable.Range(0, solids.Count)
            from j in Enumerable.Range(i + 1, solids.Count - i - 1)
            let between = Between(solids[i], solids[j])
            where between.Gap is >= 0.05f and < 1.2f && walkable.Contains(between.Middle)
                && !solids.Where((other, k) => k != i && k != j && other.Inflated(1e-3f).Contains(between.Middle)).Any()
            select $"{between.Gap:0.00} at {between.Middle}";
        Assert.True(!faults.Any(), string.Join("; ", faults));

        // Along each axis the two overlap, or the gap lies between them.
        static (float Gap, Vector2 Middle) Between(Rect a, Rect b)
        {
            var (left, right) = (MathF.Max(a.X, b.X), MathF.Min(a.Right, b.Right));
            var (bottom, top) = (MathF.Max(a.Y, b.Y), MathF.Min(a.Top, b.Top));
            var across = new Vector2(MathF.Max(0, left - right), MathF.Max(0, bottom - top));
            return (across.Length(), new Vector2(left + right, bottom + top) / 2);
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Ground_and_woods_go_on_as_far_as_a_wide_window_sees_from_the_village_edge(int stage)
    {
        // The running camera, in a 21:9 window and in a 9:16 one, which sees further up and down, around a player at the boundary.
        using var app = new TestApp();
        var camera = CameraTemplates.Main.Instantiate<CameraController>();
        var running = camera._zoomSizeRunning;
        var tall = running * MathF.Max(1, camera.GetComponent<Camera>()!.NarrowestAspect * 16 / 9);
        var layout = StageLayout.Load(stage);
        var (terrain, wilds) = (layout.Terrain, layout.Props.Where(prop => prop.Kind.IsWild).Select(prop => prop.Place).ToList());
        var half = new Vector2(running * 21 / 9f, tall);
        var seen = Rect.FromMinMax(terrain.Walkable.Bounds.Min - half, terrain.Walkable.Bounds.Max + half);
        var village = terrain.Walkable.Grown(10);

        var clearings =
            from x in Enumerable.Range(0, (int)(seen.Width / 3)).Select(step => seen.X + (step * 3))
            from y in Enumerable.Range(0, (int)(seen.Height / 3)).Select(step => seen.Y + (step * 3))
            let place = new Vector2(x, y)
            where !village.Contains(place) && !wilds.Exists(wild => Vector2.Distance(wild, place) < 4)
            select place;

        Assert.True(terrain.World.Contains(seen.Min) && terrain.World.Contains(seen.Max), $"{terrain.World} does not hold {seen}");
        Assert.Empty(clearings);
    }

    /// <summary>The snow and the petals fill the running camera's view in the widest window and the tallest, so that none is seen to wrap round.</summary>
    [Theory]
    [InlineData(2100, 900)]
    [InlineData(900, 1600)]
    public void The_weather_fills_the_view_of_any_window(int width, int height)
    {
        using var app = new TestApp();
        Screen.Resize(width, height);
        var controller = CameraTemplates.Main.Instantiate<CameraController>();
        var camera = controller.GetComponent<Camera>()!;
        camera.OrthographicSize = controller._zoomSizeRunning * camera.Widening;
        var emitters = controller.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);

        Assert.Equal(2, emitters.Count);
        Assert.All(emitters, emitter => Assert.True(
            emitter.Style.Area.X >= camera.View.Width && emitter.Style.Area.Y >= camera.View.Height, $"{emitter.SceneObject.Name}: {emitter.Style.Area}, the view {camera.View.Size}"));
    }

    [Theory]
    [InlineData("prop teapot 1,2", "line 2: There is no prop 'teapot'")]
    [InlineData("player 1,2 3,4", "line 2: 'player' with 2 point(s)")]
    [InlineData("area lava 0,0 1,0 1,1", "line 2")]
    [InlineData("outline 0,0 4,0\n  4,4 1,4", "along an axis")]
    [InlineData("zone A 0,0\nzone A 9,0", "line 3")]
    public void A_mistake_in_a_layout_is_reported_with_its_line(string statement, string report) =>
        Assert.Contains(report, Assert.Throws<FormatException>(() => new StageLayout($"# A village\n{statement}")).Message);

    /// <summary>The camera at its resting size over a place, in a window of the present shape.</summary>
    private static Camera RestOn(Vector2 place)
    {
        var camera = Camera.Main!;
        (camera.Transform.Position, camera.OrthographicSize) = (place, camera.GetComponent<CameraController>()!._zoomSizeIdle * camera.Widening);
        return camera;
    }

    /// <summary>The counters, the quest card, the buttons down the right and the offers that come and go on the left.</summary>
    private static List<Rect> Covers(TestGame game)
    {
        var buttons = game.Hud.UI_Panel_MainButtons;
        var covers = SceneObject.FindAll<HudCover>().Where(cover => cover.SceneObject.ActiveInHierarchy).Select(cover => cover.RectTransform)
            .Concat([buttons.UI_Button_CustomerWave.RectTransform, buttons.UI_Button_SuperHunter.RectTransform])
            .Select(RectUtility.ScreenRect).ToList();
        Assert.Contains(covers, cover => cover.Overlaps(RectUtility.ScreenRect(game.Hud.UI_Panel_Quest.ThumbnailQuest.RectTransform)));
        return covers;
    }

    /// <summary>Where the pads' squares are drawn.</summary>
    private static IEnumerable<Rect> Pads() => Named().Select(pad => pad.Place);

    private static IEnumerable<(string Name, Rect Place)> Named(SceneObject? within = null) => (within?.GetComponentsInChildren<BoxCollider>(includeInactive: true) ?? SceneObject.FindAll<BoxCollider>(includeInactive: true))
        .Where(box => box.SceneObject.Name.EndsWith("Pad", StringComparison.Ordinal))
        .Select(box => (box.SceneObject.Name, Rect.FromCenter(box.Transform.Position, box.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Size)));

    private static float Walk(Vector2 from, Vector2 to)
    {
        var path = new NavPath();
        return NavMesh.CalculatePath(from, to, path) && path.Status == NavPathStatus.Complete ? path.Length : float.MaxValue;
    }
}
