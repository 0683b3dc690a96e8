namespace Noren.Game.Tests.Hud;

/// <summary>Words standing in the world and the guide arrow over them, in windows of every shape and at the camera's sizes.</summary>
public sealed class WorldWordsSizeTests(ITestOutputHelper output)
{
    /// <summary>The smallest text that reads at arm's length, in pixels, where the window's shorter side is 720.</summary>
    private const float Smallest = 17;

    // The camera's sizes: standing still, and walking, where the world and its words are drawn smallest.
    private const float RestingZoom = 10;
    private const float WalkingZoom = 15;

    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (960, 540), (1280, 720), (1920, 1080), (720, 1280), (1000, 1000)];

    /// <summary>Each village nearly built, with a long price on the next pad (the deluxe stand's, the octopus kitchen's) and goods in the cook's bag.</summary>
    [Theory]
    [InlineData(33)]
    [InlineData(77)]
    public void Words_in_the_world_read_in_any_window_and_keep_to_what_they_stand_on(int quest)
    {
        using var game = new TestGame(Saves.AtQuest(quest, record => record.CreatureItems["Player"] = new() { ["Material_A"] = 3 }));
        foreach (var kitchen in game.Stage.BuildingController.Buildings.Values.OfType<Kitchen>())
        {
            // As while every kitchen cooks.
            if (kitchen.SceneObject.ActiveInHierarchy)
                kitchen.DefaultSetting.KitchenView.SceneObject.SetActive(true);
        }

        var camera = Camera.Main!;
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
            foreach (var zoom in new[] { RestingZoom, WalkingZoom })
            {
                camera.OrthographicSize = zoom;
                var smallest = words.MinBy(Pixels)!;
                found.Add($"{shape} at {zoom}: {Pixels(smallest):0.0} px \"{smallest.Text}\", price {Pixels(price):0.0} px");
                foreach (var label in words)
                {
                    // A long price shrinks to fit its pad while the camera stands back: the pad is all the room it has.
                    if (Pixels(label) < reads - 0.05f && !(label == price && zoom == WalkingZoom))
                        faults.Add($"{shape} at {zoom}: \"{label.Text}\" is {Pixels(label):0.0} px");
                }
            }

            camera.OrthographicSize = RestingZoom;
            var (bag, head) = (words.Single(IsBagCount).ScreenInk().Center.X, camera.WorldToScreen(game.Stage.PlayerTransform.Position).X);
            if (Math.Abs(bag - head) > 1)
                faults.Add($"{shape}: the bag's count stands at {bag:0}, the cook at {head:0}");
            if (Pad(price) is var pad && Ink(price) is var ink && (ink.X < pad.X || ink.Right > pad.Right || ink.Y < pad.Y || ink.Top > pad.Top))
                faults.Add($"{shape}: the price {ink} leaves its pad {pad}");
            faults.AddRange(Crowded(words).Select(pair => $"{shape}: \"{pair.Item1.Text}\" touches \"{pair.Item2.Text}\""));
        }

        output.WriteLine(string.Join("\n", found));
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
        game.Stage.PlayerTransform.Position = price.Transform.Position - new Vector2(0, 4);
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            foreach (var zoom in new[] { 7, RestingZoom, WalkingZoom })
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

    private static bool IsPrice(Label label) => label.GetComponentInParent<Canvas>()!.RootCanvas.SceneObject.Name == "Price";

    private static bool IsBagCount(Label label) => label.GetComponentInParent<Canvas>()!.RootCanvas.SceneObject.Name == "BagCount";

    /// <summary>The pad under a price, on the screen: the gauge that fills it.</summary>
    private static Rect Pad(Label price) => RectUtility.ScreenRect(price.GetComponentInParent<Canvas>()!.RootCanvas.Transform.Parent!.SceneObject
        .GetComponentsInChildren<Canvas>().Single(canvas => canvas.SceneObject.Name == "PriceTag").RectTransform);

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
