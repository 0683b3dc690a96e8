/*
 * Controls which side buttons the player can use. LockAll hides the gacha, wardrobe and map
 * buttons behind the locks, and the unlock methods bring them back in steps, each including the
 * one before. RegisterReference only wires the offers' clicks.
 */
namespace Noren.Game.Hud;

/// <summary>The round buttons down the side of the HUD.</summary>
public sealed class UI_Panel_MainButtons : Component
{
    [Designer] public Button UI_Button_CostumePanel = null!;
    [Designer] public Button UI_Button_StageMap = null!;

    /// <summary>Four locks: the wardrobe's, the map's, and two for features that stay locked.</summary>
    [Designer] public List<SceneObject> UI_Button_LockButton = [];
    [Designer] public UI_Button_CostumeGacha UI_Button_CostumeGacha = null!;
    [Designer] public UI_Button_SuperHunter UI_Button_SuperHunter = null!;
    [Designer] public UI_Button_CustomerWave UI_Button_CustomerWave = null!;

    public void RegisterReference()
    {
        UI_Button_CostumeGacha.RegisterReference();
        UI_Button_SuperHunter.RegisterReference();
        UI_Button_CustomerWave.RegisterReference();
    }

    /// <summary>
    /// Leaves the two timed offers alone, since they show and hide themselves.
    /// </summary>
    public void LockAll()
    {
        ShowLocksFrom(0);
        UI_Button_CostumeGacha.SetActive(false);
        UI_Button_CostumePanel.SetActive(false);
        UI_Button_StageMap.SetActive(false);
    }

    /// <summary>
    /// Opens no lock, because the gacha has none in the list.
    /// </summary>
    public void UnlockGacha() => UI_Button_CostumeGacha.SetActive(true);

    public void UnlockWardrobe()
    {
        UnlockGacha();
        UI_Button_CostumePanel.SetActive(true);
        ShowLocksFrom(1);
    }

    /// <summary>
    /// Includes the wardrobe and the gacha, so this one call restores the whole state for a player
    /// who is that far.
    /// </summary>
    public void UnlockStageMap()
    {
        UnlockWardrobe();
        UI_Button_StageMap.SetActive(true);
        ShowLocksFrom(2);
    }

    /// <summary>
    /// Locks before the given index open and the rest close: of four locks, 2 opens the first two
    /// and keeps the last two shut.
    /// </summary>
    private void ShowLocksFrom(int first)
    {
        for (var i = 0; i < UI_Button_LockButton.Count; i++)
            UI_Button_LockButton[i].SetActive(i >= first);
    }
}
