using Noren.Content.Ui;
using static Noren.Game.Tests.Advertising.Watching;
using static Noren.Game.Tests.Buildings.Shopkeeping;

namespace Noren.Game.Tests.Buildings;

/// <summary>What the camera shows at rest while the cook works a trade.</summary>
public sealed class WorkViewTests
{
    public static TheoryData<string, int, int> Trades => new() { { "A_A", 540, 960 }, { "A_A", 1280, 720 }, { "B_A", 540, 960 }, { "B_A", 1280, 720 } };

    /// <summary>
    /// From the stand's pad, between the kitchen and the desk, every pad of the three lies in the window clear of the counters,
    /// the quest card, the buttons down both sides and the banner along the bottom.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trades))]
    public void From_the_stand_every_pad_of_its_trade_lies_clear_of_the_hud(string trade, int width, int height)
    {
        using var game = Open(Saves.StageFinished(1, record => record.CreatureItems["Player"] = new() { [Salmon] = 3, [Ramen] = 3 }));
        Screen.Resize(width, height);
        var buildings = new[] { $"Kitchen{trade}", $"Stand{trade}", DeskKey }.Select(key => game.Building<BuildingZone>(key)).ToList();
        var pads = buildings.SelectMany(building => building.GetComponentsInChildren<Component>()
            .Where(zone => zone is PlayerTradeZone or UpgradeZone).Select(zone => (Name: $"{building.BuildingKey}'s {zone.GetType().Name}", Pad: zone))).ToList();
        Assert.Equal(5, pads.Count);

        game.StandOn(buildings[1].GetComponentInChildren<PlayerTradeZone>()!.Transform, 4);
        Assert.NotNull(Banner);
        var window = new Rect(0, 0, width, height);
        // The second offer comes and goes under the first.
        var offer = RectUtility.ScreenRect(game.Hud.UI_Panel_MainButtons.UI_Button_SuperHunter.RectTransform);
        var faults =
            from pad in pads
            let seen = OnScreen(pad.Pad)
            let hidden = HudCover.Covers(seen) || offer.Overlaps(seen)
            where hidden || seen.Intersection(window) != seen
            select $"the {pad.Name} at {seen.Min}-{seen.Max} is {(hidden ? "under the HUD" : "out of view")}";
        Assert.True(!faults.Any(), string.Join("; ", faults));
    }

    /// <summary>The window's rectangle round the pad's square.</summary>
    private static Rect OnScreen(Component pad)
    {
        var camera = Camera.Main!;
        var square = pad.GetComponentsInChildren<SpriteRenderer>().Where(part => part.IsActiveAndEnabled && part.Sprite is not null)
            .Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));
        return Rect.FromMinMax(camera.WorldToScreen(square.Min), camera.WorldToScreen(square.Max));
    }
}
