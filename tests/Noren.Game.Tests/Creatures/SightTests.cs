namespace Noren.Game.Tests.Creatures;

public sealed class SightTests
{
    private readonly DrawList _frame = new();

    [Theory]
    [InlineData("cherry", 13.4f, 14.9f)]
    [InlineData("KitchenA_A", 5.6f, 16.6f)]
    [InlineData("StandA_A", 14.1f, 23)]
    [InlineData("ManagementDesk", 21.3f, 29.4f)]
    public void What_stands_in_front_of_the_cook_fades_until_she_is_in_front_again(string cover, float x, float y)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        game.Feet = new Vector2(x, y);
        game.Run(0.5f);
        Assert.Contains(Faded(), path => path.Contains($"/{cover}/", StringComparison.Ordinal));

        game.Feet = new Vector2(x, y - 4);
        game.Run(0.5f);
        Assert.Empty(Faded());
    }

    /// <summary>Draws a frame and gives the path of everything that it draws faded.</summary>
    private List<string> Faded()
    {
        _frame.Build();
        return [.. SceneObject.FindAll<Sortable>().Where(sortable => sortable.Veil > 0).Select(Path)];

        static string Path(Sortable faded)
        {
            var path = "/";
            for (var step = faded.Transform; step is not null; step = step.Parent)
                path = $"/{step.SceneObject.Name}{path}";
            return path;
        }
    }
}
