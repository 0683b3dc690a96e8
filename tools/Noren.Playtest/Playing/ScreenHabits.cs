namespace Noren.Playtest.Playing;

/// <summary>What the scripted player wants to press, judged afresh from the screen each time so that it can pick up anywhere.</summary>
internal static class ScreenHabits
{
    private const int CapsulePrice = 10;

    private static UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    private static bool WantsCapsule => Village.Record.Diamond >= CapsulePrice;

    private static bool WantsToTravel => QuestManager.Instance.CurrentList is null && Village.Record.CurrentStageLevel == 1;

    /// <summary>Most urgent first. Those that are hidden or covered at the moment are for the caller to pass over.</summary>
    public static IEnumerable<Component> WantedControls()
    {
        var ui = UIManager.Instance;
        Component?[] controls =
        [
            Decline(),
            ui.UIPanelTutorialInitial._button,
            ui.UI_Panel_Tutorial_PopUp.closeButton,
            Hud.UI_Panel_LevelUp.skipButton,
            Hud.UI_Panel_Reward._button,
            Hud.UI_Panel_QuestClear._button,
            InOpenScreen() ?? OnHud(),
        ];
        return controls.OfType<Component>().Where(control => control.IsActiveAndEnabled);
    }

    /// <summary>The cross in the corner of a screen, not those of the screens inside it.</summary>
    public static Button? Cross(Component screen) =>
        screen.GetComponentsInChildren<Button>().Find(button => button.SceneObject.Name == "Close");

    /// <summary>The game's only popups are offers of advertisements.</summary>
    private static Button? Decline() =>
        Zenfo.UI.UIManager.Instance is not null && Zenfo.UI.UIManager.GetTopVisiblePopup() is { } offer ? Cross(offer) : null;

    private static Component? InOpenScreen()
    {
        if (Hud.UI_Panel_Costume_Gacha is { IsActiveAndEnabled: true } gacha)
            return gacha._skipButton.IsActiveAndEnabled ? gacha._skipButton : gacha;
        if (Hud.UI_Panel_PopUp_Reward is { IsActiveAndEnabled: true } offer)
            return offer.diaButton.IsActiveAndEnabled ? offer.diaButton : Cross(offer);
        if (Hud.UI_Panel_Costume is { IsActiveAndEnabled: true } wardrobe)
            return Dresser.NextControl(wardrobe);
        if (Hud.UI_Panel_StageMap is { IsActiveAndEnabled: true } map)
            return map._uiItemStageMaps[^1].buttons[1] is { IsActiveAndEnabled: true } travel && WantsToTravel ? travel : Cross(map);
        if (Hud.UI_Panel_Quest.MainQuest is not { IsActiveAndEnabled: true } list)
            return null;

        return list.uiPanelQuestInfoItems.Find(row => row is { IsActiveAndEnabled: true, CanClaim: true })?._buttonClearActive.Transform
            ?? (Component?)(list.Button_Reward.Interactable ? list.Button_Reward : Cross(list));
    }

    private static Component? OnHud()
    {
        var buttons = Hud.UI_Panel_MainButtons;
        if (QuestManager.Instance.LeadingQuest is { IsReached: true } || (WantsToTravel && Shopping.CanPayFare))
            return Hud.UI_Panel_Quest.ThumbnailQuest;
        if (WantsCapsule && buttons.UI_Button_CostumeGacha.IsActiveAndEnabled)
            return buttons.UI_Button_CostumeGacha;
        return Dresser.HasPlans ? buttons.UI_Button_CostumePanel : null;
    }
}
