using Noren.UI.Alerts;

namespace Noren.Content.Quests;

/// <summary>The leading quest in the corner of the screen, and the notices of quests just finished.</summary>
public static class QuestScreens
{
    private static readonly Template Toast = Template.Ui("Quest toast", root =>
    {
        var card = root.RectTransform.Pivoted(0.5f, 1).TopBand(0, 76).GivesWayToPanels().Plate().Fill();
        var toast = root.Add<UI_Panel_QuestClearThumbnail_PopUp_Item>();
        card.Slot(null, 56, out toast.targetQuestImage).At(Anchor.Left, 40, 2);
        card.Icon(Art.Icons.Check, 52).At(Anchor.Right, -38, 4);
        toast.targetQuestDescription = card.Text("", 23).Wrapping().Fill(78, 8, 68, 12);
        toast.clearTextColor = Palette.Green;

        var clip = new Clip(2.4f)
            .Scale(card.Transform, (0, 0.6f), (0.12f, 1, Ease.OutBack))
            .MoveY(card.Transform, (0.86f, 0), (1, 30))
            .Fade(card.SceneObject.Add<CanvasGroup>(), (0, 0), (0.05f, 1), (0.86f, 1), (1, 0));
        root.Add<Animator>(animator => animator.State("Show", clip).Tagged("PopUp"));
    });

    /// <summary>The thumbnail, with the list that it opens in front of it.</summary>
    public static UI_Panel_Quest Build(Component parent)
    {
        var root = parent.Box("Quests").Fill();
        return root.SceneObject.Add<UI_Panel_Quest>(quests =>
            (quests._thumbnailQuest, quests._mainQuest) = (Thumbnail(root), QuestListScreen.Build(root)));
    }

    /// <summary>
    /// Under the top row and the thumbnail, between the carried goods and the side buttons, so that a toast covers none; its left
    /// edge clears the count-downs of the timed offers, which stand out beside their faces. In a wide window as wide as in an
    /// upright one, in the middle, rather than a long strip with a few words in it.
    /// </summary>
    public static UI_Panel_QuestClearThumbnail_PopUp Toasts(Component parent)
    {
        var stack = parent.Box("Quest toasts").TopBand(190, 0, left: 160, right: 112)
            .Wide(box => box.Sized(720 - (2 * 136), 0).At(Anchor.Top, 0, -190));
        stack.SceneObject.Add<ToastStack>();
        return stack.SceneObject.Add<UI_Panel_QuestClearThumbnail_PopUp>(toasts => toasts.item = Toast);
    }

    private static UI_QuestThumnail Thumbnail(Component parent)
    {
        var face = parent.Surface(null).Named("Thumbnail").Tinted(Color.Clear).Sized(348, 88).At(Anchor.TopRight, -184, -126).CoversWorld()
            .GivesWayToPanels();
        face.Pressable(0.95f);
        var thumbnail = face.SceneObject.Add<UI_QuestThumnail>();

        thumbnail.currentTargetQuestImage_NotClear = face.Plate().Fill();
        thumbnail.currentTargetQuestImage_NotClear.Slot(null, 64, out _).At(Anchor.Left, 43, 2);
        thumbnail.currentTargetQuestImage_Clear = face.Surface(Art.Ui.PlateGold).Fill().Hidden();
        thumbnail.currentTargetQuestImage_Clear.Badge(out _).At(Anchor.TopLeft, 4, -4).Pulsing(0.25f);

        thumbnail.currentTargetQuestImage = face.Icon(null, 56).At(Anchor.Left, 43, 2);
        thumbnail.currentTargetQuestDescriptionText = face.Text("", 21).TopBand(10, 28, 82, 12);
        thumbnail._progressBar = face.ProgressBar().TopBand(42, 28, 82, 14);
        thumbnail.currentTargetQuestDescriptionProgressText = face.OutlinedText("", 18).TopBand(42, 28, 90, 22);
        thumbnail.currentMainQuestClearText = face.Text("", 25).Wrapping().Fill(20, 8, 20, 12).Pulsing().Hidden();
        // From the free room on its left, as at the side buttons, and not over the words below; a left hand, whose palm rises
        // toward the top row rather than hangs into the band under the card, where the toasts and the master's balloon go.
        thumbnail._objTutorialHand = face.Hand().Rotated(-90).Mirrored().At(Anchor.Left, 6, 0).Hidden().SceneObject;
        return thumbnail;
    }
}
