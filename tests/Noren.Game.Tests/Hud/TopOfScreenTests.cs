/*
 * Crowds the HUD with pieces that can show at the same time and checks in screen pixels that they
 * do not overlap. The one theory sets up a quest, a guide target, advice, an offer and toasts, and
 * runs the game for half a second before measuring. It first proves that the balloon, goods, hand
 * and toasts are as expected, then compares every piece with the later ones and with the remaining
 * counters. Row fills in the content of a toast.
 */
using Noren.Content;
using Noren.Content.Tutorial;
using Noren.Content.Ui;

namespace Noren.Game.Tests.Hud;

public sealed class TopOfScreenTests
{
    /// <summary>
    /// The master's balloon at the bottom, or up under the quest card when the arrow points south of the cook, with a timed offer
    /// counting down on the left. A wide window's toasts reach the bottom by the fourth, so there only the balloon up top is asked
    /// to keep clear of them.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 6)]
    [InlineData(540, 960, -6)]
    [InlineData(720, 720, -6)]
    [InlineData(1280, 720, -6)]
    public void Advice_quest_hand_toasts_and_counters_each_keep_a_place_of_their_own(int width, int height, float targetNorth)
    {
        // Four kinds of goods in the bag give four counters, which the count of active HudCovers
        // below relies on.
        using var game = new TestGame(Saves.AtQuest(QuestManager.QuestHireCashierIndex, record =>
            record.CreatureItems["Player"] = new() { ["Material_A"] = 3, ["Material_B"] = 2, ["ProductA_A"] = 2, ["ProductB_A"] = 1 }));
        Screen.Resize(width, height);
        game.Step();
        QuestManager.Instance.OnUpdateCurrentQuestProgress!(EQuestType1.LevelUpOption2, "ManagementDesk", 2);
        var target = new SceneObject("Target").Transform;
        // The sign of targetNorth picks the case: at -6 the target lies south of the camera's
        // centre and the balloon must be up, at 6 it must not.
        target.Position = Camera.Main!.Transform.Position + new Vector2(0, targetNorth);
        ObjectTrackerManager.Instance.StartTargetTracking(target);
        var advice = UIManager.Instance.UI_Panel_Tutorial_PopUp;
        advice.ActivatePanel(9);
        var offer = game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave;
        offer.SceneObject.SetActive(true);
        for (var i = 0; i < 3; i++)
            game.Hud.UI_Panel_QuestClearThumbnail_PopUp.GetQuestClearThumbnailPopUp(Row($"Sell {i + 1000} bowls of salmon ramen"));
        game.Run(0.5f);

        Assert.Equal(targetNorth < 0, advice.closeButton.GetComponent<BalloonPlace>()!.IsUp);
        Assert.Equal(4, game.Hud.InventoryView.GetComponentsInChildren<HudCover>().Count(good => good.SceneObject.ActiveInHierarchy));
        var thumbnail = game.Hud.UI_Panel_Quest.ThumbnailQuest;
        Assert.True(thumbnail._objTutorialHand.ActiveInHierarchy && thumbnail.currentMainQuestClearText.IsActiveAndEnabled);
        var toasts = game.Hud.GetComponentsInChildren<UI_Panel_QuestClearThumbnail_PopUp_Item>().Where(toast => toast.SceneObject.ActiveSelf)
            .Select(toast => ("toast", toast.targetQuestDescription.Transform.Parent!.RectTransform)).ToList();
        // Assert.All passes on an empty list, so the number of toasts is checked first.
        Assert.True(toasts.Count >= 3);
        // A toast's width follows the window's shorter side: 448 pixels at 720, so 336 at 540,
        // give or take one pixel.
        var phoneWidth = 448f * Math.Min(width, height) / 720;
        Assert.All(toasts, toast => Assert.InRange(RectUtility.ScreenRect(toast.Item2).Width, phoneWidth - 1, phoneWidth + 1));
        (string Name, RectTransform Rect)[] pieces =
        [
            ("advice", advice.closeButton.RectTransform),
            ("quest", thumbnail.RectTransform),
            ("hand", thumbnail._objTutorialHand.GetComponentInChildren<Image>()!.RectTransform),
            ("offer's count-down", offer.existedTimeText.Transform.Parent!.RectTransform),
            .. toasts,
        ];
        // Covers already listed as pieces are left out, or they would be found to overlap
        // themselves.
        var counters = SceneObject.FindAll<HudCover>().Select(cover => cover.RectTransform)
            .Where(rect => rect.SceneObject.ActiveInHierarchy && pieces.All(piece => piece.Rect != rect));

        for (var i = 0; i < pieces.Length; i++)
        {
            var (name, rect) = (pieces[i].Name, RectUtility.ScreenRect(pieces[i].Rect));
            // Skip(i + 1) tests each pair once. The hand may touch the quest card, and since the
            // exemption names the pair in the array's order, "quest" must stay ahead of "hand"
            // there.
            foreach (var other in pieces.Skip(i + 1).Where(other => (name, other.Name) != ("quest", "hand")))
                Assert.False(rect.Overlaps(RectUtility.ScreenRect(other.Rect)), $"The {name} at {rect} and the {other.Name} at {RectUtility.ScreenRect(other.Rect)} overlap.");
            // A counter that is the piece's own parent is passed over, because the piece sits
            // inside it.
            foreach (var counter in counters.Where(counter => counter != pieces[i].Rect.Parent))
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
