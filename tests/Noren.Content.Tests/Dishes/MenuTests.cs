/*
 * Checks two lookups that go by name or material: from a quest arrow's target to a place in the
 * village, and from a material to its ingredient. Both tests run through whole enums, so a newly
 * added value has to be either resolvable or refused as expected here.
 */
using Noren.Content.Buildings;

namespace Noren.Content.Tests.Dishes;

public sealed class MenuTests
{
    /// <summary>Targets are found by the key in their names, so the order of the menu or of a layout cannot send the arrow astray.</summary>
    [Fact]
    public void Every_arrow_target_of_the_snow_village_is_at_what_its_name_says()
    {
        using var game = new TestGame(BuiltVillage.Save());
        // Gathers buildings and hunting zones under their keys, each with the parent of its
        // transform, which is what the target's parent is compared with.
        var placed = new Dictionary<string, Transform>();
        foreach (var (key, building) in game.Stage.BuildingController.Buildings)
            placed[key] = building.Transform.Parent!;
        foreach (var (key, zone) in game.Stage.HuntingZoneController.HuntingZones)
            placed[key] = zone.Transform.Parent!;

        Assert.All(Enum.GetValues<EQuestTarget>().Where(target => target != EQuestTarget.Quest), target =>
        {
            // Single demands that exactly one place fits the name. A stand is also known by its
            // product: the key StandA_A fits a target that starts with ProductA_A_.
            var key = placed.Keys.Single(key => Names(target, key) || Names(target, key.Replace("Stand", "Product", StringComparison.Ordinal)));
            Assert.Same(placed[key], QuestTargets.Find(target, game.Stage)?.Parent);
        });
        Assert.Null(QuestTargets.Find(EQuestTarget.Quest, game.Stage));

        // The underscore after the key keeps one key from matching a longer one that merely begins
        // the same way.
        static bool Names(EQuestTarget target, string key) =>
            $"{target}".StartsWith($"{key}_", StringComparison.Ordinal) || $"{target}" == $"Temp_{key}";
    }

    [Fact]
    public void A_place_that_no_dish_feeds_is_an_error_that_names_its_material()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var fed = Ingredient.All.ConvertAll(ingredient => ingredient.Material);

        Assert.All(fed, material => Assert.Equal(material, Ingredient.Of(material).Material));
        // The materials left over have no ingredient, and the error must name the one that was
        // asked for.
        Assert.All(Enum.GetValues<EMaterialType>().Except(fed), material =>
            Assert.Contains($"material {material}", Assert.Throws<InvalidOperationException>(() => Ingredient.Of(material)).Message));
    }
}
