namespace Noren.Game.Tests.Quests;

public sealed class QuestToastTests
{
    // The first list of three quests: gather, cook and sell salmon.
    private const int GatherQuest = 12;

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
        for (var i = 0; i < earlier; i++)
        {
            Reach(list[i % list.Count]);
            game.Run(2.5f);
        }

        var raisedAt = new[] { first, second, third };
        var buttons = game.Hud.UI_Panel_MainButtons.UI_Button_CostumePanel.RectTransform.WorldRect;
        var (shown, most) = (new List<(float At, RectTransform Card)>(), 0);
        for (var time = 0f; time < 6; time += TestApp.FrameSeconds)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (raisedAt[i] <= time && raisedAt[i] > time - TestApp.FrameSeconds)
                    shown.Add((time, Reach(list[i])));
            }

            game.Step();
            var cards = shown.Where(toast => time - toast.At < 2.4f && toast.Card.SceneObject.ActiveInHierarchy)
                .Select(toast => toast.Card.WorldRect).ToList();
            most = Math.Max(most, cards.Count);
            for (var i = 0; i < cards.Count; i++)
            {
                Assert.True(cards[i].Right < buttons.X, $"A toast covers the side buttons at {time:0.00} s");
                if (i > 0)
                    Assert.True(cards[i].Top < cards[i - 1].Y, $"Toasts {i} and {i + 1} overlap or swap at {time:0.00} s");
            }
        }

        Assert.Equal(third - first < 2.4f ? 3 : 2, most);

        RectTransform Reach(ParsedQuestData quest)
        {
            quest.CurrentGoal = 0;
            quests.OnUpdateCurrentQuestProgress!(quest.QuestType1, $"{quest.QuestType2}", quest.MaxGoal);
            return game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>()
                .Single(toast => toast.SceneObject.ActiveSelf && toast.targetQuestDescription.Text.Contains(quest.QuestDescription))
                .targetQuestDescription.Transform.Parent!.RectTransform;
        }
    }
}
