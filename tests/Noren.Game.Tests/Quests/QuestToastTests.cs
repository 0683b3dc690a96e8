/*
 * Checks where the toasts for reached quests stand and what covers them. The first test steps the
 * game frame by frame, raises toasts at given times and measures the visible cards after every
 * frame. The second opens a screen, raises one toast and uses Foremost to find which graphic is
 * drawn last at the toast's middle. Both raise toasts by reporting a quest's full goal to the
 * manager, which needs a game opened at the first list of three quests.
 */
namespace Noren.Game.Tests.Quests;

public sealed class QuestToastTests
{
    // The first list of three quests: gather, cook and sell salmon.
    private const int GatherQuest = 12;

    /// <summary>
    /// The first number is how many toasts come and go beforehand; the others are the seconds at
    /// which the three measured toasts are raised.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, 0f)]
    [InlineData(0, 0f, 1f, 2.45f)] // the third comes as the first goes and the second moves up
    [InlineData(4, 0f, 0f, 0f)] // the pool hands toasts out in the order they came back, not as they stand
    public void Toasts_stack_in_the_order_raised_clear_of_each_other_and_of_the_side_buttons(
        int earlier, float first, float second, float third)
    {
        using var game = new TestGame(Saves.AtQuest(GatherQuest));
        var quests = QuestManager.Instance;
        var list = quests.CurrentList!.ParsedQuestDataIndex.ConvertAll(index => quests.CurrentStage!.ParsedQuestDatas[index]);
        // Each of these is given 2.5 s, longer than the 2.4 s for which a toast is measured below.
        // Four of them over three quests reach quests 0, 1, 2 and 0 again.
        for (var i = 0; i < earlier; i++)
        {
            Reach(list[i % list.Count]);
            game.Run(2.5f);
        }

        var raisedAt = new[] { first, second, third };
        var buttons = game.Hud.UI_Panel_MainButtons.UI_Button_CostumePanel.RectTransform.WorldRect;
        var (shown, most) = (new List<(float At, RectTransform Card)>(), 0);
        // Six seconds outlast the latest toast, raised at 2.45 s and measured until 4.85 s.
        for (var time = 0f; time < 6; time += TestApp.FrameSeconds)
        {
            for (var i = 0; i < list.Count; i++)
            {
                // True for a single frame, the first at or after the raising time, so a toast is
                // not raised twice. At time 0 a raising time of 0 already passes.
                if (raisedAt[i] <= time && raisedAt[i] > time - TestApp.FrameSeconds)
                    shown.Add((time, Reach(list[i])));
            }

            game.Step();
            // The age limit matters because cards are pooled: a card handed out again would
            // otherwise be measured for its old toast as well as its new one. The list keeps the
            // order of raising, which the comparison of neighbours relies on.
            var cards = shown.Where(toast => time - toast.At < 2.4f && toast.Card.SceneObject.ActiveInHierarchy)
                .Select(toast => toast.Card.WorldRect).ToList();
            most = Math.Max(most, cards.Count);
            for (var i = 0; i < cards.Count; i++)
            {
                Assert.True(cards[i].Right < buttons.X, $"A toast covers the side buttons at {time:0.00} s");
                // Y is a card's lower edge, so each later toast must lie wholly below the one
                // raised before it.
                if (i > 0)
                    Assert.True(cards[i].Top < cards[i - 1].Y, $"Toasts {i} and {i + 1} overlap or swap at {time:0.00} s");
            }
        }

        // Guards against a loop that measured nothing. With the third at 2.45 s the first has
        // gone, so two at most show together; otherwise all three do.
        Assert.Equal(third - first < 2.4f ? 3 : 2, most);

        // Sets the progress back to zero so that a quest can be reached more than once, reports
        // its whole goal and finds the toast by the quest's description. Single fails the test if
        // no active toast, or more than one, carries that text. The card measured is the parent of
        // the description label.
        RectTransform Reach(ParsedQuestData quest)
        {
            quest.CurrentGoal = 0;
            quests.OnUpdateCurrentQuestProgress!(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
            return game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>()
                .Single(toast => toast.SceneObject.ActiveSelf && toast.targetQuestDescription.Text.Contains(quest.QuestDescription))
                .targetQuestDescription.Transform.Parent!.RectTransform;
        }
    }

    /// <summary>A toast that comes while a screen is open plays out under it, whatever the window's shape.</summary>
    [Theory]
    [InlineData("wardrobe", 540, 960)]
    [InlineData("wardrobe", 1280, 720)]
    [InlineData("map", 1280, 720)]
    [InlineData("quest list", 540, 960)]
    [InlineData("offer", 1280, 720)]
    [InlineData("level-up card", 540, 960)]
    public void A_toast_stays_under_an_open_screen(string screen, int width, int height)
    {
        using var game = new TestGame(Saves.AtQuest(GatherQuest, record => record.Diamond = 10));
        Screen.Resize(width, height);
        game.Step();
        var (hud, buttons) = (game.Hud, game.Hud.UI_Panel_MainButtons);
        // The last arm serves the level-up card, which is activated directly with its rewards
        // instead of through a button.
        Component opened = screen switch
        {
            "wardrobe" => Open(buttons.UI_Button_CostumePanel, hud.UI_Panel_Costume),
            "map" => Open(buttons.UI_Button_StageMap, hud.UI_Panel_StageMap),
            "quest list" => Open(hud.UI_Panel_Quest.ThumbnailQuest, hud.UI_Panel_Quest.MainQuest),
            "offer" => Open(buttons.UI_Button_CostumeGacha, hud.UI_Panel_PopUp_Reward),
            _ => Show(hud.UI_Panel_LevelUp, () => hud.UI_Panel_LevelUp.Activate([(ECurrencyType.Gold, 10), (ECurrencyType.Diamond, 1)])),
        };

        var quests = QuestManager.Instance;
        var quest = quests.CurrentStage!.ParsedQuestDatas[quests.CurrentList!.ParsedQuestDataIndex[0]];
        quests.OnUpdateCurrentQuestProgress!(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
        game.Run(0.5f);
        var toast = hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>().Single(item => item.SceneObject.ActiveSelf);
        var middle = RectUtility.ScreenRect(toast.targetQuestDescription.RectTransform).Center;
        // The screen must still be open, or the check of what lies on top would prove nothing.
        Assert.True(opened.IsActiveAndEnabled);
        Assert.False(Foremost(hud.Transform, middle)!.Transform.IsChildOf(toast.Transform), $"The toast shows over the {screen}.");

        // Closing the screen shows that the toast was at this point all along; without this step
        // the check above would also pass if the toast were missing.
        opened.SetActive(false);
        game.Step();
        Assert.True(Foremost(hud.Transform, middle)!.Transform.IsChildOf(toast.Transform), "The toast is not seen once the screen goes.");

        T Open<T>(Component button, T panel) where T : Component => Show(panel, () => game.Click(button));

        // Opens the panel, waits half a second for it to come up and returns it, so that every arm
        // of the switch yields the component to close later.
        T Show<T>(T panel, Action open) where T : Component
        {
            open();
            game.Run(0.5f);
            return panel;
        }
    }

    /// <summary>The last graphic drawn at a point of the screen, of those that show.</summary>
    private static Graphic? Foremost(Transform root, Vector2 point)
    {
        Graphic? last = null;
        // The graphics come in drawing order, so the last match is the one on top. Those that are
        // inactive or fully transparent are passed over, since they hide nothing.
        foreach (var graphic in root.GetComponentsInChildren<Graphic>())
        {
            if (graphic.IsActiveAndEnabled && graphic.Color.A * graphic.Alpha > 0 && RectUtility.ScreenRect(graphic.RectTransform).Contains(point))
                last = graphic;
        }

        return last;
    }
}
