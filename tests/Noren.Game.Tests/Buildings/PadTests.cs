/*
 * Checks the pads the player stands on to trade: from where they respond, that guests cannot push
 * her off them, and that price signs do not cover neighbouring pads. The tests on response give
 * her salmon and ramen and put money in the desk, then compare bag and till before and after. One
 * test walks her in with a held key, and another places her feet at once. The price test compares
 * world rectangles in several window shapes and gathers its faults before asserting.
 */
using Noren.Content.Buildings;
using Noren.Game.Tests.Creatures;
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Buildings;

public sealed class PadTests
{
    /// <summary>
    /// Where the cook's feet are when she is seen to stand on a pad's square, coming from each side: from the south her body
    /// covers the square while her feet are still in front of it.
    /// </summary>
    public static readonly TheoryData<string, float, float> Edges = new()
    {
        { "KitchenA_A", 0, -1.7f },
        { "KitchenA_A", 1, 0 },
        { "StandA_A", 0, -1.7f },
        { "StandA_A", 0, 0.8f },
        { "StandA_A", -1, 0 },
        { DeskKey, 0, -1.7f },
        { DeskKey, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Walking_at_a_pad_until_she_stands_on_its_square_sets_it_working(string building, float x, float y)
    {
        using var game = new TestGame(Saves.StageFinished(1, record =>
        {
            // Stocks something for each kind of pad: salmon for the kitchen, ramen for the stand
            // and 40 in the desk's till. Whichever building the row names, a working pad then
            // changes one of the three counts.
            record.CreatureItems["Player"] = new() { [Salmon] = 5, [Ramen] = 5 };
            record.BuildingOutputItems[DeskKey] = new() { [ItemKeys.Money] = 40 };
        }));
        var (pad, edge) = (game.Building<BuildingZone>(building).GetComponentInChildren<PlayerTradeZone>()!.Transform, new Vector2(x, y));
        var towards = -edge.Normalized();
        // Starts her 1.5 units further out on the same line. For the edge (0, -1.7) the way is (0,
        // 1), so she sets off from 3.2 below the pad's centre and walks up.
        game.Feet = pad.Position + edge - (towards * 1.5f);
        game.Run(0.5f);
        var before = (game.Bag(Salmon), game.Bag(Ramen), game.Till);

        game.Hold(Walking(towards));
        // The product is her distance past the edge along the way she walks. It is negative while
        // she approaches and stays positive if a frame carries her beyond, so an overshoot still
        // ends the wait.
        game.RunUntil(() => Vector2.Dot(game.Feet - pad.Position - edge, towards) >= 0, withinSeconds: 2);
        game.Hold();
        // She has let go of the key, so the trade must happen while she stands where she stopped.
        game.Run(1);

        Assert.NotEqual(before, (game.Bag(Salmon), game.Bag(Ramen), game.Till));
    }

    /// <summary>Where her feet stand beside a pad's square while her body and hat cover a good part of its side.</summary>
    [Theory]
    [InlineData("StandA_A", 1.12f, -0.9f)]
    [InlineData("StandA_A", -1.12f, 0)]
    [InlineData("KitchenA_A", 1.12f, -0.5f)]
    [InlineData(DeskKey, -1.12f, -0.5f)]
    public void Standing_with_her_body_over_a_pad_s_side_sets_it_working(string building, float x, float y)
    {
        using var game = new TestGame(Saves.StageFinished(1, record =>
        {
            record.CreatureItems["Player"] = new() { [Salmon] = 5, [Ramen] = 5 };
            record.BuildingOutputItems[DeskKey] = new() { [ItemKeys.Money] = 40 };
        }));
        var pad = game.Building<BuildingZone>(building).GetComponentInChildren<PlayerTradeZone>()!.Transform;
        // The counts are taken while she is away from the pad, so that a trade cannot begin before
        // they are read.
        game.StepAside();
        var before = (game.Bag(Salmon), game.Bag(Ramen), game.Till);

        game.Feet = pad.Position + new Vector2(x, y);
        game.Run(1.5f);

        Assert.NotEqual(before, (game.Bag(Salmon), game.Bag(Ramen), game.Till));
    }

    [Theory]
    [InlineData(DeskKey)]
    [InlineData("StandA_A")]
    public void A_line_of_guests_never_moves_the_cook_off_a_pad(string building)
    {
        using var game = new TestGame(Saves.StageFinished(1, record =>
        {
            record.BuildingOutputItems["StandA_A"] = new() { [Ramen] = 20 };
            record.CreatureItems["Player"] = new() { [Ramen] = 20 };
        }));
        var pad = game.Building<BuildingZone>(building).GetComponentInChildren<PlayerTradeZone>()!.Transform;
        game.StandOn(pad);
        VolatileDataManager.Instance.CustomerTrigger = true;
        var gold = game.Record.Gold;

        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            // Checked each second rather than once at the end, so a push that is later undone is
            // likely to show as well.
            Assert.Equal(0, Vector2.Distance(pad.Position, game.Feet), 1e-4f);
        }

        // Only the desk row must also earn gold, which proves that guests really came and paid
        // while she stood there. The stand row passes this line as it is.
        Assert.True(building != DeskKey || game.Record.Gold > gold);
    }

    /// <summary>A price is wider than its pad, so where another pad stands beside it the price gives way, in windows of every shape.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(51)]
    public void No_price_lies_over_a_pad_beside_its_own(int quest)
    {
        using var game = new TestGame(Saves.AtQuest(quest));
        var faults = new List<string>();
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(540, 960), (960, 540), (1280, 720), (720, 720)])
        {
            Screen.Resize(width, height);
            game.Run(1);
            // Keeps only the backings on a world-space canvas, since those lie in the village
            // among the pads and not on the screen.
            var prices = SceneObject.FindAll<RectTransform>().Where(part => part.SceneObject.Name == "Backing" && part.IsActiveAndEnabled
                && part.GetComponentInParent<Canvas>()?.RenderMode == CanvasRenderMode.World).ToList();
            // Without this the loops below could pass by finding nothing to compare.
            Assert.NotEmpty(prices);
            foreach (var price in prices)
            {
                // Brings the sign's local rectangle into world space, the space the pad's bounds
                // are in.
                var shown = price.Rect.Transformed(price.WorldMatrix);
                foreach (var pad in SceneObject.FindAll<PadFrame>().Select(frame => frame.Frame).Where(pad => pad.IsActiveAndEnabled))
                {
                    // A sign and its own pad hang under the same object, the sign two levels down
                    // and the pad one, and that pair may overlap.
                    var own = pad.Transform.Parent == price.Parent?.Parent;
                    if (!own && shown.Overlaps(pad.Bounds))
                        faults.Add($"{price.Parent?.Parent?.Parent?.Parent?.SceneObject.Name} at {width}x{height} lies over {pad.SceneObject}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The longer axis decides and a tie goes to the vertical one: (-1, 0) gives Left and (0, 1)
    /// gives Up. The edges above each lie on one axis, so the key leads straight to the pad.
    /// </summary>
    private static Key Walking(Vector2 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X > 0 ? Key.Right : Key.Left) : (way.Y > 0 ? Key.Up : Key.Down);
}
