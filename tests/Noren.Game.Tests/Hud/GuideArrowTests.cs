/*
 * Checks where the guide arrow stands, which way it turns and how strongly it shows, by its screen
 * rectangle, rotation and picture alpha in a running game. Each test makes a target of its own,
 * hands it to ObjectTrackerManager, then moves the target, the player or the scenery and runs the
 * game until the arrow has settled. The arrow is looked up through UIManager's guide canvas, which
 * the tests do only after making their game.
 */
using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

public sealed class GuideArrowTests
{
    /// <summary>A target just under a stand's counter, and one under the quest card: the arrow points at each from a clear place.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Over_a_target_the_arrow_rises_off_words_and_comes_out_from_under_the_hud_still_pointing_at_it(int width, int height)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(width, height);
        var (arrow, camera) = (Arrow(), Camera.Main!);
        var counter = SceneObject.FindAll<StandView>().Find(view => view.IsActiveAndEnabled)!.RectTransform;
        var target = new SceneObject("Target").Transform;
        // The target lies 1.1 units below the counter's centre, so an arrow hovering just over it
        // would meet the counter. The asserts want the arrow off the counter but still in the same
        // column, to within a pixel.
        target.Position = counter.WorldRect.Center - new Vector2(0, 1.1f);
        game.Stage.PlayerTransform.Position = target.Position + new Vector2(3, -2);
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        game.Run(3);

        var body = RectUtility.ScreenRect(arrow);
        Assert.False(body.Overlaps(RectUtility.ScreenRect(counter)), $"The arrow at {body} lies on the counter.");
        Assert.Equal(RectUtility.ScreenRect(counter).Center.X, body.Center.X, 1f);
        // An arrow at rotation 0 points up, so a half turn is straight down.
        Assert.Equal(0, Maths.DeltaAngle(arrow.Rotation, 180), 1f);
        Assert.True(Picture().Alpha > 0.99f);

