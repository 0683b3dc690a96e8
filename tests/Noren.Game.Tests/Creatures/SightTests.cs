/*
 * Checks that whatever hides the cook fades while she is behind it, and that it is whole again
 * once she is not. Each test sets her feet at an offset from a building or prop, where a positive
 * y puts her behind its foot, and runs the game briefly. Scenery is judged by the veil on its
 * Sortable, read through Faded, and a stall's words by the alpha of their canvas groups. Both need
 * a frame built through the shared draw list before they are read.
 */
namespace Noren.Game.Tests.Creatures;

public sealed class SightTests
{
    private readonly DrawList _frame = new();

    /// <param name="x">Where she stands, from the foot of what covers her.</param>
    [Theory]
    [InlineData("cherry", 0, 1)]
    [InlineData("KitchenA_A", 0.6f, 2.2f)]
    [InlineData("StandA_A", 0.3f, 1.8f)]
    [InlineData("ManagementDesk", -0.6f, 2.1f)]
    [InlineData("Sign", 0.5f, 0.3f)]
    [InlineData("Sign", 0.5f, 0.6f)]
    public void What_stands_in_front_of_the_cook_fades_until_she_is_in_front_again(string cover, float x, float y)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        // A cover that is not a building's key is looked up by name among the sortables, taking
        // the one nearest to where she starts, as several may share a name.
        var foot = game.Stage.BuildingController.Buildings.TryGetValue(cover, out var building)
            ? building.Transform.Position
            : SceneObject.FindAll<Sortable>().Where(prop => prop.SceneObject.Name == cover).Select(prop => prop.Transform.Position)
                .MinBy(place => Vector2.Distance(place, game.Feet));
        game.Feet = foot + new Vector2(x, y);
        game.Run(0.5f);
        // The slashes on both sides make the cover match a whole name in the path, not part of a
        // longer one.
        Assert.Contains(Faded(), path => path.Contains($"/{cover}/", StringComparison.Ordinal));

        // Below a field's sign she stands among daruma, one of which may rightly fade in front of her.
        game.Feet = foot + new Vector2(x, y - 4);
        game.Run(0.5f);
        Assert.DoesNotContain(Faded(), path => path.Contains($"/{cover}/", StringComparison.Ordinal));
    }

    [Fact]
    public void Standing_at_a_pad_beside_a_building_leaves_it_whole()
    {
        using var game = new TestGame(Saves.StageFinished(2));
        foreach (var (key, building) in game.Stage.BuildingController.Buildings)
        {
            var pad = building switch
            {
                Stand stand => stand.DefaultSetting.TradeZone_Player,
                Kitchen kitchen => kitchen.DefaultSetting.TradeZone_Player,
                _ => null,
            };
            // Buildings other than stands and kitchens have no pad to test here.
            if (pad is null)
                continue;

            game.Feet = pad.Position;
            game.Run(0.5f);
            // The list must be empty, so a neighbour or prop that fades fails the test as well as
            // the pad's own building.
            Assert.True(Faded() is [], $"{key}: {string.Join(", ", Faded())}");
        }
    }

    /// <summary>Just behind a stall, the count that it shows stands over her face, and lets her be seen through it.</summary>
    [Theory]
    [InlineData("StandA_A")]
    [InlineData("StandA_B")]
    [InlineData("StandB_A")]
    public void Words_over_the_cook_thin_until_she_steps_out_from_under_them(string stand)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        var building = game.Stage.BuildingController.Buildings[stand];
        var words = building.GetComponentsInChildren<CanvasGroup>().Where(group => group.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(words);
        var shown = new List<bool>();
        foreach (var y in (ReadOnlySpan<float>)[4, -3])
        {
            game.Feet = building.Transform.Position + new Vector2(0, y);
            game.Run(0.2f);
            // The frame is built with her in the new place, and the half second after it gives the
            // words time to thin or come back before their alpha is read.
            _frame.Build();
            game.Run(0.5f);
            // One thinned group is enough for false, while true needs them all back at exactly 1.
            shown.Add(words.TrueForAll(group => group.Alpha == 1));
        }

        Assert.Equal([false, true], shown);
    }

    /// <summary>Draws a frame and gives the path of everything that it draws faded.</summary>
    private List<string> Faded()
    {
        _frame.Build();
        return [.. SceneObject.FindAll<Sortable>().Where(sortable => sortable.Veil > 0).Select(Path)];

        static string Path(Sortable faded)
        {
            // Built from the leaf upwards with a closing slash, so the last name is enclosed too:
            // Body under StandA_A goes from "/Body/" to "/StandA_A/Body/".
            var path = "/";
            for (var step = faded.Transform; step is not null; step = step.Parent)
                path = $"/{step.SceneObject.Name}{path}";
            return path;
        }
    }
}
