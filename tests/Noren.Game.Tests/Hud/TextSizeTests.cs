/*
 * Measures the smallest text on each panel in windows of many shapes. Boot picks a save from which
 * the panel can be reached, Open brings it up and returns its component, and the test then resizes
 * the window and asks SmallestText for the size each time. The size has a lower limit, set by the
 * constant, and an upper one, set by a phone's window. Panel names tie the list and the two
 * switches together: a name that a switch lacks falls into the upgrade sheet's arm.
 */
using Noren.Game.Tests.Costumes;
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Hud;

public sealed class TextSizeTests(ITestOutputHelper output)
{
    /// <summary>The smallest text that reads at arm's length, in pixels, where the window's shorter side is 720.</summary>
    private const float Smallest = 17;

    /// <summary>
    /// Shapes with the same shorter side, such as 900x1000 and 1000x900, have to meet the same
    /// limits, so a layout that changes between tall and wide is held to one size.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes =
        [(1280, 720), (960, 540), (1920, 1080), (540, 960), (720, 1280), (720, 720), (900, 1000), (1000, 900), (1100, 1000), (960, 720), (720, 960)];

    public static TheoryData<string> Panels =>
    [
        "wardrobe", "costume", "costume upgrade", "gacha", "map", "quest list", "upgrade sheet",
        "offer", "level up", "reward card", "list reward", "advice", "warehouse picker",
    ];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Text_on_each_panel_grows_with_the_shorter_side_of_a_window_of_either_shape_and_no_further(string panel)
    {
        using var game = Boot(panel);
        var shown = Open(game, panel);
        var (found, small) = (new List<string>(), new List<string>());
        // One standing in the world waits for the camera to come to its size for the window's shape.
        var settle = shown.GetComponentInParent<Canvas>()!.RootCanvas.RenderMode == CanvasRenderMode.World ? 3 : 0.5f;
        // The phone's window is measured first as the yardstick for the upper limit; its shorter
        // side is 720, so its size needs no scaling.
        Screen.Resize(720, 1280);
        game.Run(settle);
        var phone = SmallestText(shown).Pixels;
        foreach (var (width, height) in Shapes)
        {
            Screen.Resize(width, height);
            game.Run(settle);
            var (size, label) = SmallestText(shown);
            found.Add($"{width}x{height}: {size:0.0} px ({label})");
            // At 960x540 the least is 17 * 540 / 720 = 12.75 pixels, and at 1920x1080 it is 25.5;
            // the 0.05 allows for rounding.
            if (size < (Smallest * Math.Min(width, height) / 720) - 0.05f)
                small.Add(found[^1]);
            // If the phone shows 20 pixels, a 960x540 window may show 20 * 540 / 720 = 15, plus
            // 0.1 of slack.
            if (size > (phone * Math.Min(width, height) / 720) + 0.1f)
                small.Add($"{found[^1]}, larger than on a phone");
        }

        output.WriteLine($"{panel}: {phone:0.0} px on a phone; {string.Join("; ", found)}");
        Assert.True(small.Count == 0, $"{panel} at {string.Join("; ", small)}");
    }

    /// <summary>
    /// Each save holds what the steps in Open need, for example 12 diamonds for a draw that costs
    /// ten, so the two methods have to change together.
    /// </summary>
    private static TestGame Boot(string panel) => panel switch
    {
        "wardrobe" or "costume" or "costume upgrade" => Wardrobe.Boot(redGems: 0, Wardrobe.Saved("Soup Ladle", equipped: true), Wardrobe.Saved("Fox Mask")),
        "gacha" => new TestGame(Saves.AtQuest(20, save => save.Diamond = 12)),
        "map" => new TestGame(Saves.StageFinished(1, record => record.CurrentPlayerLevel = 20)),
        "quest list" or "offer" => new TestGame(Saves.AtQuest(19)),
        "level up" or "reward card" => new TestGame(Saves.AfterOpening()),
        "list reward" => new TestGame(Saves.AtQuest(12, record => record.CurrentPlayerLevel = 20)),
        "advice" => new TestGame(Saves.AtQuest(9)),
        "warehouse picker" => new TestGame(Saves.StageFinished(2, record =>
            (record.BuildingOutputItems["WareHouse"], record.CurrentBuildingOption2Level["WareHouse"]) = (new() { ["Material_A"] = 9 }, 5))),
        _ => new TestGame(Saves.AtQuest(8, record => record.Gold = 100)),
    };

