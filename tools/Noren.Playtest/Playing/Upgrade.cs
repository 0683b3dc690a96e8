/*
 * Describes what can be bought at building upgrade pads and how to buy it. All lists two options
 * for each building whose pad is active, reading levels from the save and prices from the
 * building's stats. Shopping chooses among them, and Buy turns the choice into an errand that
 * walks to the pad and supplies the button to press.
 */
using static Noren.Playtest.Playing.Village;

namespace Noren.Playtest.Playing;

/// <summary>One of the two options on a building's upgrade panel.</summary>
internal sealed record Upgrade(UpgradableBuildingStatsModule Stats, Transform Pad, bool IsSecond)
{
    /// <summary>
    /// The first option comes before the second for each building; Shopping takes the last match
    /// and so prefers the second.
    /// </summary>
    public static IEnumerable<Upgrade> All =>
        from building in Buildings.Values
        let offer = OfferOf(building)
        where offer.Pad is { SceneObject.ActiveInHierarchy: true }
        from isSecond in (bool[])[false, true]
        select new Upgrade(offer.Stats, offer.Pad, isSecond);

    public int Price => IsSecond ? Stats.RequiredGoldToUpgradeBuildingOption2 : Stats.RequiredGoldToUpgradeBuildingOption1;

    /// <summary>
    /// Hires get looser limits in Shopping: up to all of the gold instead of half.
    /// </summary>
    public bool IsHire => IsSecond && Stats is not KitchenStatsModule;

    public bool IsOnSale => IsSecond
        ? Record.CurrentBuildingOption2Level[Stats.BuildingKey] < Stats.MaxBuildingOption2Level
            && Record.CurrentBuildingLevel[Stats.BuildingKey] >= Stats.RequiredBuildingLevelToUpgradeOption2Level
        : Record.CurrentBuildingOption1Level[Stats.BuildingKey] < Stats.MaxBuildingOption1Level;

    private static UI_Panel_BuildingEnhancement Panel => UIManager.Instance.UI_Panel_Main.UI_Panel_BuildingEnhancement;

    public Errand Buy(Func<bool> isWanted)
    {
        // The panel opens on stepping onto the pad, so one that has been closed takes a step off and back.
        var isSteppingOff = false;
        // One errand can buy several levels, as it ends only when the option is sold out, too dear
        // or no longer wanted.
        return new Errand($"upgrade {Stats.BuildingKey}", Place, () => !CanBuy()) { Control = Button };

        bool CanBuy() => IsOnSale && Price <= Record.Gold && isWanted();

        Vector2 Place()
        {
            // Once begun, stepping off lasts until the player is 1.8 away, not just off the pad.
            // The target lies 2.4 away, so that distance is passed before the walk stops.
            isSteppingOff = isSteppingOff ? DistanceTo(Pad) < 1.8f : IsOn(Pad) && !Panel.IsActiveAndEnabled;
            // With the panel open the player stays put, as moving could leave the pad.
            return isSteppingOff ? Pad.Position - new Vector2(0, 2.4f) : Panel.IsActiveAndEnabled && IsOn(Pad) ? Feet : Pad.Position;
        }

        Button? Button() => !IsOn(Pad) ? null : IsSecond ? Panel._button_Slot3_UpgradeButton : Panel._button_Slot2_UpgradeButton;
    }

    /// <summary>
    /// Other buildings, such as stands, get a null pad, which All filters out.
    /// </summary>
    private static (UpgradableBuildingStatsModule Stats, Transform Pad) OfferOf(BuildingZone building) => building switch
    {
        Kitchen kitchen => (kitchen.Stats, kitchen.DefaultSetting.UpgradeZone_Player),
        ManagementDesk desk => (VolatileDataManager.Instance.ManagementDeskStatsModule!, desk.DefaultSetting.UpgradeZone_Player),
        DeliveryLodging lodge => (VolatileDataManager.Instance.DeliveryLodgingStatsModule!, lodge.DefaultSetting.UpgradeZone_Player),
        WareHouse store => (VolatileDataManager.Instance.WareHouseStatsModule!, store.DefaultSetting.UpgradeZone_Player),
        _ => default,
    };
}
