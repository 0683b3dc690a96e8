/*
 * Checks that the cook can still be made out when things stand in front of her. Both pages boot a
 * finished first stage, put her at chosen places by setting her position, and let the game run
 * before each picture. No camera is set up here, so the game's own view is what gets photographed.
 */
namespace Noren.Playtest.Galleries;

/// <summary>The cook where scenery, buildings and guests stand in front of her, as the game's own camera shows her.</summary>
internal sealed class CookGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("cook-hidden", Hidden),
        new("cook-pads", OnPads),
    ];

    /// <summary>
    /// Looked up at each use, so it must not be read before the game has booted.
    /// </summary>
    private static Transform Cook => VolatileDataManager.Instance.Player.Transform;

    /// <summary>The cook at the edges of the desk's pad, from where the pad begins to answer.</summary>
    private static void OnPads(Shoot shoot)
    {
        shoot.Boot(Saves.StageFinished(1));
        // Measured from the trade zone inside the desk, not from the desk, since the zone's place
        // is what the offsets refer to.
        var pad = MainSceneManager.Instance.StageController.BuildingController.Buildings["ManagementDesk"]
            .GetComponentInChildren<PlayerTradeZone>()!.Transform.Position;
        shoot.Run(2);
        (string Name, Vector2 Offset)[] sides = [("south", new(0, -1.3f)), ("north", new(0, 0.85f)), ("east", new(1.1f, 0)), ("west", new(-1.1f, 0))];
        foreach (var (name, offset) in sides)
        {
            // She is set down without walking, and the 1.5 seconds after it let the game catch up
            // with the jump.
            Cook.Position = pad + offset;
            shoot.Run(1.5f);
            shoot.Snap(name);
        }
    }

    private static void Hidden(Shoot shoot)
    {
        // Eight products on the stand give the guests at the end something to come for.
        shoot.Boot(Saves.StageFinished(1, record => record.BuildingOutputItems["StandA_A"] = new() { ["ProductA_A"] = 8 }));
        var buildings = MainSceneManager.Instance.StageController.BuildingController.Buildings;
        shoot.Run(2);
        (string Name, Vector2 Place)[] places =
        [
            ("tree", new(13.4f, 14.9f)),
            ("kitchen", buildings["KitchenA_A"].Transform.Position + new Vector2(0.6f, 2.2f)),
            ("stand", buildings["StandA_A"].Transform.Position + new Vector2(0.3f, 1.8f)),
            ("desk", buildings["ManagementDesk"].Transform.Position + new Vector2(-0.6f, 2.4f)),
        ];
        // The offsets from the buildings all point upwards, which puts her behind them. The tree's
        // place is a fixed point in the world and has to be changed if the scenery there moves.
        foreach (var (name, place) in places)
        {
            Cook.Position = place;
            shoot.Run(1.5f);
            shoot.Snap(name);
        }

        VolatileDataManager.Instance.CustomerTrigger = true;
        // Now below the stand instead of behind it, with 14 seconds for guests to gather around
        // her.
        Cook.Position = buildings["StandA_A"].Transform.Position + new Vector2(0.2f, -1.2f);
        shoot.Run(14);
        shoot.Snap("crowd");
    }
}
