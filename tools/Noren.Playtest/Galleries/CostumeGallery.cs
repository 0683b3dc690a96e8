/*
 * Walks through the wardrobe and the gacha as a player would, by pressing controls. Each page
 * boots a save made for its purpose, with costumes, red gems or diamonds, and then relies on the
 * order of its presses, since each one opens what the next needs. Press gives the screens time
 * before and after every click and takes a picture if it has a label.
 */
namespace Noren.Playtest.Galleries;

/// <summary>The wardrobe with its details and upgrade dialogs, and the gacha from the first tap to the result.</summary>
internal sealed class CostumeGallery : Gallery
{
    /// <summary>
    /// One outfit to a row. Wardrobe looks owned costumes up by these names and throws if one is
    /// missing, so they must match the game's exactly.
    /// </summary>
    private static readonly string[][] Outfits =
    [
        ["Festival Happi", "Travel Bundle", "Sunrise Headband", "Willow Blade"],
        ["Bamboo Kimono", "Miso Barrel", "Fox Mask", "Soup Ladle"],
        ["Shogun Armour", "Lucky Cat", "Golden Kabuto", "Blossom Katana"],
    ];

    protected override IEnumerable<Page> Pages =>
        [new("costumes-lesson", Lesson), new("costumes-wardrobe", Wardrobe), new("costumes-gacha", Gacha)];

    private static UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    private static List<UI_Panel_CostumeInventoryItem> Cells => Hud.GetComponentsInChildren<UI_Panel_CostumeInventoryItem>();

    private static void Lesson(Shoot shoot)
    {
        // The whole first outfit and a second copy of its first piece make five costumes, so there
        // is a duplicate to upgrade with.
        shoot.Boot(Saves.AtQuest(11, save => (save.RedGem, save.CurrentCostumes) = (5, Copies([.. Outfits[0], Outfits[0][0]]))));
        Press(shoot, Hud.UI_Panel_MainButtons.UI_Button_CostumePanel, "wardrobe");
        Press(shoot, Cells[0], "details");
        Press(shoot, Hud.UI_Panel_Costume.uiPanelCostumeInfo.enhancementButton, "upgrade");
    }

    private static void Wardrobe(Shoot shoot)
    {
        var names = Outfits.SelectMany(outfit => outfit).ToList();
        // Every name twice gives 24 costumes, and with them come 24 red gems.
        shoot.Boot(Saves.AtQuest(20, save => (save.RedGem, save.CurrentCostumes) = (24, Copies([.. names, .. names]))));
        var details = Hud.UI_Panel_Costume.uiPanelCostumeInfo;
        Press(shoot, Hud.UI_Panel_MainButtons.UI_Button_CostumePanel);
        foreach (var (index, outfit) in Outfits.Index())
        {
            // Equipped through the manager and not by clicking, so the panel is activated again
            // afterwards to show the change.
            foreach (var name in outfit)
                CostumeManager.Instance.Equip(CostumeManager.Instance.OwnedCostumes.First(costume => costume.CostumeName == name));
            CostumeManager.Instance.ActivateCostumePanel();
            shoot.Run(0.6f);
            shoot.Snap($"outfit-{index + 1}");
        }

        Press(shoot, Cells[1], "details");
        Press(shoot, details.enhancementButton);
        // Read only after the enhancement button has opened the list. At least three entries are
        // needed below.
        var materials = details.GetComponentsInChildren<UI_Panel_CostumeUpgradeItem>();
        Press(shoot, materials[0], "upgrade");
        // No label, so no picture: this one only leads up to the third.
        Press(shoot, materials[1]);
        Press(shoot, materials[2], "upgrade-too-dear");
    }

    private static void Gacha(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(20, save => (save.Diamond, save.InitialCostumeGacha) = (10, true)));
        var gacha = Hud.UI_Panel_Costume_Gacha;
        Press(shoot, Hud.UI_Panel_MainButtons.UI_Button_CostumePanel, "before");
        // The wardrobe is hidden before the gacha button is pressed, so that it is not left open
        // behind the next screen.
        Hud.UI_Panel_Costume.SetActive(false);
        Press(shoot, Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        Press(shoot, Hud.UI_Panel_PopUp_Reward.diaButton, "idle");
        // A plain click, because Press would let 1.6 seconds go by and the strip would miss the
        // start of the opening.
        shoot.Click(gacha);
        shoot.Strip(10, 0.2f, "opening");
        Press(shoot, gacha);
        Press(shoot, gacha, "card");
        Press(shoot, gacha._skipButton, "result");
    }

    /// <summary>
    /// Each name gets an object of its own, so a repeated name means a second costume.
    /// </summary>
    private static List<CostumeDataSerializable> Copies(string[] names) =>
        [.. names.Select(name => new CostumeDataSerializable { CostumeName = name })];

    private static void Press(Shoot shoot, Component control, string? picture = null)
    {
        shoot.Run(0.2f);
        shoot.Click(control);
        shoot.Run(1.6f);
        if (picture is not null)
            shoot.Snap(picture);
    }
}
