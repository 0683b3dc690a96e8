namespace Noren.Content.Tests.Templates;

public sealed class ReachTests
{
    /// <summary>
    /// Culling passes over what an animator poses while the outline of its reach is out of view, so a part that strayed outside
    /// it would vanish at the edge of the screen. The rush in the snow village with the cook hunting takes walkers and daruma through every clip.
    /// </summary>
    [Fact]
    public void Whatever_a_walker_or_a_daruma_draws_stays_within_the_reach_of_its_animator()
    {
        using var game = new TestGame(BuiltVillage.Save());
        var field = game.Stage.HuntingZoneController.HuntingZones["HuntingZone_A"];
        game.Stage.PlayerTransform.Position = field.Transform.Position;
        var checkedParts = new HashSet<string>();
        var strays = new List<string>();
        for (var frame = 0; frame < 1800; frame++)
        {
            var feet = game.Stage.PlayerTransform.Position;
            var prey = field.CurrentSpawnedMonsters.MinBy(monster => Vector2.Distance(monster.Transform.Position, feet));
            Walking.Steer(prey is null ? Vector2.Zero : prey.Transform.Position - feet);
            game.Step();
            foreach (var animator in SceneObject.FindAll<Animator>().Where(animator => animator.Reach > 0))
            {
                var outline = animator.Outline;
                foreach (var part in animator.GetComponentsInChildren<SpriteRenderer>())
                {
                    if (!part.IsActiveAndEnabled || part.Sprite is null || part.Color.A == 0)
                        continue;

                    var name = $"{animator.Transform.Root.SceneObject.Name} {part.SceneObject.Name}";
                    checkedParts.Add(name);
                    if (!Within(part.Bounds, outline))
                        strays.Add($"{name} at {part.Bounds} outside {outline}");
                }
            }
        }

        Assert.True(strays.Count == 0, string.Join('\n', strays.Take(5)));
        Assert.All(
            ["Guest LegLeft", "DeliveryMan Hat", "Hunter Bag", "Daruma Sashimi", "Daruma Scared", "Daruma sweat"],
            name => Assert.Contains(name, checkedParts));
    }

    private static bool Within(Rect part, Rect outline) =>
        part.X >= outline.X && part.Y >= outline.Y && part.Right <= outline.Right && part.Top <= outline.Top;
}
