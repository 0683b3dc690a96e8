using Noren.Content.Startup;
using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

public sealed class ArrowOffLandmarkTests
{
    /// <summary>The first quest of each village that leads the arrow to each of its places.</summary>
    public static TheoryData<int> FirstQuestAtEachPlace
    {
        get
        {
            var table = DesignerTables.Load("QuestData").Grid;
            var seen = new HashSet<(int, string)>();
            var quests = new TheoryData<int>();
            foreach (var row in Enumerable.Range(0, table.GetLength(0)).Skip(TableCells.FirstDataRow))
            {
                if (table[row, 15] != nameof(EQuestTarget.Quest) && seen.Add((table.Int(row, 1), table[row, 15])))
                    quests.Add(table.Int(row, 3));
            }

            return quests;
        }
    }

    /// <summary>
    /// Wherever the cook comes at the place from, the arrow hovers over it and points at it clear of every sign, pot and padlock
    /// in sight, so that it is read as pointing at the place and not at them; from further off, pointing the way, it keeps off
    /// them as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstQuestAtEachPlace))]
    public void Over_its_place_or_on_its_way_the_arrow_lies_on_no_sign_pot_or_padlock(int quest)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        Screen.Resize(540, 960);
        game.Run(1);
        var target = ObjectTrackerManager.Instance.TargetTransform!;
        var (arrow, camera, landmarks) = (Arrow(), Camera.Main!, new List<Rect>());
        var failures = new List<string>();
        // As far on the screen whatever the window's shape: near enough to hover over it, off to each side, and up at the HUD.
        foreach (var from in new Vector2[] { new(0, -3), new(3, -1), new(-3, -1), new(0, 2.5f), new(0, -12), new(10, 0), new(-10, 0), new(0, 12) })
        {
            game.Stage.PlayerTransform.Position = target.Position + (from * camera.Widening);
            game.Run(2);
            var (body, hovering) = (RectUtility.ScreenRect(arrow), camera.View.Contains(target.Position));
            Landmark.OnScreen(camera, landmarks);
            var spot = camera.WorldToScreen(target.Position);
            foreach (var landmark in landmarks)
            {
                if (landmark.Overlaps(body))
                    failures.Add($"from {from}: the arrow at {body} lies on a landmark at {landmark}");
            }
            var bearing = Vector2.UnitY.Rotated(Picture().Transform.Rotation - 180);
            if (!hovering)
                continue;
            if (body.Inflated(-2).Contains(spot) || Vector2.Dot(bearing, Vector2.Normalize(spot - body.Center)) < MathF.Cos(20 * Maths.DegreesToRadians))
                failures.Add($"from {from}: the arrow at {body} does not point at its place at {spot}");
        }

        Assert.True(failures.Count == 0, $"{target.Parent!.Parent!.SceneObject.Name}: {string.Join("; ", failures)}");
    }

    private static Image Picture() => Arrow().GetComponentInChildren<Image>()!;

    private static RectTransform Arrow() => (RectTransform)UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);
}
