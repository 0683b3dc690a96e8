/*
 * Plays quest progress and the target-tracking arrow through a whole running game. A test opens a
 * TestGame from a prepared save, feeds it through Report, which calls the quest manager's progress
 * delegate directly, or through Tap, which clicks a control and lets half a second pass, and then
 * reads the record, the managers and the HUD. The managers are static instances, so the game has
 * to be open before they are used. The arrow tests replace the tracked target with a bare object
 * of their own and place it relative to the camera.
 */
using Noren.Content.Ui;
using static Noren.Game.Quests.EQuestType1;

namespace Noren.Game.Tests.Quests;

public sealed class QuestTests
{
    // The first list of three quests: gather, cook and sell salmon.
    private const int GatherQuest = 12;

    /// <summary>
    /// Looked up at every use, so a test that restarts the game does not hold on to an earlier
    /// instance.
    /// </summary>
    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void A_guided_quest_pays_and_moves_on_by_itself()
    {
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestGatherSalmonIndex));
        // Kept in a local because LeadingQuest moves to the next quest as soon as this one is met.
        var quest = Quests.LeadingQuest!;
        var field = ObjectTrackerManager.Instance.TargetTransform;

        // None of these may count: the right kind with another subject, the right subject with
        // another kind, and a subject that names nothing.
        Report(Get, "Material_B", 99);
        Report(Product, "Material_A", 99);
        Report(Get, "Nonsense", 99);
        Assert.Equal(0, quest.CurrentGoal);

        // Far more than the goal, so the stored count must stop at MaxGoal and must not overflow.
        Report(Get, "Material_A", int.MaxValue);

        Assert.Equal(quest.MaxGoal, game.Record.QuestCurrentGoalCounts[1][quest.QuestIndex]);
        // The save starts with 400 gold. The reward is paid with no tap: the first type goes to
        // gold and the second to experience.
        Assert.Equal((400 + quest.RewardType1Count, quest.RewardType2Count), (game.Record.Gold, game.Record.CurrentPlayerExp));
        Assert.Equal(quest.QuestIndex + 1, Quests.LeadingQuest!.QuestIndex);
        Assert.NotSame(field, ObjectTrackerManager.Instance.TargetTransform);
        Assert.False(game.Hud.UI_Panel_Quest.ThumbnailQuest.IsActiveAndEnabled);
    }

    [Fact]
    public void Guided_quests_that_are_already_met_do_not_hold_the_opening_up()
    {
        // Winds the lists back to the first with no clears recorded, while the rest of the save
        // stays as it is at quest 2. Leading with quest 2 then shows that the met quests before it
        // were passed over during opening.
        using var game = new TestGame(Saves.AtQuest(2, record =>
        {
            record.CurrentListQuestIndex = 0;
            record.QuestClearStatuses.Clear();
        }));

        Assert.Equal(2, Quests.LeadingQuest!.QuestIndex);
    }

    [Fact]
    public void A_later_list_is_claimed_quest_by_quest_and_then_as_a_whole()
    {
        using var game = new TestGame(Saves.AtQuest(GatherQuest, record => record.CurrentPlayerLevel = 20));
        var (screens, list) = (game.Hud.UI_Panel_Quest, Quests.CurrentList!);
        // The list holds indexes into the stage's quests, not the quests themselves.
        var quests = list.ParsedQuestDataIndex.ConvertAll(index => Quests.CurrentStage!.ParsedQuestDatas[index]);
        foreach (var quest in quests)
            Report(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
        // Reaching the goals pays nothing yet: gold is still 400, there is one toast per quest,
        // and no target is tracked.
        Assert.Equal((400, 3, false), (game.Record.Gold, Toasts(game), ObjectTrackerManager.Instance.IsTracking));
        game.RunUntil(() => Toasts(game) == 0);

        Tap(game, screens.ThumbnailQuest);
        // The first row is tapped every time, so a claimed quest has to give that place up to one
        // still unclaimed. The list's own reward must stay locked before each of the claims.
        foreach (var _ in quests)
        {
            Assert.False(screens.MainQuest.Button_Reward.Interactable);
            Tap(game, screens.MainQuest.uiPanelQuestInfoItems[0]._buttonClearActive.Transform);
        }

        Assert.Equal("Get your work reward!", screens.ThumbnailQuest.currentMainQuestClearText.Text);
        Tap(game, screens.MainQuest.Button_Reward);
        // Claiming the list's reward does not move on by itself; the next list begins once the
        // clear panel has been tapped too.
        Assert.Same(list, Quests.CurrentList);
        Tap(game, game.Hud.UI_Panel_QuestClear._button);

        // Three sources add up here: the 400 at the start, one reward per quest and the reward for
        // the list.
        Assert.Equal(400 + quests.Sum(quest => quest.RewardType1Count) + list.ListRewardCount, game.Record.Gold);
        Assert.Equal(GatherQuest + quests.Count, Quests.LeadingQuest!.QuestIndex);
    }

    [Fact]
    public void Progress_survives_a_restart_and_an_early_upgrade_counts_when_its_list_begins()
    {
        // The kitchen's first option is raised to level 9 before any quest asks for it.
        using var game = new TestGame(Saves.AtQuest(GatherQuest, record => record.CurrentBuildingOption1Level["KitchenA_A"] = 9));
        Report(Get, "Material_A", 4);
        game.Restart();
        Assert.Equal("( 4 / 15 )", game.Hud.UI_Panel_Quest.ThumbnailQuest.currentTargetQuestDescriptionProgressText.Text);

        // Moves on directly, with the gather quest still at 4 of 15. The next leading quest asks
        // for an upgrade, and the level already in the save must meet it without a new report.
        Quests.CheckNextQuestData();

        Assert.Equal((LevelUpOption1, true), (Quests.LeadingQuest!.QuestType1, Quests.LeadingQuest.IsReached));
    }

    [Fact]
    public void A_quest_at_its_goal_does_not_block_a_like_one_after_it()
    {
        using var game = new TestGame(Saves.AtQuest(GatherQuest));
        var table = DataManager.Instance.QuestData.Grid;
        // Turns the quest after the gather quest into a second one for Material_A, with a goal of
        // 100.
        var row = TableCells.FirstDataRow + GatherQuest + 1;
        (table[row, 6], table[row, 7], table[row, 8]) = ("Get", "Material_A", "100");
        // The manager has to parse the table again, or the edited cells would have no effect on
        // its quests.
        Quests.Initialize();

        // The gather quest needs 15, so the 60 fills it. The 40 must still reach the later quest,
        // which then has 60 + 40 = 100; if the full quest took the second report for itself, the
        // later one would stop at 60.
        Report(Get, "Material_A", 60);
        Report(Get, "Material_A", 40);

        Assert.Equal(100, game.Record.QuestCurrentGoalCounts[1][GatherQuest + 1]);
    }

    /// <summary>
    /// Off screen, the arrow circles the camera a fixed way out towards its target, or a little further along its line where a
    /// sign stands there (to the south, the salmon field's), whole on the screen and clear of the HUD.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 90)]
    [InlineData(540, 960, 50)]
    [InlineData(540, 960, 135)]
    [InlineData(540, 960, 200)]
    [InlineData(540, 960, 270)]
    [InlineData(1280, 720, 30)]
    [InlineData(1280, 720, 180)]
    [InlineData(960, 540, 90)]
    public void The_arrow_points_the_way_to_a_distant_target_clear_of_the_HUD(int width, int height, float bearing)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        Screen.Resize(width, height);
        var arrow = UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);
        var (target, camera) = (new SceneObject("Target").Transform, Camera.Main!);
        // SinCos returns the sine first, hence the order y, x. Bearings run anticlockwise from
        // east: 0 is right, 90 up, 180 left and 270 down.
        var (y, x) = MathF.SinCos(float.DegreesToRadians(bearing));
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        target.Position = camera.Transform.Position + (new Vector2(x, y) * 100);
        game.Run(2);

        var (screen, body) = (new Rect(0, 0, width, height), RectUtility.ScreenRect(arrow.RectTransform));
        var way = arrow.Position - camera.Transform.Position;
        // An unrotated arrow points up, so a bearing of 90 expects a rotation of 0 and a bearing
        // of 0 expects -90.
        Assert.Equal(0, Maths.DeltaAngle(arrow.Rotation, bearing - 90), 1f);
        // The usual way out is 5 units, with 0.1 to spare. Due south may add up to two arrow
        // heights, the room needed to get past a sign.
        Assert.InRange(way.Length(), 1, 5.1f + (bearing == 270 ? 2 * arrow.RectTransform.WorldRect.Height : 0));
        Assert.Equal(0, Maths.DeltaAngle(way.Angle, bearing), 2f);
        Assert.True(screen.Contains(body.Min) && screen.Contains(body.Max), $"The arrow at {body} is not whole on the screen.");
        Assert.False(HudCover.Covers(body), $"The arrow at {body} is under the HUD.");
    }

    [Fact]
    public void The_arrow_keeps_a_fixed_way_out_from_the_camera()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var arrow = UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);
        var (target, camera) = (new SceneObject("Target").Transform, Camera.Main!.Transform);
        ObjectTrackerManager.Instance.StartTargetTracking(target);

        // The target is 100 units to the east, yet the arrow must stand 5 units from the camera,
        // turned to -90.
        target.Position = camera.Position + new Vector2(100, 0);
        game.Run(3);
        Assert.Equal(-90, arrow.Rotation, 1f);
        Assert.Equal(5, arrow.Position.X - camera.Position.X, 0.1f);
    }

    [Fact]
    public void The_arrow_pointing_south_stands_clear_of_the_banner()
    {
        using var game = Advertising.Watching.Open(Saves.StageFinished(1));
        var arrow = UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);
        var target = new SceneObject("Target").Transform;
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        target.Position = Camera.Main!.Transform.Position - new Vector2(0, 100);
        game.Run(2);

        var banner = RectUtility.ScreenRect(Advertising.Watching.Banner!.GetComponentInChildren<Button>()!.RectTransform);
        var body = RectUtility.ScreenRect(arrow.RectTransform);
        // Screen Y grows upwards, so the arrow's lower edge has to lie above the banner's top
        // edge.
        Assert.True(body.Y > banner.Top, $"The arrow at {body} is under the banner at {banner}.");
    }

    [Fact]
    public void The_arrow_hovers_over_a_near_target()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var arrow = UIManager.Instance.BranchCanvasGuide.Transform.GetChild(0);
        var (target, camera) = (new SceneObject("Target").Transform, Camera.Main!.Transform);
        ObjectTrackerManager.Instance.StartTargetTracking(target);

        // About 2.2 units from the camera, nearer than the 5 at which the arrow circles, so it
        // should stand over the target and point down, a rotation of 180.
        target.Position = camera.Position + new Vector2(1, 2);
        game.Run(3);
        Assert.Equal(0, Maths.DeltaAngle(arrow.Rotation, 180), 1f);
        Assert.Equal(target.Position.X, arrow.Position.X, 0.1f);

        // A unit above it, or higher where its tip would otherwise come below it.
        Assert.InRange(arrow.Position.Y - target.Position.Y, 0.9f, 2);
        Assert.True(((RectTransform)arrow).WorldRect.Y >= target.Position.Y - 0.05f, "The arrow's tip comes below its target.");
    }

    /// <summary>
    /// The delegate is null until the manager has subscribed, so this throws unless a game is open.
    /// </summary>
    private static void Report(EQuestType1 kind, string subject, int amount) => Quests.OnUpdateCurrentQuestProgress!(kind, subject, amount);

    private static int Toasts(TestGame game) =>
        game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>().Count;

    private static void Tap(TestGame game, Component button)
    {
        game.Click(button);
        game.Run(0.5f);
    }
}
