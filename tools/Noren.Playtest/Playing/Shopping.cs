using static Noren.Playtest.Playing.Village;

namespace Noren.Playtest.Playing;

/// <summary>How the scripted player spends: on what the quests ask for, and on whatever else is cheap beside that.</summary>
internal static class Shopping
{
    private const int LastLesson = 10;

    /// <summary>The price of the first purchase that the current list asks for.</summary>
    public static int? SavingFor => OpenQuests.Select(Price).FirstOrDefault(price => price is not null);

    public static bool CanPayFare => Record.Gold >= DataManager.Instance.StageData.Int(TableCells.FirstDataRow + 1, "UnlockCost");

    public static Errand? ForQuest()
    {
        if (OpenQuests.Find(quest => Price(quest) <= Record.Gold) is not { } quest)
            return null;
        if (UpgradeFor(quest) is { } upgrade)
            return upgrade.Buy(() => !quest.IsReached || IsBargain(upgrade));

        var pad = QuestTargets.Find(quest.TrackingTarget, Stage)!;
        return Errand.At(pad, $"build {quest.QuestType2}", () => quest.IsReached);
    }

    public static Errand? ForProfit()
    {
        var hasLearnt = Record.CurrentStageLevel > 1 || Record.CurrentListQuestIndex > LastLesson;
        var bargain = hasLearnt && Chain.Open.Count > 0 ? Upgrade.All.Where(IsBargain).MinBy(upgrade => DistanceTo(upgrade.Pad)) : null;
        return bargain?.Buy(() => IsBargain(bargain));
    }

    /// <summary>While saving up, the player spares only small change.</summary>
    private static bool IsBargain(Upgrade upgrade) =>
        upgrade.IsOnSale && QuestManager.Instance.CurrentList is not null
        && upgrade.Price <= Record.Gold / (upgrade.IsHire ? 1 : 2)
        && upgrade.Price <= (SavingFor ?? int.MaxValue) / (upgrade.IsHire ? 2 : 5);

    /// <summary>Null for a quest that gold cannot finish, or not yet.</summary>
    private static int? Price(ParsedQuestData quest)
    {
        if (quest.QuestType1 != EQuestType1.Build)
            return UpgradeFor(quest)?.Price;

        var site = SceneObject.FindAll<UnlockZoneModule>().Single(site => site.TargetKey == $"{quest.QuestType2}");
        return site.ActiveStatus == EActiveStatus.Standby ? site.RequiredGoldForUnlock - site.CurrentGoldForUnlock : null;
    }

    /// <summary>A second option that the building is too low for is reached through the first.</summary>
    private static Upgrade? UpgradeFor(ParsedQuestData quest)
    {
        if (quest.QuestType1 is not (EQuestType1.LevelUpOption1 or EQuestType1.LevelUpOption2))
            return null;

        var options = Upgrade.All.Where(upgrade => upgrade.Stats.BuildingKey == $"{quest.QuestType2}" && upgrade.IsOnSale);
        return options.LastOrDefault(upgrade => !upgrade.IsSecond || quest.QuestType1 == EQuestType1.LevelUpOption2);
    }
}
