/*
 * Gathers the HUD's views and panels as designer references, so that other code can reach them
 * through UIManager. RegisterReference puts the guides and side buttons in their starting state
 * and wires the offers.
 */
namespace UI.MainPanels;

/// <summary>The root of the HUD. Each manager takes its screens from here and shows them itself.</summary>
public sealed class UI_Panel_Main : Component
{
    [Designer] public LevelView LevelView = null!;
    [Designer] public CurrencyView CurrencyView = null!;
    [Designer] public InventoryView InventoryView = null!;
    [Designer] public UI_Panel_Quest UI_Panel_Quest = null!;
    [Designer] public UI_Panel_Costume UI_Panel_Costume = null!;
    [Designer] public UI_Panel_Costume_Gacha UI_Panel_Costume_Gacha = null!;
    [Designer] public UI_Panel_StageMap UI_Panel_StageMap = null!;
    [Designer] public UI_Panel_QuestClear UI_Panel_QuestClear = null!;
    [Designer] public UI_Panel_Reward UI_Panel_Reward = null!;
    [Designer] public UI_Panel_LevelUp UI_Panel_LevelUp = null!;
    [Designer] public UI_Panel_BuildingEnhancement UI_Panel_BuildingEnhancement = null!;
    [Designer] public UI_Panel_MainButtons UI_Panel_MainButtons = null!;
    [Designer] public UI_Panel_PopUp_Reward UI_Panel_PopUp_Reward = null!;
    [Designer] public UI_Panel_QuestClearThumbnail_PopUp UI_Panel_QuestClearThumbnail_PopUp = null!;
    [Designer] public AudioSource updatedNotifySound = null!;
    [Designer] public List<UI_Item_QuestGuide> UI_Item_QuestGuide = [];

    public void RegisterReference()
    {
        // While guides are shown, the player starts with the hints hidden and the side buttons
        // locked; otherwise both stay as the template has them.
        if (TutorialManager.ShowsGuides)
        {
            // The loop variable is a copy of a struct, but the copy holds the same list of scene
            // objects, so hiding them works.
            foreach (var guide in UI_Item_QuestGuide)
                guide.SetActive(false);
            UI_Panel_MainButtons.LockAll();
        }

        UI_Panel_MainButtons.RegisterReference();
    }

    /// <summary>
    /// Plays each time the HUD is enabled, not only the first time.
    /// </summary>
    protected override void OnEnabled() => updatedNotifySound.Play();
}
