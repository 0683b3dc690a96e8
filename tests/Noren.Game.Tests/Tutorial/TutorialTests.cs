/*
 * Plays the tutorial through a running game: the opening dialogue, the walking hint, the main
 * buttons that open quest by quest, and the advice balloon. Each test owns a TestGame, often
 * started from a save placed at a chosen quest, and moves it on with Run, RunUntil and Click.
 * Results are read from the screens, the managers and the game's record. Several tests restart the
 * game midway, and what they read afterwards must hold without repeating the earlier steps. The
 * placement tests share OnScreen, which brings world areas into the same screen coordinates as the
 * widgets.
 */
using Noren.Content.Tutorial;
using Noren.Game.Tests.Buildings;

namespace Noren.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so a read after game.Restart() goes
    /// to whichever instance is current then.
    /// </summary>
    private static UIManager Screens => UIManager.Instance;

    [Fact]
    public void The_opening_plays_until_its_dialogue_has_been_left_once()
    {
        using var game = new TestGame();
        game.RunUntil(() => Screens.UIPanelTutorialInitial.IsActiveAndEnabled);
        // Restarts before a single click: an opening that has only been seen, not left, has to
        // come back.
        game.Restart();
        game.RunUntil(() => Screens.UIPanelTutorialInitial.IsActiveAndEnabled);

        // Fetched after the restart, so the panel walked through below is the one now on screen.
        var dialogue = Screens.UIPanelTutorialInitial;
        foreach (var line in dialogue._scripts)
        {
            Assert.Equal(line, dialogue._text.Text);
            // Checked before each click, the last one included, so neither the record nor the
            // controls may change while a line is still waiting to be read.
            Assert.False(game.Record.InitialTutorialClear || game.Hud.IsActiveAndEnabled || Screens.Joystick.IsActiveAndEnabled);
            game.Click(dialogue._button);
        }

        game.RunUntil(() => game.Hud.IsActiveAndEnabled && Screens.Joystick.CanBeClicked());
        game.Restart();

        // There is no RunUntil after the second restart: the joystick has to be usable straight
        // away, which a replayed opening would prevent.
        Assert.True(Screens.Joystick.CanBeClicked());
    }

    [Fact]
    public void The_walking_hint_keeps_off_the_cook_the_first_pad_and_the_advice_as_the_window_turns()
    {
        using var game = new TestGame();
        game.RunUntil(() => Screens.UIPanelTutorialInitial.IsActiveAndEnabled);
        while (Screens.UIPanelTutorialInitial.IsActiveAndEnabled)
            game.Click(Screens.UIPanelTutorialInitial._button);
        var gotIt = Screens.UI_Panel_Tutorial_Joystick._button;
        var words = game.Hud.UI_Item_QuestGuide[0].items[0];
        game.RunUntil(() => gotIt.CanBeClicked() && words.ActiveInHierarchy);
        // The button's parent holds the whole hint, so the loop below measures the button together
        // with the other graphics, and the last assertion covers them all.
        var hint = gotIt.Transform.Parent!.SceneObject;
        var cook = SceneObject.Find<Player>()!;

        // One hint lives through all five sizes, so each pass also tests the move from the
        // previous shape, for instance from the very wide 1680x720 to the upright 540x960.
        foreach (var (width, height) in new[] { (1280, 720), (960, 720), (1680, 720), (540, 960), (1920, 1080) })
        {
            Screen.Resize(width, height);
            // Lets the camera and the layout follow the new size before anything is measured.
            game.Run(1);
            var camera = Camera.Main!;
            var pad = ObjectTrackerManager.Instance.TargetTransform!.Position;
            (string Name, Rect Place)[] others =
            [
                ("the cook", OnScreen(camera, cook.GetComponentsInChildren<SpriteRenderer>().Select(sprite => sprite.Bounds))),
                ("the pad", OnScreen(camera, [Rect.FromCenter(pad, new Vector2(1.6f))])),
                ("the master's words", RectUtility.ScreenRect(words.RectTransform)),
            ];
            foreach (var piece in hint.GetComponentsInChildren<Graphic>())
            {
                var place = RectUtility.ScreenRect(piece.RectTransform);
                Assert.True(place.Min.X >= 0 && place.Max.X <= width && place.Min.Y >= 0, $"{piece.SceneObject.Name} leaves a {width}x{height} window");
                foreach (var (name, other) in others)
                    Assert.False(place.Overlaps(other), $"{piece.SceneObject.Name} covers {name} in a {width}x{height} window");
            }

            Assert.True(gotIt.CanBeClicked(), $"{width}x{height}");
        }

        game.Click(gotIt);
        Assert.False(hint.ActiveInHierarchy);
    }

    /// <summary>
    /// Converts each area by its two corners and merges the results into one bounding rectangle:
    /// (0,0)-(2,2) and (3,1)-(4,5) on screen give (0,0)-(4,5). Aggregate has no seed here, so an
    /// empty sequence throws; callers must pass at least one area.
    /// </summary>
    private static Rect OnScreen(Camera camera, IEnumerable<Rect> world) =>
        world.Select(area => Rect.FromMinMax(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max))).Aggregate((one, other) => one.Union(other));

    /// <summary>
    /// The rows sit on both sides of each opening: the gacha button changes between quests 8 and 9,
    /// the wardrobe between 9 and 10, and the map is open by 12. Quest 45 and the finished state
    /// show that nothing closes again.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, false, false, false)]
    [InlineData(9, true, false, false)]
    [InlineData(10, true, true, false)]
    [InlineData(12, true, true, true)]
    [InlineData(45, true, true, true)]
    [InlineData(TutorialManager.NoQuestLeft, true, true, true)]
    public void The_buttons_open_one_by_one_and_stay_open(int quest, bool gacha, bool wardrobe, bool map)
    {
        // A negative number cannot name a quest, so it selects a save with stage 1 finished. Only
        // the NoQuestLeft row can take this branch.
        using var game = new TestGame(quest < 0 ? Saves.StageFinished(1) : Saves.AtQuest(quest));
        var buttons = game.Hud.UI_Panel_MainButtons;

        Assert.Equal(gacha, buttons.UI_Button_CostumeGacha.CanBeClicked());
        Assert.Equal(wardrobe, buttons.UI_Button_CostumePanel.CanBeClicked());
        Assert.Equal(map, buttons.UI_Button_StageMap.CanBeClicked());
    }

    [Fact]
    public void The_advice_to_upgrade_opens_the_pads_and_is_given_once()
    {
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestSellSalmonIndex));
        var advice = Screens.UI_Panel_Tutorial_PopUp;
        var pad = ((Kitchen)game.Stage.BuildingController.Buildings["KitchenA_A"]).DefaultSetting.UpgradeZone_Player.SceneObject;
        Assert.False(pad.ActiveSelf);

        // Reports the sales directly to the quest system, which spares the test from playing them
        // out; the half second after it gives the advice time to appear.
        QuestManager.Instance.OnUpdateCurrentQuestProgress!(EQuestType1.Selling, "ProductA_A", 99);
        game.Run(0.5f);
        Assert.StartsWith("Use that money", advice._balloonText.Text);
        Assert.True(pad.ActiveSelf && game.Record.UpgradeZoneTrigger);

        game.Click(advice.closeButton);
        // Refreshing the quest display gives the advice a fresh chance to open, and it must not
        // take it.
        QuestManager.Instance.UpdateUI();
        Assert.False(advice.IsActiveAndEnabled);
    }

    [Fact]
    public void Advice_leaves_once_its_quest_is_done_even_when_no_advice_follows()
    {
        using var game = new TestGame(Saves.AtQuest(9));
        var advice = Screens.UI_Panel_Tutorial_PopUp;
        Assert.Equal(9, advice.ShownStep);

        // Five sales alone do not finish the quest, so step 9 must still be showing. The advice
        // has to leave only after the second report, when the leading quest is reached.
        QuestManager.Instance.OnUpdateCurrentQuestProgress!(EQuestType1.Selling, "ProductA_A", 5);
        game.Run(0.5f);
        Assert.Equal(9, advice.ShownStep);

        QuestManager.Instance.OnUpdateCurrentQuestProgress!(EQuestType1.Open, "Quest", 1);
        game.Run(0.5f);
        Assert.True(QuestManager.Instance.LeadingQuest!.IsReached);
        Assert.False(advice.IsActiveAndEnabled);
    }

    /// <summary>
    /// Two ways lead to the same state. With true, the save already contains the lodging; with
    /// false, the cook pays for it during the test and the game is saved and restarted. The
    /// assertions after the branch hold for both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Advice_for_a_quest_already_reached_stays_away_through_a_restart_and_the_claim(bool builtEarly)
    {
        const int lodgeQuest = 50;
        using var game = new TestGame(Saves.AtQuest(lodgeQuest, save =>
        {
            save.Gold = 100_000;
            if (builtEarly)
                save.BuildingActiveStatuses["DeliveryLodging"] = EActiveStatus.Active;
        }));
        if (!builtEarly)
        {
            Assert.Equal(lodgeQuest, Screens.UI_Panel_Tutorial_PopUp.ShownStep);
            var lodge = SceneObject.FindAll<UnlockZoneModule>().Single(zone => zone.TargetKey == "DeliveryLodging");
            // Single throws unless exactly one pad takes money from the player, so the cook cannot
            // end up paying at the wrong one.
            game.StandOn(SceneObject.FindAll<PlayerTradeZone>().Single(pad => pad is { InputItemKey: ItemKeys.Money, _inputAccessPlayer: true }).Transform);
            game.RunUntil(() => lodge.ActiveStatus == EActiveStatus.Active);
            // Saved before the restart so that the next run begins with the lodging built.
            GameManager.Instance.SaveData();
            game.Restart();
        }

        var quests = QuestManager.Instance;
        Assert.True(quests.LeadingQuest is { QuestIndex: lodgeQuest, IsReached: true, IsClear: false });
        Assert.Null(Screens.UI_Panel_Tutorial_PopUp.ShownStep);

        // Claiming moves the lead to another quest; the advice must not use that change to show up
        // late.
        quests.MarkQuestAsCleared(lodgeQuest);
        game.Run(0.5f);
        Assert.NotEqual(lodgeQuest, quests.LeadingQuest!.QuestIndex);
        Assert.Null(Screens.UI_Panel_Tutorial_PopUp.ShownStep);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    public void Advice_under_the_quest_card_keeps_off_the_cook_in_every_window_shape(int width, int height)
    {
        using var game = new TestGame(Saves.AtQuest(50));
        Screen.Resize(width, height);
        // Puts the cook eight units above the target, the position in which the balloon takes its
        // upper place.
        game.Stage.PlayerTransform.Position = ObjectTrackerManager.Instance.TargetTransform!.Position + new Vector2(0, 8);
        game.Run(1);
        var balloon = Screens.UI_Panel_Tutorial_PopUp.closeButton;
        // Guards the measurements below: with the balloon in its lower place they would pass or
        // fail for a layout this test is not about.
        Assert.True(balloon.GetComponent<BalloonPlace>()!.IsUp);

        var cook = OnScreen(Camera.Main!, SceneObject.Find<Player>()!.GetComponentsInChildren<SpriteRenderer>().Select(sprite => sprite.Bounds));
        var place = RectUtility.ScreenRect(balloon.RectTransform);
        Assert.False(place.Overlaps(cook), $"The advice covers the cook in a {width}x{height} window");
        Assert.True(place.Max.Y <= height, $"The advice leaves a {width}x{height} window");
    }
}
