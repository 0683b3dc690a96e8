using Noren.Content.Costumes;
using Noren.Content.Quests;
using Noren.Content.Tutorial;
using Noren.Content.Upgrades;

namespace Noren.Content.Hud;

/// <summary>The HUD and all its screens, from back to front. The bottom edge stays free for the advertising banner.</summary>
internal static class MainHud
{
    public static Template Template => Template.Ui(nameof(UI_Panel_Main), root => root.Add<UI_Panel_Main>(hud =>
    {
        var screen = root.RectTransform.Fill();
        screen.Surface(Art.Ui.Shade).Tinted(Palette.Dusk.WithAlpha(0.45f)).TopBand(-2, 170, -2);
        hud.LevelView = Counters.Level(screen);
        hud.CurrencyView = Counters.Currencies(screen);
        hud.InventoryView = Counters.CarriedGoods(screen);
        hud.UI_Panel_MainButtons = SideButtons.Build(screen);

        // A toast tells of the village, so it stays under every screen that opens over the village rather than cover its words.
        hud.UI_Panel_QuestClearThumbnail_PopUp = QuestScreens.Toasts(screen);

        // Screens taller than a wide window keep an upright window's shape in its middle, each as small as it has to be.
        var upright = screen.Upright(WardrobeScreen.FullHeight, WardrobeScreen.WideRoom, WardrobeScreen.LeastHeight);
        hud.UI_Panel_Costume = WardrobeScreen.Build(upright);
        hud.UI_Item_QuestGuide = QuestGuides.Build(screen, hud.UI_Panel_MainButtons, hud.UI_Panel_Costume);

        // The sheet stands on the bottom edge, so a short upright window, nearly square, needs no more height than a wide one.
        var sheetRoom = screen.Upright(height: EnhancementScreen.WideRoom.Y, wide: EnhancementScreen.WideRoom);
        hud.UI_Panel_BuildingEnhancement = EnhancementScreen.Build(sheetRoom);
        hud.UI_Panel_BuildingEnhancement.SceneObject.Add<MakesWay>(sheet =>
            sheet._others = hud.UI_Panel_MainButtons.SceneObject.GetOrAdd<CanvasGroup>());
        hud.UI_Panel_Quest = QuestScreens.Build(screen);
        var mapRoom = screen.Upright(height: StageMapScreen.RoomHeight).BesideBalances(hud.CurrencyView);
        hud.UI_Panel_StageMap = StageMapScreen.Build(mapRoom);
        hud.UI_Panel_Costume.Transform.SetAsLastSibling();

        // The sheet, the wardrobe and the map cover the quest card, whose corner would otherwise hide their crosses.
        sheetRoom.SetAsLastSibling();
        upright.SetAsLastSibling();
        mapRoom.SetAsLastSibling();
        hud.UI_Panel_PopUp_Reward = OfferPopup.Build(BelowCounters(screen).Upright(height: OfferPopup.RoomHeight));
        hud.UI_Panel_Costume_Gacha = GachaScreen.Build(screen.Upright(GachaScreen.FullHeight, GachaScreen.WideRoom, GachaScreen.WideRoom.Y));
        var questRoom = screen.Upright(QuestListScreen.FullHeight, least: QuestListScreen.LeastHeight).BesideBalances(hud.CurrencyView);
        hud.UI_Panel_Quest.MainQuest.Transform.SetParent(questRoom, keepWorldPose: false);

        hud.UI_Panel_QuestClear = RewardCards.ListReward(screen);
        hud.UI_Panel_Reward = RewardCards.AdvertisementReward(screen);
        hud.UI_Panel_LevelUp = RewardCards.LevelUp(screen);
        hud.updatedNotifySound = screen.Chime(Sounds.Notification, volume: 0.5f);
    }));

    /// <summary>The screen under the row of balances, for a panel that asks for what it counts: it keeps the row in sight.</summary>
    private static RectTransform BelowCounters(RectTransform screen) => screen.Box("Below the counters").Fill(0, Counters.Band, 0, 0);

    /// <summary>
    /// In a wide window a screen as tall as the window stands left of the balances where the width allows, since what it shows
    /// is bought or paid with them.
    /// </summary>
    private static RectTransform BesideBalances(this RectTransform room, CurrencyView balances)
    {
        // The diamond's icon stands out past its pill's left end.
        const float iconAndAir = 24;
        var frame = room.SceneObject.GetComponent<UprightFrame>()!;
        (frame.LeftOf, frame.Gap) = (balances.DiamondText.Transform.Parent!.RectTransform, iconAndAir);
        return room;
    }

    internal static AudioSource Chime(this Component panel, AudioClip clip, float volume = 1) =>
        panel.SceneObject.Add<AudioSource>(source => (source.Clip, source.Volume) = (clip, volume));
}
