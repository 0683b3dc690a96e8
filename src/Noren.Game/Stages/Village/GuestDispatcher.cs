/*
 * Brings guests into the village and tracks those present. Update, called once a frame, runs the
 * random arrivals, counts down the rush timer and starts a rush when CustomerTrigger is set. Both
 * ways in end in LetIn, which takes a guest from the creature controller, gives it a route and
 * adds it to currentSpawnedGuests; the guest's return callback removes it again. No guest enters
 * through them until some material is on sale.
 */
namespace Noren.Game.Stages;

/// <summary>Lets guests in at random intervals, or twenty at once for a rush, and gives each its route.</summary>
public sealed class GuestDispatcher(
    VillageZoneController village, ICreatureController creatures, Dictionary<string, BuildingZone> buildings, int guestMaxCount)
{
    internal const int RushSize = 20;

    private const float RushInterval = 0.1f;
    private const float customerRushButtonActivatorMaxTime = 50;
    private const float SpawnSearchRadius = 5;

    private readonly int _guestMaxCount = guestMaxCount;
    private readonly GuestSpawnZoneDataSo _guestSpawnZoneDataSo = DataManager.Instance.GuestSpawnZoneDataSo;
    private readonly List<Transform> _spawners = village.VillageSpawnData.GuestSpawner;
    /// <summary>
    /// Refilled for each guest and kept as a field to avoid a new list every time.
    /// </summary>
    private readonly List<Destination> _openStands = [];
    private float _guestSpawnCheckTime;
    private float _guestSpawnElapsedTime;
    private float customerRushButtonActivatorTimer;

    public HashSet<IGuest> currentSpawnedGuests { get; } = [];

    /// <summary>Seconds until the last rush has had its time. It does not hold back the next one.</summary>
    public float RushCooldown => customerRushButtonActivatorTimer;

    private static bool IsAnythingOnSale => VolatileDataManager.Instance.CurrentActiveMaterials.Count > 0;

    public void Update()
    {
        SpawnGuests();
        customerRushButtonActivatorTimer = MathF.Max(0, customerRushButtonActivatorTimer - Time.Delta);
        if (!VolatileDataManager.Instance.CustomerTrigger)
            return;

        // Cleared before the rush starts, so one request gives one rush. A request made during a
        // rush starts another beside it and sets the timer back to 50 seconds.
        VolatileDataManager.Instance.CustomerTrigger = false;
        village.StartRoutine(Rush());
        customerRushButtonActivatorTimer = customerRushButtonActivatorMaxTime;
    }

    /// <summary>
    /// While the village is full or nothing is on sale, the clock stands still and resumes where it
    /// stopped.
    /// </summary>
    private void SpawnGuests()
    {
        if (currentSpawnedGuests.Count >= _guestMaxCount || !IsAnythingOnSale)
            return;

        // Zero means that no wait has been drawn yet. The drawn time is kept until it has passed;
        // drawing anew each frame would favour short waits.
        if (_guestSpawnCheckTime == 0)
            _guestSpawnCheckTime = Chance.Range(_guestSpawnZoneDataSo.guestSpawnMinimumTime, _guestSpawnZoneDataSo.guestSpawnMaximumTime);
        _guestSpawnElapsedTime += Time.Delta;
        if (_guestSpawnElapsedTime < _guestSpawnCheckTime)
            return;

        // If no walkable point lies near the chosen spawner, nobody enters, and a new wait begins
        // all the same.
        if (NavMesh.SamplePosition(Chance.Pick(_spawners).Position, SpawnSearchRadius, out var entrance))
            LetIn(entrance);
        _guestSpawnCheckTime = _guestSpawnElapsedTime = 0;
    }

    /// <summary>A rush ignores the stage's guest limit.</summary>
    private IEnumerator<Wait> Rush()
    {
        // Twenty guests at 0.1 seconds apart take about two seconds to arrive. A turn on which
        // nothing is on sale is lost, not made up later.
        for (var i = 0; i < RushSize; i++)
        {
            if (IsAnythingOnSale)
                LetIn(Chance.Pick(_spawners).Position);
            yield return Wait.Seconds(RushInterval);
        }
    }

    /// <summary>
    /// Checks neither the guest limit nor whether anything is on sale; callers decide that.
    /// </summary>
    internal void LetIn(Vector2 entrance)
    {
        var guest = creatures.GetGuest(entrance, gone => currentSpawnedGuests.Remove(gone));
        guest.SetTargetPurchaseQuantity(1);
        guest.SetDestinations(GetRandomDestinationForGuest());
        currentSpawnedGuests.Add(guest);
    }

    /// <summary>
    /// Builds the route in walking order: a random open stand, the management desk, then a random
    /// spawner as the way out. The way out has an empty key because it is no building.
    /// </summary>
    private List<Destination> GetRandomDestinationForGuest()
    {
        _openStands.Clear();
        foreach (var (key, building) in buildings)
        {
            if (building is Stand { ActiveStatus: EActiveStatus.Active })
                _openStands.Add(new Destination(key, building.Transform));
        }

        // With no open stand the guest is sent straight to the first spawner, since there is
        // nothing to choose from.
        if (_openStands.Count == 0)
            return [new("", _spawners[0])];

        const string desk = nameof(EBuildingType.ManagementDesk);
        return [Chance.Pick(_openStands), new(desk, buildings[desk].Transform), new("", Chance.Pick(_spawners))];
    }
}
