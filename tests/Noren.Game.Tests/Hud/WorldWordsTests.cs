/*
 * Checks how words standing in the world are layered, and when they give way to the HUD or to one
 * another. Draw order is compared through Rank, while giving way is read from the alpha of a
 * CanvasGroup. The fading tests move a word, its pad or the player to a chosen place, run the game
 * for half a second and then read the alpha. The last theory instead walks the player through her
 * working places and measures where the bag's count ends up.
 */
using Noren.Content.Ui;
namespace Noren.Game.Tests.Hud;

public sealed class WorldWordsTests
{
    [Fact]
    public void Prices_counters_and_the_arrow_are_drawn_over_the_village()
    {
        using var game = new TestGame(Saves.AtQuest(2));
        var arrow = UIManager.Instance.BranchCanvasGuide;
        // Labels are traced to their root canvases, so a canvas with several labels appears
        // several times, which does no harm to the checks.
        var words = SceneObject.FindAll<Label>().ConvertAll(label => label.GetComponentInParent<Canvas>()!.RootCanvas)
            .FindAll(canvas => canvas.RenderMode == CanvasRenderMode.World);
        // Proves that a pad's price is showing. Without some canvas in the list the Assert.All
        // checks below would pass on nothing.
        Assert.Contains(words, canvas => canvas.Transform.Parent!.SceneObject.Name == "Face" && canvas.IsActiveAndEnabled);

        Assert.All(words, canvas => Assert.True(canvas.SortingLayer > SortingLayer.Default, canvas.SceneObject.Name));
        Assert.All(words, canvas => Assert.True(Rank(arrow) > Rank(canvas), canvas.SceneObject.Name));
        Assert.True(Rank(arrow) > Rank(UIManager.Instance.BranchCanvasTutorial), "The advice never hides the arrow.");
    }

    [Fact]
    public void Words_in_the_world_fade_while_they_pass_under_the_counters()
    {
        using var game = new TestGame(Saves.AtQuest(12));
        var bag = SceneObject.FindAll<Canvas>().Find(canvas => canvas.SceneObject.Name == "BagCount")!;
        var fade = bag.SceneObject.Require<CanvasGroup>();
        // The local position is kept because the count hangs from a parent: putting it back
        // returns the count to its place there.
        var home = bag.Transform.LocalPosition;
        var gold = RectUtility.ScreenRect(game.Hud.CurrencyView.GoldText.RectTransform).Center;

        // The gold text is in screen pixels and the bag's count in world units, so the centre is
        // converted before the count is put under it.
        bag.Transform.Position = Camera.Main!.ScreenToWorld(gold);
        game.Run(0.5f);
        Assert.Equal(0, fade.Alpha);

        bag.Transform.LocalPosition = home;
        game.Run(0.5f);
        Assert.Equal(1, fade.Alpha);
    }

    /// <summary>Under the HUD a pad's price gives way, but not the picture in its frame, which would leave the frame there empty.</summary>
    [Fact]
    public void A_pad_under_the_counters_keeps_its_picture_with_its_frame()
    {
        using var game = new TestGame(Saves.AtQuest(2));
        var price = SceneObject.FindAll<Canvas>().Find(canvas => canvas.SceneObject.Name == "Price" && canvas.IsActiveAndEnabled)!;
        var face = price.Transform.Parent!;
        var picture = face.GetComponentsInChildren<Canvas>().Single(canvas => canvas.SceneObject.Name == "PriceTag");
        var gold = RectUtility.ScreenRect(game.Hud.CurrencyView.GoldText.RectTransform).Center;

        // The whole face is shifted by the gap between the price and the gold text. Price and
        // picture move together, and it is the price that lands under the counter.
        face.Position += Camera.Main!.ScreenToWorld(gold) - price.Transform.Position;
        game.Run(0.5f);
        Assert.Equal(0, price.SceneObject.Require<CanvasGroup>().Alpha);
        Assert.True(picture.IsActiveAndEnabled);
        // A faded group higher up would dim the picture even with its canvas enabled, so there
        // must be no group above it or one at full alpha.
        Assert.True(picture.GetComponentInParent<CanvasGroup>() is null or { Alpha: 1 });
    }

