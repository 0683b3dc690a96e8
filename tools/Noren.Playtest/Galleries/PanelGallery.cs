/*
 * Boots a saved game for each page and brings up a panel from there, so the save's quest, gold and
 * level decide which state is seen. Start is the common way in: it boots, waits and closes the
 * tutorial advice if that is open. Upgrade then puts the player on a building's pad, Quests and
 * Map press the quest thumbnail, and Toasts reports quest progress directly. Claiming runs Upgrade
 * first, because it buys from the sheet which that leaves open.
 */
namespace Noren.Playtest.Galleries;

/// <summary>The upgrade sheet, the quest list and the stage map, reached in the real game as a player reaches them.</summary>
internal sealed class PanelGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("upgrade-first", shoot => Upgrade(shoot, Saves.AtQuest(7), "KitchenA_A")),
        new("upgrade-desk", shoot => Upgrade(shoot, Saves.AtQuest(8, record => record.Gold = 20), "ManagementDesk")),
        new("upgrade-late", shoot => Upgrade(shoot, Saves.StageFinished(2, record => record.Gold = 9_000_000), "KitchenB_A")),
        new("upgrade-lodging", shoot => Upgrade(shoot, Saves.StageFinished(2), "DeliveryLodging")),
        new("quests", Quests),
        new("quests-claim", Claiming),
        new("quests-toasts", Toasts),
        new("map-locked", shoot => Map(shoot, level: 3, gold: 0)),
        new("map-short", shoot => Map(shoot, level: 20, gold: 0)),
        new("map-open", shoot => Map(shoot, level: 20, gold: 9_000_000)),
    ];

    /// <summary>
    /// Looked up at each use and not kept, since each page boots the game anew.
    /// </summary>
    private static UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    private static void Upgrade(Shoot shoot, ES3Saver save, string building)
    {
        Start(shoot, save);
        var stage = MainSceneManager.Instance.StageController;
        // Each building type keeps its pad in its own settings. The last arm casts, so a building
        // of a fourth type would throw here.
        var pad = stage.BuildingController.Buildings[building] switch
        {
            Kitchen kitchen => kitchen.DefaultSetting.UpgradeZone_Player,
            ManagementDesk desk => desk.DefaultSetting.UpgradeZone_Player,
            var other => ((DeliveryLodging)other).DefaultSetting.UpgradeZone_Player,
        };
        // The player is set down on the pad, and the game's own reaction opens the sheet, so the
        // sheet is waited for and not opened by hand.
        stage.Player.Transform.Position = pad.Position;
        shoot.RunUntil(() => Hud.UI_Panel_BuildingEnhancement.IsActiveAndEnabled, withinSeconds: 5);
        shoot.Run(2);
    }

    private static void Quests(Shoot shoot)
    {
        Start(shoot, Saves.AtQuest(19));
        Press(shoot, Hud.UI_Panel_Quest.ThumbnailQuest);
    }

    private static void Claiming(Shoot shoot)
    {
        Upgrade(shoot, Saves.AtQuest(8), "ManagementDesk");
        Press(shoot, Hud.UI_Panel_BuildingEnhancement._button_Slot3_UpgradeButton);
        shoot.Snap("toast");
        Press(shoot, Hud.UI_Panel_Quest.ThumbnailQuest);
        shoot.Snap("quest");
        // The list must be open by now, which the press on the thumbnail above sees to.
        Press(shoot, Hud.UI_Panel_Quest.MainQuest.uiPanelQuestInfoItems[0]._buttonClearActive.Transform);
        shoot.Snap("list");
    }

    /// <summary>A whole list met at once, then the stack closing up as the toasts go.</summary>
    private static void Toasts(Shoot shoot)
    {
        Start(shoot, Saves.AtQuest(12));
        var quests = QuestManager.Instance;
        foreach (var index in quests.CurrentList!.ParsedQuestDataIndex)
        {
            var quest = quests.CurrentStage!.ParsedQuestDatas[index];
            // Reporting the full goal as progress meets the quest without playing it. The delegate
            // is called directly and so needs a listener. The short run after it spaces the toasts
            // out.
            quests.OnUpdateCurrentQuestProgress!(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
            shoot.Run(0.3f);
        }

        shoot.Strip(4, 0.6f);
    }

    private static void Map(Shoot shoot, int level, int gold)
    {
        Start(shoot, Saves.StageFinished(1, record => (record.CurrentPlayerLevel, record.Gold) = (level, gold)));
        // The same thumbnail opens the quest list in Quests; with a finished stage in the save it
        // leads to the map.
        Press(shoot, Hud.UI_Panel_Quest.ThumbnailQuest);
    }

    private static void Start(Shoot shoot, ES3Saver save)
    {
        shoot.Boot(save);
        shoot.Run(2);
        // The pattern covers both a missing popup and one that is present but not showing.
        if (UIManager.Instance.UI_Panel_Tutorial_PopUp is { IsActiveAndEnabled: true } advice)
            Press(shoot, advice.closeButton);
    }

    /// <summary>
    /// The wait is part of the press, so callers can snap or press again at once.
    /// </summary>
    private static void Press(Shoot shoot, Component target)
    {
        shoot.Click(target);
        shoot.Run(0.6f);
    }
}
