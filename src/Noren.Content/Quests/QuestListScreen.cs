/*
 * Builds the quest list as a hidden dialog and hands its parts to UI_QuestMain, which gets them
 * through its fields. Build stacks the stage header, a scroller of rows and the reward footer in
 * the dialog's body, using one helper for each kind of part, and returns the component for
 * QuestScreens to keep. What depends on a quest, such as its picture, words and counts, is left
 * empty here.
 */
namespace Noren.Content.Quests;

/// <summary>The current list in full: the stage, a row for each quest, and the reward for finishing them all.</summary>
public static class QuestListScreen
{
    /// <summary>
    /// The number of row objects that are made, and the base of the shorter count below.
    /// </summary>
    public const int Rows = 4;

    private const float RowHeight = 124;
    private const float Spacing = 10;

    /// <summary>A short room shows one row fewer, to keep its words as large as an upright one does; the rest scroll.</summary>
    private const int RowsInShort = Rows - 1;

    /// <summary>The upright room that shows every row clear of the banner, and the least that shows one row fewer.</summary>
    public const float FullHeight = 980;

    public const float LeastHeight = 870;

    public static UI_QuestMain Build(Component parent)
    {
        var root = parent.Box("Quest list").Fill().Hidden();
        var list = root.SceneObject.Add<UI_QuestMain>();
        var dialog = root.Dialog("Quests", 668, 0).Stacked(Spacing);

        AddStage(dialog.Body, list);
        var rows = dialog.Body.Scroller();
        // Three rows of 134 less the gap after the last make 392; all four would need 526.
        rows.SceneObject.Add<ScrollHeight>(height => height.MostInShort = (RowsInShort * (RowHeight + Spacing)) - Spacing);
        rows.Content.Column(Spacing);
        for (var i = 0; i < Rows; i++)
            list.uiPanelQuestInfoItems.Add(QuestRow(rows.Content));
        AddReward(dialog.Body, list);

        // The hands belong to the body and not to the scroller, so they stay put when the rows
        // move. The header and its gap take 114, so 186 down falls in the first row, beside its
        // claim button.
        list._tutorialHandCompleteQuest_1 = dialog.Body.Hand().At(Anchor.TopRight, -52, -186).Hidden().SceneObject;
        list._tutorialHandClaimListQuest = dialog.Body.Hand().At(Anchor.BottomRight, -44, 40).Hidden().SceneObject;
        return list;
    }

    private static void AddStage(Component body, UI_QuestMain list)
    {
        var header = body.Box("Stage").Sized(0, 104);
        list.StageIcon = header.Icon(null).Sized(160, 100).At(Anchor.Left, 82);
        // A child of the icon with a negative inset, so the frame stands out by 2 on each side and
        // moves with the picture.
        list.StageIcon.Surface(Art.Ui.Frame).Tinted(Palette.Ink).Fill(-2).PixelScale = 0.6f;
        // The icon ends at 162 from the left, so both lines of words start at 180.
        list.StageDescription = header.Text("", 31).Aligned(TextAlignment.Left).TopBand(12, 42, 180, 8);
        list.ListQuestProgress = header.Note("", 24).Aligned(TextAlignment.Left).TopBand(58, 32, 180, 8);
    }

    private static UI_Panel_QuestInfoItem QuestRow(Component body)
    {
        var card = body.Card().Named("Quest").Sized(0, RowHeight);
        var row = card.SceneObject.Add<UI_Panel_QuestInfoItem>();
        card.Slot(null, 92, out row._questIconImage).At(Anchor.Left, 60, 3);
        // The insets follow the neighbours: the slot ends at 106 from the left, and the status box
        // starts at 156 from the right.
        row._questDescriptionText = card.Text("", 24).Wrapping().Aligned(TextAlignment.Left).TopBand(10, 50, 120, 162);
        (row._reward1IconImage, row._reward1CountText) = RewardTag(card, x: 186);
        (row._reward2IconImage, row._reward2CountText) = RewardTag(card, x: 326);

        // The progress, the claim button and the check mark share this box. None is hidden here,
        // so which one is seen is up to the row's component.
        var status = card.Box("Status").Sized(142, 72).At(Anchor.Right, -85, 3);
        var open = status.Rounded(Palette.Sand).Fill();
        row._questProgressText = open.Text("", 25).Fill(8);
        row._buttonNotClear = open.SceneObject;
        row._buttonClearActive = status.TextButton(ButtonColor.Green, "Claim", 28).Fill().Pulsing()
            .Calls(row.OnClearButtonClick).SceneObject;
        row._buttonClearInactive = status.Icon(Art.Icons.Check, 68).Entering(EntranceStyle.Pop).SceneObject;
        return row;
    }

    /// <summary>
    /// The x is the middle of the tag, which is 124 wide: 186 and 326 give 124 to 248 and 264 to
    /// 388, with 16 between them.
    /// </summary>
    private static (Image Icon, Label Count) RewardTag(Component card, float x)
    {
        var tag = card.Rounded(Palette.Paper).Sized(124, 34).At(Anchor.BottomLeft, x, 40);
        return (tag.Icon(null, 42).At(Anchor.Left, 14), tag.Text("", 21).Fill(38, 0, 8, 0));
    }

    private static void AddReward(Component body, UI_QuestMain list)
    {
        var footer = body.Box("List reward").Sized(0, 124);
        // Made before the reward's face and centred on the same point, so that the rays shine out
        // from behind it.
        list.Effect_Reward = footer.Rays(Palette.Gold, 200).At(Anchor.Right, -70, -2).SceneObject;
        footer.Note("Finish them all for a reward", 22).Aligned(TextAlignment.Left).TopBand(20, 30, 10, 150);
        // The face takes up 12 to 128 from the right, so an inset of 146 ends the bar 18 short of
        // it.
        list.Slider_MainQuestProgress = footer.ProgressBar().TopBand(58, 38, 6, 146);
        list.TMP_MainQuestProgress = list.Slider_MainQuestProgress.OutlinedText("", 23).Fill();

        var face = footer.Surface(null).Named("Reward").Tinted(Color.Clear).Sized(116).At(Anchor.Right, -70, -2);
        list.Button_Reward = face.Pressable().Inert();
        // Both backgrounds fill the same face, the plain card at index 0 and the pulsing gold at
        // index 1, so their order has to be kept. They are made before the icon and the count,
        // which lie over them.
        list.Image_RewardBackground = [face.Card().Fill(), face.Surface(Art.Ui.ButtonGold).Fill().Pulsing(0.07f)];
        list.Image_RewardImage = face.Icon(null, 72).At(0, 14);
        list.Text_RewardCountText = face.OutlinedText("", 25).BottomBand(14, 30, 10);
    }
}