        var card = RectUtility.ScreenRect(game.Hud.UI_Panel_Quest.ThumbnailQuest.RectTransform);
        target.Position = camera.ScreenToWorld(card.Center - new Vector2(0, card.Height / 2));
        game.Run(2);
        Assert.True(camera.View.Contains(target.Position));
        body = RectUtility.ScreenRect(arrow);
        Assert.False(HudCover.Covers(body), $"The arrow at {body} is under the HUD.");
        // The angle runs from the arrow to the target, less 90 because rotation 0 points up: a
        // target straight to the right has angle 0 and wants rotation -90. DeltaAngle compares
        // across the wrap, so -180 and 180 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(arrow.Rotation, (target.Position - arrow.Position).Angle - 90), 1f);
    }

    /// <summary>Pointing the way, it keeps its bearing but moves along it off words; over a target, it grows faint while the cook is under it.</summary>
    [Fact]
    public void The_arrow_keeps_off_words_on_its_way_and_grows_faint_while_the_cook_passes_under_it()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(540, 960);
        var (arrow, camera) = (Arrow(), Camera.Main!.Transform);
        var target = new SceneObject("Target").Transform;
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        // A hundred units to the right is far off, so the arrow points the way instead of standing
        // over the target.
        target.Position = camera.Position + new Vector2(100, 0);
        game.Run(3);
        var counter = SceneObject.FindAll<StandView>().Find(view => view.IsActiveAndEnabled)!;
        // Shifts the stand by the gap between the arrow and the counter's centre, which puts the
        // counter right under the arrow. The arrow can then only slide sideways, as the asserts
        // hold its rotation at -90 and its height level with the camera.
        counter.Transform.Position += arrow.Position - counter.RectTransform.WorldRect.Center;
        game.Run(2);

        var body = RectUtility.ScreenRect(arrow);
        Assert.False(body.Overlaps(RectUtility.ScreenRect(counter.RectTransform)), $"The arrow at {body} lies on the counter.");
        Assert.Equal(-90, arrow.Rotation, 1f);
        Assert.Equal(0, arrow.Position.Y - camera.Position.Y, 0.1f);

        // As far below her on the screen in a window of any shape, clear of her.
        var widening = Camera.Main!.Widening;
        target.Position = game.Stage.PlayerTransform.Position + new Vector2(0, -3 * widening);
        game.Run(3);
        Assert.True(Picture().Alpha > 0.99f);
        // Puts the player in the arrow's column, 0.2 units down from its top edge. The distance
        // check shows that she is still more than 2 units from the target, so the fading is owed
        // to the arrow and not to her arrival.
        game.Stage.PlayerTransform.Position = new Vector2(arrow.Position.X, arrow.WorldRect.Top - 0.2f);
        game.Run(0.5f);
        Assert.True(Vector2.Distance(target.Position, game.Stage.PlayerTransform.Position) > 2);
        Assert.InRange(Picture().Alpha, 0.2f, 0.5f);

        game.Stage.PlayerTransform.Position += new Vector2(4 * widening, 0);
        game.Run(0.5f);
        Assert.True(Picture().Alpha > 0.99f);
    }

    /// <summary>Pointing the way past a building, it moves along its line off the building rather than seem to point at it.</summary>
    [Fact]
    public void Pointing_the_way_the_arrow_moves_along_its_line_off_a_building()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(540, 960);
        var (arrow, camera) = (Arrow(), Camera.Main!);
        var target = new SceneObject("Target").Transform;
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        target.Position = camera.Transform.Position + new Vector2(100, 0);
        game.Run(3);
        var kitchen = game.Stage.BuildingController.Buildings.Values.OfType<Kitchen>().First();
        var picture = kitchen.GetComponentsInChildren<Landmark>().Single(landmark => landmark.IsBody).GetComponent<SpriteRenderer>()!;
        var body = picture.Sprite!.PaintedBounds.Transformed(picture.Transform.WorldMatrix);
        // Brings the middle of the picture's left edge onto the arrow, so the building starts
        // there and runs on to the right, and the arrow has to move along its line to come clear.
        kitchen.Transform.Position += arrow.Position - new Vector2(body.X, body.Center.Y);
        game.Run(2);

        var bodies = new List<Rect>();
        // The call fills the list with the buildings' rectangles, and each is checked, so sliding
        // off the kitchen onto a neighbour fails too.
        Landmark.BodiesOnScreen(camera, bodies);
        var moved = RectUtility.ScreenRect(arrow);
        Assert.True(bodies.TrueForAll(rect => !rect.Overlaps(moved)), $"The arrow at {moved} lies on a building.");
        Assert.Equal(-90, arrow.Rotation, 1f);
        Assert.Equal(0, arrow.Position.Y - camera.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void The_arrow_fades_while_an_open_panel_lies_over_it()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(540, 960);
        var target = new SceneObject("Target").Transform;
        // This offset puts the arrow where the panel opened from the quest card will lie. The
        // PanelCover check below proves that it does, so the alpha of 0 has its cause.
        target.Position = game.Stage.PlayerTransform.Position + new Vector2(2.5f, 3);
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        game.Run(2);
        Assert.True(Picture().Alpha > 0.99f);

        game.Click(game.Hud.UI_Panel_Quest.ThumbnailQuest);
        game.Run(0.5f);
        Assert.True(PanelCover.Covers(RectUtility.ScreenRect(Arrow())));
        Assert.Equal(0, Picture().Alpha);

        Input.PressKey(Key.Escape);
        game.Step();
        Input.ReleaseKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(Picture().Alpha > 0.99f);
    }

    /// <summary>
    /// Relies on the arrow being the first child of the guide canvas; a child placed before it
    /// would be measured instead.
    /// </summary>
    private static RectTransform Arrow() => (RectTransform)UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);

    private static Image Picture() => Arrow().GetComponentInChildren<Image>()!;
}