    [Fact]
    public void The_bag_count_is_drawn_over_the_other_words_in_the_world_which_give_way_while_it_passes_over_them()
    {
        using var game = new TestGame(Saves.StageFinished(1, record => record.CreatureItems["Player"] = new() { ["Material_A"] = 3 }));
        var bag = SceneObject.FindAll<CurrentInventoryCountView>().Single();
        var counter = SceneObject.FindAll<StandView>()[0];
        var bagFade = bag.GetComponentInParent<CanvasGroup>()!;
        var counterFade = counter.SceneObject.Require<CanvasGroup>();
        var others = SceneObject.FindAll<Label>().ConvertAll(label => label.GetComponentInParent<Canvas>()!.RootCanvas)
            .FindAll(canvas => canvas.RenderMode == CanvasRenderMode.World && canvas.SceneObject.Name != "BagCount");
        Assert.All(others, canvas => Assert.True(Rank(bagFade.SceneObject.Require<Canvas>()) > Rank(canvas), canvas.SceneObject.Name));

        // Behind the stand, under its roof, her count comes to where the stand's stands.
        var player = game.Stage.PlayerTransform;
        game.Step();
        // The count follows the player, so moving her by the distance between the two centres
        // brings it onto the stand's counter. The extra 0.3 leaves them overlapping but not
        // exactly aligned.
        player.Position += counter.RectTransform.WorldRect.Center - bag.RectTransform.WorldRect.Center + new Vector2(0.3f, 0);
        game.Run(0.5f);
        Assert.True(bag.SceneObject.ActiveInHierarchy);
        Assert.Equal((1, 0), (bagFade.Alpha, counterFade.Alpha));

        // Moving 1.5 north parts the two again, and the stand's counter must come back by itself.
        player.Position += new Vector2(0, 1.5f);
        game.Run(0.5f);
        Assert.Equal((1, 1), (bagFade.Alpha, counterFade.Alpha));
    }

    /// <summary>
    /// Where she works, in a field's gate beside its sign or at a kitchen's serving table under its pot, the count over her head
    /// still stands over her, but off every sign, pot and padlock, which it would otherwise hide.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_bag_count_stands_off_signs_and_pots_where_she_works(int width, int height)
    {
        using var game = new TestGame(Saves.StageFinished(1, record => record.CreatureItems["Player"] = new() { ["ProductB_A"] = 1 }));
        Screen.Resize(width, height);
        var bag = SceneObject.FindAll<CurrentInventoryCountView>().Single();
        var player = game.Stage.PlayerTransform;
        // Four standing places around each active zone's gate, as offsets from the gate itself.
        // The name goes along so that a fault tells where it happened.
        var spots = SceneObject.FindAll<HuntingZone>().FindAll(zone => zone.IsActiveAndEnabled)
            .SelectMany(zone => new Vector2[] { new(-1.4f, 0.3f), new(-1.4f, -0.5f), new(0, 0), new(1.4f, 0) }
                .Select(at => ($"the gate of {zone.SceneObject.Name} at {at}", zone.Transform.Find("Gate")!.Position + at)))
            .ToList();
        foreach (var kitchen in game.Stage.BuildingController.Buildings.Values.OfType<Kitchen>())
            spots.Add(($"the table of {kitchen.SceneObject.Name}", kitchen.DefaultSetting.TradeZone_Player.Position));
        var (camera, landmarks, faults) = (Camera.Main!, new List<Rect>(), new List<string>());
        foreach (var (name, spot) in spots)
        {
            player.Position = spot;
            game.Run(1);
            Assert.True(bag.IsActiveAndEnabled, $"No count at {name}");
            var pill = RectUtility.ScreenRect(bag.RectTransform);
            var cook = camera.WorldToScreen(player.Position);
            Landmark.OnScreen(camera, landmarks);
            // The pill is widened by 3 pixels to ask for a small gap. Find gives the default when
            // nothing overlaps, and the pattern lets that pass as no fault.
            if (landmarks.Find(pill.Inflated(3).Overlaps) is { IsEmpty: false } landmark)
                faults.Add($"at {name} the count at {pill} touches a landmark at {landmark}");
            // The count may slide sideways until it is a quarter of its width clear of her, but
            // never below her position. A pill 40 wide with her at 100 may start as late as 110 or
            // end as early as 90.
            if (pill.X > cook.X + (pill.Width / 4) || pill.Right < cook.X - (pill.Width / 4) || pill.Y < cook.Y)
                faults.Add($"at {name} the count at {pill} leaves her at {cook}");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The layer fills the upper 32 bits, so it decides first and the order only breaks ties: layer
    /// 1 with order 0 gives 4294967296, above layer 0 with any int order.
    /// </summary>
    private static long Rank(Canvas canvas) => ((long)canvas.SortingLayer << 32) + canvas.SortingOrder;
}
