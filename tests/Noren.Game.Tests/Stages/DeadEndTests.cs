/*
 * Replays the order in which a stage's zones are unlocked, to prove that its tables cannot strand
 * the player. UnlockOrder supplies each zone's key and price from the stage's settings, and the
 * first two tests walk through it, one tracking which items can be had and the other the gold
 * left. The third opens a save whose stage number is too high.
 */
namespace Noren.Game.Tests.Stages;

/// <summary>Nothing can be thrown away or sold back, so the tables must leave no way to end up without an income.</summary>
public sealed class DeadEndTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_can_get_into_the_bag_has_a_building_that_takes_it(int stage)
    {
        using var game = new TestGame(Saves.StageFinished(stage));
        var buildings = game.Stage.BuildingController.Buildings;
        HashSet<string> materials = [];
        List<BuildingZone> open = [];

        // The check runs after every unlock, not once at the end, so a material that arrives
        // before its taker fails at that step.
        foreach (var (key, _) in UnlockOrder(game))
        {
            // A key with no building is a hunting zone, and its material has the same ending:
            // HuntingZone_A gives Material_A.
            if (buildings.TryGetValue(key, out var building))
                open.Add(building);
            else
                materials.Add(key.Replace("HuntingZone", "Material"));

            // A kitchen's output counts only if its input can already be had.
            var bowls = open.OfType<Kitchen>().Where(kitchen => materials.Contains(kitchen.InputItemKey!)).Select(k => k.OutputItemKey);
            Assert.Empty(materials.Concat(bowls).Except(open.Select(taker => taker.InputItemKey)));
        }
    }

    [Fact]
    public void The_purse_of_the_second_stage_buys_no_upgrade_before_its_first_field()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        // Moving at no cost leaves the purse as the second stage itself sets it.
        StageManager.Instance.ChangeStage(2, cost: 0);
        game.Run(0.1f);
        game.WaitForStage();
        var registry = VolatileDataManager.Instance;
        // The desk can be upgraded from the start; a kitchen joins the list once its own zone has
        // been paid for.
        List<UpgradableBuildingStatsModule> upgradable = [registry.ManagementDeskStatsModule!];
        var purse = game.Record.Gold;

        foreach (var (key, price) in UnlockOrder(game).Take(3))
        {
            // Each of the first three zones must be affordable from what the earlier ones left,
            // while that same purse stays below the cheaper upgrade of every building open so far.
            Assert.InRange(price, 0, purse);
            Assert.All(upgradable, stats =>
                Assert.True(purse < Math.Min(stats.RequiredGoldToUpgradeBuildingOption1, stats.RequiredGoldToUpgradeBuildingOption2)));
            purse -= price;
            upgradable.AddRange(registry.KitchenStatsModule.Values.Where(stats => stats.BuildingKey == key));
        }
    }

    [Fact]
    public void A_save_that_names_a_stage_beyond_the_last_opens_on_the_last()
    {
        // There are two stages, so 7 has to be brought down to 2.
        using var game = new TestGame(Saves.StageFinished(2, record => record.CurrentStageLevel = 7));

        Assert.Equal(2, game.Record.CurrentStageLevel);
    }

    private static IEnumerable<(string Key, int Price)> UnlockOrder(TestGame game) =>
        game.Stage._stageCustomSettings.activeStatusSettings.Select(entry =>
            (entry.SceneObject.GetComponentInChildren<UnlockZoneModule>()!.TargetKey, entry.RequiredGoldCountForUnlock));
}
