/*
 * Photographs the game's advertising, from the purse on the ground to the banner beside other
 * screens. Each page boots a finished stage through Boot, brings up its offer by spawning, calling
 * or walking, and then alternates running the game with taking pictures. The Facade alias keeps
 * Zenfo's UIManager apart from the one that holds the HUD.
 */
using Noren.Content.Posters;
using Noren.UI.Popups;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Playtest.Galleries;

/// <summary>The offers, the lucky purse, the posters and the banner.</summary>
internal sealed class AdvertisingGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("ads-purse", shoot => Purse(shoot, stage: 1)),
        new("ads-purse-winter", shoot => Purse(shoot, stage: 2)),
        new("ads-interstitial", Interstitial),
        new("ads-poster", Posters),
        new("ads-banner", Banner),
    ];

    /// <summary>
    /// Level and highest gold are set in the save before booting, so each offer is made to the same
    /// player whichever stage is used.
    /// </summary>
    private static void Boot(Shoot shoot, int stage = 1)
    {
        shoot.Boot(Saves.StageFinished(stage, record =>
            (record.CurrentPlayerLevel, record.AchievementProgress[AchievementType.HighestGold]) = (3, 12500)));
        shoot.Run(1);
    }

    private static void Purse(Shoot shoot, int stage)
    {
        Boot(shoot, stage);
        SceneObject.Find<AdsInteractableManager>()!.SpawnInteractableObject(AdsInteractableType.Ads_Coin);
        var place = SceneObject.Find<AdsInteractableObject>()!.Transform.Position;
        var player = MainSceneManager.Instance.StageController.PlayerTransform;
        // First 2.2 units to the left, so that the purse is seen lying there before the player is
        // put on top of it for the offer.
        player.Position = place + new Vector2(-2.2f, 0);
        shoot.Run(2);
        shoot.Snap("dropped");
        player.Position = place;
        shoot.Run(0.6f);
        shoot.Snap("offer");
    }

    private static void Interstitial(Shoot shoot)
    {
        Boot(shoot);
        Facade.ShowPopup(nameof(UIPopupName.AdsInterPopup));
        shoot.Run(0.6f);
        shoot.Snap("offer");
        // Called on the popup directly, so the poster follows without waiting for anything to
        // start it.
        SceneObject.Find<UIInterAdsPopup>()!.PlayAds();
        shoot.Run(1);
        shoot.Snap("poster");
    }

    private static void Posters(Shoot shoot)
    {
        Boot(shoot);
        for (var poster = 1; poster <= 3; poster++)
        {
            AdsManager.Instance.ShowRewardedAd("Gallery", null);
            // The posters run for 1.8, 3.6 and 5.4 seconds before their pictures, so each is
            // caught at a different point.
            shoot.Run(poster * 1.8f);
            shoot.Snap($"{poster}");
            // Each poster is closed, with half a second to go, before the next is asked for.
            shoot.Click(SceneObject.Find<PosterCard>()!.CloseButton);
            shoot.Run(0.5f);
        }
    }

    private static void Banner(Shoot shoot)
    {
        Boot(shoot);
        var hud = UIManager.Instance.UI_Panel_Main;
        // The banner is shown with the upgrade zone's screen first and with the wardrobe second,
        // so the walk has to come before the button.
        shoot.WalkTo(SceneObject.Find<Noren.Game.Zones.UpgradeZone>()!.Transform.Position);
        shoot.Run(1.5f);
        shoot.Snap("upgrade");
        hud.UI_Panel_MainButtons.UI_Button_CostumePanel.Press();
        hud.UI_Panel_Costume.SetActive(true);
        shoot.Run(1);
        shoot.Snap("wardrobe");
    }
}
