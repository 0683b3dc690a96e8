/*
 * Wraps a running TestGame so that tests can use the costume screens by name and by click. The
 * panel properties follow the game's current HUD, while the static ones read the managers, so an
 * instance still works after a restart. Open must come before Inspect, and Inspect before the
 * buttons on the details sheet.
 */
namespace Noren.Game.Tests.Costumes;

/// <summary>The costume screens of a running game, used by pointer.</summary>
internal sealed class Wardrobe(TestGame game)
{
    public static IReadOnlyList<CostumeItemData> Owned => CostumeManager.Instance.OwnedCostumes;

    public static PlayerStatsModule Stats => VolatileDataManager.Instance.Player.PlayerStatsModule;

    public UI_Panel_Costume Screen => game.Hud.UI_Panel_Costume;

    public UI_Panel_CostumeInfo Details => Screen.uiPanelCostumeInfo;

    public UI_Panel_CostumeUpgrade Upgrade => Details.uiPanelCostumeUpgrade;

    public UI_Panel_Costume_Gacha Gacha => game.Hud.UI_Panel_Costume_Gacha;

    /// <summary>
    /// Searched anew at each call, since equipping a costume changes the order of the cells.
    /// </summary>
    public List<UI_Panel_CostumeInventoryItem> Cells => Screen.GetComponentsInChildren<UI_Panel_CostumeInventoryItem>();

    public List<UI_Panel_CostumeUpgradeItem> Materials => Screen.GetComponentsInChildren<UI_Panel_CostumeUpgradeItem>();

    public static CostumeDataSerializable Saved(string name, int level = 1, int exp = 0, bool equipped = false) =>
        new() { CostumeName = name, CurrentLevel = level, CurrentExp = exp, IsEquipped = equipped };

    /// <summary>A game past its lessons.</summary>
    public static TestGame Boot(int redGems, params CostumeDataSerializable[] owned) =>
        new(Saves.AtQuest(20, save => (save.RedGem, save.InitialCostumeGacha, save.CurrentCostumes) = (redGems, true, [.. owned])));

    public void Open() => Press(game.Hud.UI_Panel_MainButtons.UI_Button_CostumePanel);

    /// <summary>
    /// Takes the first cell of that name when several copies are owned, and fails when there is
    /// none.
    /// </summary>
    public void Inspect(string name) => Press(Cells.First(cell => cell.CostumeItemData!.CostumeName == name));

    public void Equip(string name)
    {
        Inspect(name);
        Press(Details.equipButton);
    }

    public void Draw()
    {
        Press(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        // A plain click without the wait in Press, so that the caller decides how much of the
        // box's opening to let pass. The purse needs 10 diamonds.
        game.Click(game.Hud.UI_Panel_PopUp_Reward.diaButton);
    }

    /// <summary>Clicks, and waits for whatever opens to settle.</summary>
    public void Press(Component control)
    {
        game.Click(control);
        game.Run(0.3f);
    }
}
