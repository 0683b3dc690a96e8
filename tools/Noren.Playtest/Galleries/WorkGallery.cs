/*
 * Boots a save for a finished stage, then stands the player on the trade pad of each named
 * building and snaps a picture there. Both pages go through Work, where a trade such as A_A
 * completes the keys KitchenA_A and StandA_A.
 */
namespace Noren.Playtest.Galleries;

/// <summary>What the cook sees at rest on each trade pad of a trade: its kitchen's, its stand's and the desk's.</summary>
internal sealed class WorkGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("work-spring", shoot => Work(shoot, 1, "A_A", "B_A")),
        new("work-winter", shoot => Work(shoot, 2, "A_A", "B_A")),
    ];

    private static void Work(Shoot shoot, int stage, params string[] trades)
    {
        shoot.Boot(Saves.StageFinished(stage));
        shoot.Run(2);
        var buildings = MainSceneManager.Instance.StageController.BuildingController.Buildings;
        foreach (var trade in trades)
        {
            // The desk comes round once per trade, so its picture carries the trade as well, as in
            // A_A-ManagementDesk.
            foreach (var key in new[] { $"Kitchen{trade}", $"Stand{trade}", "ManagementDesk" })
            {
                if (!buildings.TryGetValue(key, out var building))
                    continue;

                MainSceneManager.Instance.StageController.PlayerTransform.Position =
                    building.GetComponentInChildren<PlayerTradeZone>()!.Transform.Position;
                shoot.Run(4);
                shoot.Snap($"{trade}-{key}");
            }
        }
    }
}
