using Noren.Content;
using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

public sealed class TopOfScreenTests
{
    [Fact]
    public void Advice_quest_hand_and_toasts_each_keep_a_place_of_their_own()
    {
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestHireCashierIndex));
        QuestManager.Instance.OnUpdateCurrentQuestProgress!(EQuestType1.LevelUpOption2, "ManagementDesk", 2);
        var advice = UIManager.Instance.UI_Panel_Tutorial_PopUp;
        advice.ActivatePanel(9);
        for (var i = 0; i < 3; i++)
            game.Hud.UI_Panel_QuestClearThumbnail_PopUp.GetQuestClearThumbnailPopUp(Row($"Sell {i + 1000} bowls of salmon ramen"));
        game.Run(0.5f);

        var thumbnail = game.Hud.UI_Panel_Quest.ThumbnailQuest;
        Assert.True(thumbnail._objTutorialHand.ActiveInHierarchy && thumbnail.currentMainQuestClearText.IsActiveAndEnabled);
        var toasts = game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>().Where(toast => toast.SceneObject.ActiveSelf)
            .Select(toast => ("toast", toast.targetQuestDescription.Transform.Parent!.RectTransform)).ToList();
        Assert.True(toasts.Count >= 3);
        (string Name, RectTransform Rect)[] pieces =
        [
            ("advice", advice.closeButton.RectTransform),
            ("quest", thumbnail.RectTransform),
            ("hand", thumbnail._objTutorialHand.GetComponentInChildren<Image>()!.RectTransform),
            .. toasts,
        ];
        var counters = SceneObject.FindAll<HudCover>().Select(cover => cover.RectTransform)
            .Where(rect => rect.SceneObject.ActiveInHierarchy && pieces.All(piece => piece.Rect != rect));

        for (var i = 0; i < pieces.Length; i++)
        {
            var (name, rect) = (pieces[i].Name, RectUtility.ScreenRect(pieces[i].Rect));
            foreach (var other in pieces.Skip(i + 1).Where(other => (name, other.Name) != ("quest", "hand")))
                Assert.False(rect.Overlaps(RectUtility.ScreenRect(other.Rect)), $"The {name} and the {other.Name} overlap.");
            foreach (var counter in counters)
                Assert.False(rect.Overlaps(RectUtility.ScreenRect(counter)), $"The {name} covers {counter.SceneObject.Name}.");
        }
    }

    private static UIQuestInfoItem Row(string description) => new()
    {
        QuestIndex = 0,
        QuestIconImage = Art.Icons.Check,
        QuestDescriptionText = description,
        Reward1IconImage = Art.Icons.Coin,
        Reward1CountText = "1",
        Reward2IconImage = Art.Icons.Coin,
        Reward2CountText = "1",
        QuestProgressText = "",
        CurrentProgressCount = 1,
        MaxProgressCount = 1,
    };
}
