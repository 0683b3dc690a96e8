/*
 * Builds save records as if the quests before a given one had been played, without running the
 * game. The public methods read the quest table, narrow it to one stage and pass it to Play. Play
 * fills a new ES3Saver, replays each cleared quest through Apply and marks the next build as
 * standing by. The caller's adjustment runs last, so it can override anything set before.
 */
using Noren.Content.Startup;
using Noren.Game.Data;
using Noren.Game.Quests;
using Noren.Game.Saving;
using Noren.Game.Unlocking;

namespace Noren.Testing;

/// <summary>Records of a player who has got so far, worked out from the quest table.</summary>
public static class Saves
{
    /// <summary>The opening has been seen and nothing is built.</summary>
    public static ES3Saver AfterOpening(Action<ES3Saver>? adjust = null) => AtQuest(0, adjust);

    /// <summary>Every earlier quest of its stage is cleared, with what it built and upgraded. Balances are a new game's.</summary>
    public static ES3Saver AtQuest(int index, Action<ES3Saver>? adjust = null)
    {
        var quests = ReadQuests();
        // The one number is both a position in the whole table and a bound on the Index column, so
        // the rows must stand in Index order, counting from zero.
        return Play(quests.FindAll(quest => quest.Stage == quests[index].Stage), index, adjust);
    }

    /// <summary>The whole village stands and no quest is left.</summary>
    public static ES3Saver StageFinished(int stage, Action<ES3Saver>? adjust = null) =>
        Play(ReadQuests().FindAll(quest => quest.Stage == stage), int.MaxValue, adjust);

    private static ES3Saver Play(List<Quest> quests, int until, Action<ES3Saver>? adjust)
    {
        var stage = quests[0].Stage;
        var done = quests.FindAll(quest => quest.Index < until);
        // A quest list counts as finished only when all its quests are cleared.
        var record = new ES3Saver
        {
            InitialTutorialClear = true,
            UpgradeZoneTrigger = until >= QuestManager.QuestUpgradeSalmonPriceIndex,
            CurrentStageLevel = stage,
            CurrentListQuestIndex = quests.GroupBy(quest => quest.List).Count(list => list.All(done.Contains)),
            ActiveStatusSettingIndex = done.Count(quest => quest.Kind == EQuestType1.Build),
            QuestClearStatuses = { [stage] = done.ToDictionary(quest => quest.Index, _ => true) },
            QuestCurrentGoalCounts = { [stage] = done.ToDictionary(quest => quest.Index, quest => quest.Goal) },
        };
        // Goes in table order, so a later upgrade of the same subject overwrites the level that an
        // earlier one set.
        foreach (var quest in done)
            Apply(quest, record);

        // With 2 of 4 builds cleared the index stays at 2, the zero-based place of the build that
        // now stands by. With all 4 cleared it steps back from 4 to 3, the last build.
        if (quests.Find(quest => quest.Index >= until && quest.Kind == EQuestType1.Build) is { } next)
            Statuses(record, next.Subject)[next.Subject] = EActiveStatus.Standby;
        else
            record.ActiveStatusSettingIndex--;

        adjust?.Invoke(record);
        return record;
    }

    private static void Apply(Quest quest, ES3Saver record)
    {
        switch (quest.Kind)
        {
            case EQuestType1.Build:
                Statuses(record, quest.Subject)[quest.Subject] = EActiveStatus.Active;
                break;
            case EQuestType1.LevelUpOption1:
                record.CurrentBuildingOption1Level[quest.Subject] = quest.Goal;
                // Two option levels make one building level, rounded up: goals 1 and 2 give 1,
                // goals 3 and 4 give 2.
                record.CurrentBuildingLevel[quest.Subject] = (quest.Goal + 1) / 2;
                break;
            case EQuestType1.LevelUpOption2:
                record.CurrentBuildingOption2Level[quest.Subject] = quest.Goal;
                break;
        }
    }

    private static Dictionary<string, EActiveStatus> Statuses(ES3Saver record, string key) =>
        key.StartsWith("HuntingZone", StringComparison.Ordinal) ? record.HuntingZoneActiveStatuses : record.BuildingActiveStatuses;

    private static List<Quest> ReadQuests()
    {
        var table = DesignerTables.Load("QuestData").Grid;
        return
        [
            .. Enumerable.Range(0, table.GetLength(0)).Skip(TableCells.FirstDataRow).Select(row => new Quest(
                table.Int(row, 1), table.Int(row, 2), table.Int(row, 3),
                table.Name<EQuestType1>(row, 6), table[row, 7], table.Int(row, 8))),
        ];
    }

    private sealed record Quest(int Stage, int List, int Index, EQuestType1 Kind, string Subject, int Goal);
}
