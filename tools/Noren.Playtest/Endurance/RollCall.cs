/*
 * Checks that the village's workers really work. FindIdlers collects the hunters, porters and
 * cashiers, keeps goods and guests coming, and samples each worker ten times a second through
 * HasJobInHand. A worker is struck off once seen with a job and later without it, and whoever is
 * left at the end is returned.
 */
namespace Noren.Playtest.Endurance;

/// <summary>Gives the built village stock and a rush of guests, and watches for each worker to finish a job.</summary>
internal static class RollCall
{
    private const int Seconds = 300;
    private const int LooksPerSecond = 10;
    private const int SecondsBetweenRestocks = 20;

    /// <returns>Those who have not finished one in five minutes.</returns>
    public static List<Component> FindIdlers(TestApp app)
    {
        var idlers = SceneObject.FindAll<Component>().FindAll(worker => worker is Hunter or DeliveryMan or Cashier);
        if (idlers.Count != BuiltVillage.Workers)
            throw new InvalidOperationException($"{idlers.Count} of {BuiltVillage.Workers} workers have turned up.");

        HashSet<Component> begun = [];
        // At most 3000 looks, ending early when the list is empty.
        for (var look = 0; look < Seconds * LooksPerSecond && idlers.Count > 0; look++)
        {
            // True at look 0 and then at every 200th, so stock and guests are there before the
            // first sample.
            if (look % (SecondsBetweenRestocks * LooksPerSecond) == 0)
            {
                BuiltVillage.Restock();
                VolatileDataManager.Instance.CustomerTrigger = true;
            }

            app.Run(1f / LooksPerSecond);
            begun.UnionWith(idlers.Where(HasJobInHand));
            // Needs both sightings: a worker who has never been busy stays on the list, and so
            // does one still busy at the last look.
            idlers.RemoveAll(worker => begun.Contains(worker) && !HasJobInHand(worker));
        }

        return idlers;
    }

    /// <summary>
    /// A hunter counts only with a full inventory, a porter with any item at all. The last arm can
    /// cast because FindIdlers collects just these three types.
    /// </summary>
    private static bool HasJobInHand(Component worker) => worker switch
    {
        Hunter hunter => hunter.IsInventoryFull(),
        DeliveryMan man => man.HaveAnyItem(),
        _ => ((Cashier)worker).Animator.GetBool("Run"),
    };
}
