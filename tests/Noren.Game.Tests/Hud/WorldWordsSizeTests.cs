namespace Noren.Game.Tests.Hud;

/// <summary>Words standing in the world and the guide arrow over them, in windows of every shape and at the camera's sizes.</summary>
public sealed class WorldWordsSizeTests(ITestOutputHelper output)
{
    /// <summary>The smallest text that reads at arm's length, in pixels, where the window's shorter side is 720.</summary>
    private const float Smallest = 17;

    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (960, 540), (1280, 720), (1920, 1080), (720, 1280), (1000, 1000)];

    /// <summary>
    /// Each village nearly built, with a long price on the next pad (the deluxe stand's in both, the octopus kitchen's), goods in
    /// the cook's bag, a lucky purse lying about, and in the snow the warehouse's counters; read at every size of the camera.
    /// </summary>
    [Theory]
    [InlineData(33)]
    [InlineData(77)]
    [InlineData(92)]
    public void Words_in_the_world_read_in_any_window_and_keep_to_what_they_stand_on(int quest)
    {
        using var game = new TestGame(Saves.AtQuest(quest, record =>
        {
            record.CreatureItems["Player"] = new() { ["Material_A"] = 3 };
            record.BuildingOutputItems["WareHouse"] = new() { ["Material_A"] = 100, ["Material_B"] = 100, ["Material_C"] = 100 };
        }));
        foreach (var kitchen in game.Stage.BuildingController.Buildings.Values.OfType<Kitchen>())
        {
            // As while every kitchen cooks.
            if (kitchen.SceneObject.ActiveInHierarchy)
                kitchen.DefaultSetting.KitchenView.SceneObject.SetActive(true);
        }

        SceneObject.Find<AdsInteractableManager>()!.SpawnInteractableObject(AdsInteractableType.Ads_Coin);
        var purse = SceneObject.Find<AdsInteractableObject>()!;
        var camera = Camera.Main!;
        var sizes = SceneObject.Find<CameraController>()!;
        var (faults, found) = (new List<string>(), new List<string>());
        var way = Vector2.UnitX;
        foreach (var (width, height) in Shapes)
        {
            // Turned while she walks, as a player drags the window's corner.
            Walking.Steer(way = -way);
            game.Run(0.3f);
            Screen.Resize(width, height);
            game.Run(0.3f);
            Walking.Steer(Vector2.Zero);
            game.Run(0.3f);

            var reads = Smallest * Math.Min(width, height) / 720;
            var shape = $"{width}x{height}";
            var words = Words();
            var price = words.Single(IsPrice);
            // As far out as the camera goes in a window of this shape.
            foreach (var zoom in new[] { sizes._zoomSizeIdleFocus, sizes._zoomSizeIdle, sizes._zoomSizeRunning }.Select(size => size * camera.Widening))
            {
                camera.OrthographicSize = zoom;
                var smallest = words.MinBy(Pixels)!;
                found.Add($"{shape} at {zoom}: {Pixels(smallest):0.0} px \"{smallest.Text}\", price {Pixels(price):0.0} px");
                faults.AddRange(words.Where(label => Pixels(label) < reads - 0.05f).Select(label => $"{shape} at {zoom}: \"{label.Text}\" is {Pixels(label):0.0} px"));
            }

            camera.OrthographicSize = sizes._zoomSizeIdle * camera.Widening;
            var (bag, head) = (words.Single(IsBagCount).ScreenInk().Center.X, camera.WorldToScreen(game.Stage.PlayerTransform.Position).X);
            if (Math.Abs(bag - head) > 1)
                faults.Add($"{shape}: the bag's count stands at {bag:0}, the cook at {head:0}");

            // A price wider than its pad runs past both sides alike, and never without its backing.
            var (pad, ink, backing) = (Pad(price), Ink(price), RectUtility.ScreenRect((RectTransform)price.Transform.Parent!));
            if (Math.Abs(ink.Center.X - pad.Center.X) > 1 || !Inside(ink, backing))
                faults.Add($"{shape}: the price {ink} stands off its pad {pad} or its backing {backing}");
            // With the purse at each place where one may lie.
            foreach (var spot in SceneObject.FindAll<AdsInteractableSpawnPoint>())
            {
                purse.Transform.Position = spot.Transform.Position;
                faults.AddRange(Crowded(words).Select(pair => $"{shape}: \"{pair.Item1.Text}\" touches \"{pair.Item2.Text}\""));
                faults.AddRange(Covered(words).Select(pair => $"{shape}: \"{pair.Item1.Text}\" covers a pad at {pair.Item2}"));
            }

            if (Counters() is { Count: > 0 } counters)
            {
                var (row, house) = (counters.Select(RectUtility.ScreenRect).Aggregate((one, other) => one.Union(other)), Warehouse());
                found.Add($"{shape}: the warehouse's counters {row.Width:0} px wide, the warehouse {house.Width:0}");
                if (row.X < house.X - 0.5f || row.Right > house.Right + 0.5f)
                    faults.Add($"{shape}: the warehouse's counters {row} run past the warehouse {house}");
                if (Full() is not { } full || counters.Any(part => RectUtility.ScreenRect(part).Overlaps(full.ScreenInk())))
                    faults.Add($"{shape}: the full warehouse's word is missing or touches its counters");
                faults.AddRange(Tokens().SelectMany((one, i) => Tokens().Skip(i + 1).Where(other => one.Overlaps(other)))
                    .Select(other => $"{shape}: two of the warehouse's counters touch at {other}"));
            }
        }

        output.WriteLine(string.Join("\n", found));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(540, 960)]
    public void The_warehouses_counters_give_way_to_the_full_bags_word_as_the_cook_walks_round_it(int width, int height)
    {
        using var game = new TestGame(Saves.AtQuest(92, record =>
        {
            record.CreatureItems["Player"] = new() { ["Material_A"] = 100 };
            record.BuildingOutputItems["WareHouse"] = new() { ["Material_A"] = 100, ["Material_B"] = 100, ["Material_C"] = 100 };
        }));
        Screen.Resize(width, height);
        var (warehouse, view) = (SceneObject.Find<WareHouse>()!.Transform.Position, SceneObject.Find<WareHouseView>()!);
        var faults = new List<string>();
        for (var x = -3; x <= 3; x++)
        {
            for (var y = -2; y <= 1; y++)
            {
                game.Stage.PlayerTransform.Position = warehouse + new Vector2(x, y);
                game.Run(0.5f);
                var bag = Words().Single(IsBagCount);
                var shown = view.itemDisplays.Select(counter => counter.SceneObject).Append(view.fullInventoryText!)
                    .Where(word => word.ActiveInHierarchy && (word.GetComponent<CanvasGroup>()?.Alpha ?? 1) > 0);
                faults.AddRange(shown.Where(word => RectUtility.ScreenRect(word.RectTransform).Overlaps(bag.ScreenInk()))
                    .Select(word => $"at {x},{y} \"{bag.Text}\" lies over the warehouse's {word.Name}"));
            }
        }

        Assert.StartsWith("<color=yellow>", Words().Single(IsBagCount).Text);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_guide_arrow_hovers_clear_of_the_price_it_points_at_in_any_window()
    {
        using var game = new TestGame(Saves.AfterOpening());
        Assert.True(ObjectTrackerManager.Instance.TargetTransform.IsAlive());
        var arrow = UIManager.Instance.BranchCanvasGuide.GetComponentsInChildren<RectTransform>().First(rect => rect.SceneObject.Name == "Guide arrow");
        var price = Words().Single(IsPrice);
        var camera = SceneObject.Find<CameraController>()!;
        var faults = new List<string>();
        var sizes = new[] { camera._zoomSizeIdleFocus, camera._zoomSizeIdle, camera._zoomSizeRunning };
        game.Stage.PlayerTransform.Position = price.Transform.Position - new Vector2(0, 4);
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            foreach (var zoom in sizes)
            {
                camera._zoomSizeIdle = zoom;
                game.Run(3);
                var (reach, top) = (RectUtility.ScreenRect(arrow), RectUtility.ScreenRect(price.RectTransform).Top);
                if (reach.Y <= top)
                    faults.Add($"{width}x{height} at {zoom}: the arrow reaches {reach.Y:0}, the price's top is {top:0}");
                if (Math.Abs(reach.Center.X - RectUtility.ScreenRect(price.RectTransform).Center.X) > 1)
                    faults.Add($"{width}x{height} at {zoom}: the arrow hovers at {reach.Center.X:0}, beside its pad");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static List<Label> Words() => SceneObject.FindAll<Label>().FindAll(label =>
        label.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(label.Text)
        && label.GetComponentInParent<Canvas>()!.RootCanvas.RenderMode == CanvasRenderMode.World);

    private static float Pixels(Label label) => label.ShownPixelSize;

    /// <summary>Where the letters are written on the screen, at the size to which they have shrunk.</summary>
    private static Rect Ink(Label label)
    {
        var box = RectUtility.ScreenRect(label.RectTransform);
        var shown = label.PreferredSize * (label.ShownFontSize / label.FontSize) * (box.Height / label.RectTransform.Rect.Height);
        return Rect.FromCenter(box.Center, Vector2.Min(shown, box.Size));
    }

    private static bool Inside(Rect inner, Rect outer) => inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Top <= outer.Top;

    private static bool IsPrice(Label label) => label.GetComponentInParent<Canvas>()!.RootCanvas.SceneObject.Name == "Price";

    private static bool IsBagCount(Label label) => label.GetComponentInParent<Canvas>()!.RootCanvas.SceneObject.Name == "BagCount";

    /// <summary>The pad under a price, on the screen: the gauge that fills it.</summary>
    private static Rect Pad(Label price) => RectUtility.ScreenRect(price.GetComponentInParent<Canvas>()!.RootCanvas.Transform.Parent!.SceneObject
        .GetComponentsInChildren<Canvas>().Single(canvas => canvas.SceneObject.Name == "PriceTag").RectTransform);

    /// <summary>Pads on the screen under words that do not belong to them, with the places of those pads.</summary>
    private static IEnumerable<(Label, Rect)> Covered(List<Label> words)
    {
        // The dashed frame is the first picture of a pad's face, a small one's or a large one's that shows a price.
        var frames = new[] { SceneObject.Find<UpgradeZone>()!.SceneObject, words.Find(IsPrice)!.GetComponentInParent<Canvas>()!.RootCanvas.Transform.Parent!.SceneObject }
            .Select(pad => pad.GetComponentsInChildren<SpriteRenderer>().First().Sprite).ToList();
        var pads = SceneObject.FindAll<SpriteRenderer>().FindAll(face => face.IsActiveAndEnabled && frames.Contains(face.Sprite));
        foreach (var label in words.FindAll(label => !IsBagCount(label)))
        {
            var (ink, own) = (Ink(label), IsPrice(label) ? Pad(label) : default);
            foreach (var pad in pads.Select(face => OnScreen(face.Bounds)).Where(pad => pad.Overlaps(ink) && !pad.Overlaps(own)))
                yield return (label, pad);
        }
    }

    private static Rect OnScreen(Rect world) => Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));

    /// <summary>The warehouse's stock counters now shown, each its pill and token.</summary>
    private static List<RectTransform> Counters() => [.. SceneObject.FindAll<WareHouseItemDisplayView>()
        .FindAll(view => view.IsActiveAndEnabled).SelectMany(view => view.GetComponentsInChildren<Graphic>()).Select(part => part.RectTransform)];

    /// <summary>The word over the warehouse while it is full, if shown.</summary>
    private static Label? Full() => SceneObject.Find<WareHouseView>()!.fullInventoryText is { ActiveInHierarchy: true } full
        ? full.GetComponent<Label>()
        : null;

    /// <summary>The round tokens at the ends of the warehouse's counters, on the screen.</summary>
    private static List<Rect> Tokens() => SceneObject.FindAll<WareHouseItemDisplayView>().FindAll(view => view.IsActiveAndEnabled)
        .ConvertAll(view => RectUtility.ScreenRect((RectTransform)view._itemImage!.Transform.Parent!));

    /// <summary>The warehouse's own picture on the screen.</summary>
    private static Rect Warehouse() => OnScreen(SceneObject.Find<WareHouse>()!.GetComponentsInChildren<SpriteRenderer>()
        .Where(picture => picture.IsActiveAndEnabled).Select(picture => picture.Bounds).MaxBy(bounds => bounds.Width * bounds.Height));

    /// <summary>Words that stand still in the world and touch others on another canvas; the cook's count and the desk's bubbles go with her and the guests.</summary>
    private static IEnumerable<(Label, Label)> Crowded(List<Label> words)
    {
        var still = words.FindAll(label => !IsBagCount(label) && label.GetComponentInParent<PaymentView>() is null);
        for (var i = 0; i < still.Count; i++)
        {
            for (var j = i + 1; j < still.Count; j++)
            {
                if (Canvas(still[i]) != Canvas(still[j]) && Ink(still[i]).Overlaps(Ink(still[j])))
                    yield return (still[i], still[j]);
            }
        }

        static Canvas Canvas(Label label) => label.GetComponentInParent<Canvas>()!.RootCanvas;
    }
}
