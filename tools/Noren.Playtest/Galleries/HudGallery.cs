/*
 * Covers what lies over the game: loading screen, first dialogue, counters, offers and reward
 * cards. Most pages go through Settle, which boots a save at a given quest and lets the screens
 * come to rest. Pages that show several states take labelled pictures, and the others end in the
 * state wanted and get one picture on return.
 */
namespace Noren.Playtest.Galleries;

/// <summary>The loading screen, the opening, the HUD and its cards.</summary>
internal sealed class HudGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("loading", Loading),
        new("opening", Opening),
        new("advice", shoot => Settle(shoot, Saves.AtQuest(3))),
        new("advice-gacha", shoot => Settle(shoot, Saves.AtQuest(9))),
        new("hud", Walking),
        new("hud-rich", Rich),
        new("offer", Offers),
        new("card", Cards),
    ];

    private static UI_Panel_Main Hud => UIManager.Instance.UI_Panel_Main;

    private static void Settle(Shoot shoot, ES3Saver save)
    {
        shoot.Boot(save);
        shoot.Run(2);
    }

    private static void Loading(Shoot shoot)
    {
        // Installed without Boot, so that the picture is taken while the game is still loading.
        NorenGame.Install();
        shoot.Run(1);
    }

    private static void Opening(Shoot shoot)
    {
        // Booted without a save, since the opening belongs to a new game.
        shoot.Boot();
        var dialogue = UIManager.Instance.UIPanelTutorialInitial;
        shoot.RunUntil(() => dialogue.IsActiveAndEnabled);
        shoot.Run(0.5f);
        shoot.Snap("dialogue");
        // Clicks for as long as the dialogue is open, so its number of lines may change without a
        // change here.
        while (dialogue.IsActiveAndEnabled)
            shoot.Click(dialogue._button);
        shoot.RunUntil(() => Hud.IsActiveAndEnabled);
        shoot.Run(1);
        shoot.Snap("first-steps");
    }

    private static void Walking(Shoot shoot)
    {
        Settle(shoot, Saves.AtQuest(19, record =>
        {
            (record.Gold, record.Diamond, record.RedGem, record.CurrentPlayerLevel, record.CurrentPlayerExp) = (1280, 25, 140, 3, 40);
            record.CreatureItems["Player"] = new() { ["Material_A"] = 2, ["Material_B"] = 1, ["ProductA_A"] = 3 };
        }));
        // Still held when the page returns, so she is pictured walking, with her load.
        Input.PressKey(Key.Right);
        shoot.Run(0.3f);
    }

    /// <summary>Every counter full, every good carried and both offers shown.</summary>
    private static void Rich(Shoot shoot)
    {
        Settle(shoot, Saves.StageFinished(2, Enrich));
        // Activated by hand, so that the page does not depend on when the game would make this
        // offer.
        Hud.UI_Panel_MainButtons.UI_Button_SuperHunter.Activate();
        shoot.Run(0.5f);
    }

    private static void Enrich(ES3Saver record)
    {
        // The largest values an int can hold, to show whether the counters have room for the
        // longest number.
        record.Gold = record.Diamond = record.RedGem = int.MaxValue;
        (record.CurrentPlayerLevel, record.CurrentPlayerExp) = (25, 700);
        string[] goods = ["Material_A", "Material_B", "Material_C", "ProductA_A", "ProductA_B", "ProductA_C", "ProductB_A"];
        // Twelve of each of the seven goods, 84 pieces in all.
        record.CreatureItems["Player"] = goods.ToDictionary(good => good, _ => 12);
    }

    private static void Offers(Shoot shoot)
    {
        Settle(shoot, Saves.AtQuest(19));
        // Goes through the enum, so a new kind of offer gets its picture without any change here.
        // All of them replace one another in the same panel.
        foreach (var offer in Enum.GetValues<EPopUpPanelType>())
        {
            Hud.UI_Panel_PopUp_Reward.Activate(offer, 10, null, null);
            shoot.Run(0.5f);
            shoot.Snap($"{offer}".ToLowerInvariant());
        }
    }

    private static void Cards(Shoot shoot)
    {
        Settle(shoot, Saves.AtQuest(19));
        Show("gold", () => Hud.UI_Panel_Reward.Activate(ECurrencyType.Gold, int.MaxValue, eAnalyticItem.AdsBonusCoin), Hud.UI_Panel_Reward);
        Show("red-gem", () => Hud.UI_Panel_Reward.Activate(ECurrencyType.RedGem, 1, eAnalyticItem.AdsInterstitial), Hud.UI_Panel_Reward);
        Show("list", () => Hud.UI_Panel_QuestClear.Activate(ECurrencyType.Diamond, 10), Hud.UI_Panel_QuestClear);
        // Adding the whole bar's worth is enough for a new level, however much experience the save
        // begins with.
        Show("level-up", () => LevelManager.Instance.AddExp(LevelManager.Instance.MaxExp), Hud.UI_Panel_LevelUp);

        // The card is hidden after its picture, so that it does not cover the next one. The label
        // ends up in the picture's name.
        void Show(string label, Action open, Component card)
        {
            open();
            shoot.Run(0.5f);
            shoot.Snap(label);
            card.SetActive(false);
        }
    }
}
