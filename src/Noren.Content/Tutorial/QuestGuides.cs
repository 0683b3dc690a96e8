using Noren.Content.Costumes;

namespace Noren.Content.Tutorial;

/// <summary>Words for the first two quests, which come before the master's advice, and hands for those done on a screen.</summary>
internal static class QuestGuides
{
    public static List<UI_Item_QuestGuide> Build(RectTransform screen, UI_Panel_MainButtons buttons, UI_Panel_Costume wardrobe) =>
    [
        Guide(0, TutorialPanels.Balloon(screen, "Follow the arrow and stand on the pad to build your kitchen.", out _)),
        Guide(1, TutorialPanels.Balloon(screen, "A fine pot! Now build a stand to serve from.", out _)),
        Guide(9, HandAt(buttons.UI_Button_CostumeGacha)),
        Guide(10, [HandAt(buttons.UI_Button_CostumePanel), .. WardrobeGuides.Equip(wardrobe)]),
        Guide(11, [HandAt(buttons.UI_Button_CostumePanel), .. WardrobeGuides.Upgrade(wardrobe)]),
    ];

    // From the left: the buttons hug the right edge.
    private static RectTransform HandAt(Component button) =>
        button.Transform.Parent!.Hand().Rotated(-70).At(-22, button.RectTransform.AnchoredPosition.Y - 8);

    private static UI_Item_QuestGuide Guide(int quest, params Component[] items) =>
        new() { index = quest, items = [.. items.Select(item => item.Hidden().SceneObject)] };
}
