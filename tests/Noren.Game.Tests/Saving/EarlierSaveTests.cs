/*
 * Loads stored saves and compares the resulting record with the raw JSON, so that lost progress
 * shows up as a difference. The first test puts a save into the data folder, boots the game on it,
 * checks progress and unlock zones, then saves again and inspects the members written. The second
 * passes SaveUpgrades a bare JSON record with a version one past the current and expects its
 * values unchanged and an error logged.
 */
using System.Text.Json.Nodes;
using Noren.Engine.Storage;

namespace Noren.Game.Tests.Saving;

/// <summary>Saves written by earlier builds of the game, at points through both stages, still play on where they left off.</summary>
public sealed class EarlierSaveTests
{
    /// <summary>
    /// Each name is a JSON file under Saving/Earlier in the test output folder, so a new entry
    /// needs its file copied there.
    /// </summary>
    public static TheoryData<string> Saves => ["after-opening", "first-stage-built", "second-stage-built"];

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_earlier_save_boots_upgraded_with_its_progress_and_its_unlocks_in_place(string name)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Saving", "Earlier", name + ".json"));
        // Expected values are read from the JSON itself and not through the loader, which is what
        // is being tested.
        var stored = JsonNode.Parse(text)!.AsObject()[nameof(EES3Key.ES3Saver)]!.AsObject();
        using var game = new TestApp();
        // The file has to be in place before Boot, which loads it.
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.FileName), text);
        game.Boot();
        var record = GameManager.Instance.ES3Saver;

        Assert.Equal(SaveUpgrades.CurrentVersion, record.SaveVersion);
        Assert.Equal(Number("CurrentStageLevel"), record.CurrentStageLevel);
        Assert.Equal(
            (Number("CurrentPlayerLevel"), Number("Diamond"), Number("RedGem")),
            (record.CurrentPlayerLevel, record.Diamond, record.RedGem));
        Assert.Equal(stored["CurrentCostumes"]!.AsArray().Count, record.CurrentCostumes.Count);
        // Clears are grouped by stage, so the counts are summed over the stages on both sides.
        Assert.Equal(
            stored["QuestClearStatuses"]!.AsObject().Sum(stage => stage.Value!.AsObject().Count),
            record.QuestClearStatuses.Sum(stage => stage.Value.Count));

        // The cursor is a place in the stage's unlock order: what lies before it is open and the zone at it is on sale.
        var cursor = record.ActiveStatusSettingIndex;
        var zones = MainSceneManager.Instance.StageController._stageCustomSettings.activeStatusSettings
            .Select(entry => entry.SceneObject.GetComponentInChildren<UnlockZoneModule>()!).ToList();
        Assert.All(zones, (zone, place) =>
        {
            // A zone's key belongs either to a building or to a hunting zone; a key stored under
            // neither counts as Lock.
            var saved = stored["BuildingActiveStatuses"]![zone.TargetKey] ?? stored["HuntingZoneActiveStatuses"]![zone.TargetKey];
            // With five zones and the cursor at 2, zones 0 and 1 are Active, 2 is Standby, and 3
            // and 4 are Lock. With the cursor at 4, the last place, zone 4 is Active too.
            var expected = place < cursor || (place == cursor && place == zones.Count - 1) ? EActiveStatus.Active
                : place == cursor ? EActiveStatus.Standby : EActiveStatus.Lock;
            // The second half compares the stored name with the live status, so booting must not
            // have changed the state of a zone.
            Assert.Equal((expected, saved?.GetValue<string>() ?? nameof(EActiveStatus.Lock)), (zone.ActiveStatus, $"{zone.ActiveStatus}"));
        });

        // Stored again, it keeps its form: every member it had, by name, and its version beside them.
        GameManager.Instance.SaveData();
        var written = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, SaveFile.FileName)))!.AsObject();
        var members = written[nameof(EES3Key.ES3Saver)]!.AsObject().Select(member => member.Key).ToList();
        // The first argument is the larger set: the game may write new members, but losing one
        // that the old save had fails.
        Assert.Subset(members.ToHashSet(), stored.Select(member => member.Key).ToHashSet());
        Assert.Equal(SaveUpgrades.CurrentVersion, written[nameof(EES3Key.ES3Saver)]![nameof(ES3Saver.SaveVersion)]!.GetValue<int>());

        int Number(string field) => stored[field]!.GetValue<int>();
    }

    [Fact]
    public void A_save_from_a_later_build_is_read_as_it_is_and_said_so()
    {
        var record = new JsonObject { [nameof(ES3Saver.SaveVersion)] = SaveUpgrades.CurrentVersion + 1, ["Gold"] = 5 };
        using var app = new TestApp();

        // Applied straight to the JSON with no boot; the app is there to collect the logged error.
        SaveUpgrades.Apply(record);

        app.ExpectError("later build");
        Assert.Equal(SaveUpgrades.CurrentVersion + 1, record[nameof(ES3Saver.SaveVersion)]!.GetValue<int>());
        Assert.Equal(5, record["Gold"]!.GetValue<int>());
    }
}