    /// <summary>Opens the panel as a player does, and gives what it is.</summary>
    private static Component Open(TestGame game, string panel)
    {
        var wardrobe = new Wardrobe(game);
        switch (panel)
        {
            // These three lie on one path, from the wardrobe to a costume to its upgrade, and each
            // case returns as soon as its own panel is reached.
            case "wardrobe" or "costume" or "costume upgrade":
                wardrobe.Open();
                if (panel == "wardrobe")
                    return wardrobe.Screen;
                wardrobe.Inspect("Soup Ladle");
                if (panel == "costume")
                    return wardrobe.Details;
                wardrobe.Press(wardrobe.Details.enhancementButton);
                return wardrobe.Upgrade;
            case "gacha":
                wardrobe.Draw();
                game.Click(wardrobe.Gacha._skipButton);
                game.Run(2);
                return wardrobe.Gacha;
            case "map":
                return Tap(game, game.Hud.UI_Panel_Quest.ThumbnailQuest).Hud.UI_Panel_StageMap;
            case "quest list":
                return Tap(game, game.Hud.UI_Panel_Quest.ThumbnailQuest).Hud.UI_Panel_Quest.MainQuest;
            case "offer":
                return Tap(game, game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave).Hud.UI_Panel_PopUp_Reward;
            case "level up":
                LevelManager.Instance.AddExp(LevelManager.Instance.MaxExp + 20);
                game.Run(0.5f);
                return game.Hud.UI_Panel_LevelUp;
            case "reward card":
                game.Hud.UI_Panel_Reward.Activate(ECurrencyType.RedGem, 1, eAnalyticItem.AdsInterstitial);
                game.Run(0.5f);
                return game.Hud.UI_Panel_Reward;
            case "list reward":
                return ClaimList(game);
            case "advice":
                game.Run(0.5f);
                return UIManager.Instance.UI_Panel_Tutorial_PopUp;
            case "warehouse picker":
                var view = game.WareHouse.GetComponentInChildren<WareHouseView>()!;
                // Walking to the warehouse's interaction point is enough to open the picker;
                // nothing is tapped.
                game.WalkTo(game.WareHouse.DefaultSetting.InteractionModule.Transform.Position);
                game.Run(3);
                return view.buttonContainer!;
            default:
                // Hiring a cashier puts the next behind the desk's level, the longest words on the sheet.
                game.StandOn(game.Desk.DefaultSetting.UpgradeZone_Player, seconds: 2);
                game.Click(game.Upgrades._button_Slot3_UpgradeButton);
                game.Run(0.5f);
                // Without this check the sheet could be measured with shorter words on it, and the
                // test would prove less.
                Assert.True(game.Upgrades._button_Slot3_NotEnoughLevelButton.IsActiveAndEnabled);
                return game.Upgrades;
        }
    }

    /// <summary>Finishes every quest of the list and claims them, and then the list's own reward.</summary>
    private static UI_Panel_QuestClear ClaimList(TestGame game)
    {
        var quests = QuestManager.Instance;
        foreach (var index in quests.CurrentList!.ParsedQuestDataIndex)
        {
            var quest = quests.CurrentStage!.ParsedQuestDatas[index];
            // Reports the whole goal at once through the quest manager's progress callback, so no
            // quest has to be played.
            quests.OnUpdateCurrentQuestProgress!(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
        }

        // Lets the toasts of the finished quests go before the quest card is tapped.
        game.RunUntil(() => game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>().Count == 0);
        var list = Tap(game, game.Hud.UI_Panel_Quest.ThumbnailQuest).Hud.UI_Panel_Quest.MainQuest;
        foreach (var _ in quests.CurrentList.ParsedQuestDataIndex)
        {
            // Taps the first row each round and counts on the next quest to claim having moved up
            // into it, so the loop variable only counts.
            game.Click(list.uiPanelQuestInfoItems[0]._buttonClearActive.Transform);
            game.Run(0.5f);
        }

        game.Click(list.Button_Reward);
        game.Run(0.5f);
        return game.Hud.UI_Panel_QuestClear;
    }

    private static TestGame Tap(TestGame game, Component control)
    {
        game.Run(2);
        // The master's advice may come up in those two seconds, and it is shut so that it cannot
        // stand in the way of the tap.
        if (UIManager.Instance.UI_Panel_Tutorial_PopUp is { IsActiveAndEnabled: true } advice)
            game.Click(advice.closeButton);
        game.Click(control);
        game.Run(0.6f);
        return game;
    }

    /// <summary>The height on the screen of the smallest text that is shown, and whose it is.</summary>
    private static (float Pixels, string Label) SmallestText(Component panel)
    {
        // With no label showing, the result would stay at float.MaxValue, which no lower limit
        // could catch, so the panel has to be open.
        Assert.True(panel.IsActiveAndEnabled, $"{panel} is not open");
        var smallest = (Pixels: float.MaxValue, Label: "nothing");
        foreach (var label in panel.GetComponentsInChildren<Label>())
        {
            // Labels that are switched off, blank or without height show no text, and their size
            // must not be taken for the smallest.
            if (!label.IsActiveAndEnabled || string.IsNullOrWhiteSpace(label.Text) || label.RectTransform.Rect.Height <= 0)
                continue;
            var pixels = label.ShownPixelSize;
            if (pixels < smallest.Pixels)
                smallest = (pixels, $"{label.SceneObject.Name} \"{label.Text}\"");
        }

        return smallest;
    }
}
