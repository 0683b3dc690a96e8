/*
 * Keeps a fully built village under constant load for measuring. The constructor boots the saved
 * village, multiplies its workers and monsters, puts the player in a hunting field and runs until
 * the scene has filled. After that each Step tops up stock, guests and monsters, steers the player
 * and only then advances the game by one frame, so that frame already sees the new state and keys.
 */
namespace Noren.Playtest.Benchmarks;

/// <summary>
/// The busiest scene, kept at its peak: the snow village fully built and staffed, a guest rush that never ebbs, full fields and the
/// player hunting. Its own work is counted with the game's, so it must not allocate.
/// </summary>
internal sealed class BusyVillage : IDisposable
{
    private const int FramesBetweenRestocks = 300;
    private const float SecondsToFill = 30;

    private readonly TestGame _game = new(BuiltVillage.Save());
    private readonly VillageZoneController _village;
    private readonly HuntingZone _field;
    private readonly int _guests;

    /// <param name="crowding">How many times the usual number of guests, workers and daruma there are.</param>
    public BusyVillage(int crowding = 1)
    {
        var stage = _game.Stage;
        _village = stage.GetComponentInChildren<VillageZoneController>()!;
        _field = stage.HuntingZoneController.HuntingZones["HuntingZone_A"];
        _guests = (stage._stageCustomSettings.MaxGuestCount + GuestDispatcher.RushSize) * crowding;
        // Multiply scales the workers it finds spawned, so the stage has to run before it.
        _game.Run(1);
        Multiply(crowding);
        stage.PlayerTransform.Position = _field.Transform.Position;
        Run(SecondsToFill);
    }

    public int Creatures => SceneObject.FindAll<Game.Creatures.ICreature>().Count;

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / TestApp.FrameSeconds; frame++)
            Step();
    }

    public void Step(Action? draw = null)
    {
        // Every 300 frames is every 5 seconds of game time.
        if (Time.Frame % FramesBetweenRestocks == 0)
            BuiltVillage.Restock();
        // Lets in at most one guest per frame, so a large gap closes over many frames.
        if (_village.Guests.currentSpawnedGuests.Count < _guests)
            _village.Guests.LetIn(Chance.Pick(_village.VillageSpawnData.GuestSpawner).Position);
        foreach (var (_, field) in _game.Stage.HuntingZoneController.HuntingZones)
            field.CheckSpawnMonster();

        Hunt();
        _game.App.Step(TestApp.FrameSeconds, draw);
    }

    /// <summary>
    /// Throws if the game logged an error that nobody expected, as TestApp does.
    /// </summary>
    public void Dispose() => _game.Dispose();

    private void Multiply(int crowding)
    {
        var (creatures, buildings) = (_game.Stage.CreatureController, _game.Stage.BuildingController.Buildings);
        var (hunters, deliveryMen) = (_village.Hunters.currentSpawnedHunters, _village.DeliveryMen.currentSpawnedDeliveryMans);
        // The count is read once, before the list grows: 5 hunters at a crowding of 3 get 10 more.
        // A crowding of 1 adds none.
        for (var extra = hunters.Count * (crowding - 1); extra > 0; extra--)
            hunters.Add(creatures.GetHunter(buildings[nameof(EBuildingType.WareHouse)].Transform.Position));
        for (var extra = deliveryMen.Count * (crowding - 1); extra > 0; extra--)
            deliveryMen.Add(creatures.GetDeliveryMan(buildings[nameof(EBuildingType.DeliveryLodging)].Transform.Position));
        foreach (var field in _game.Stage.HuntingZoneController.HuntingZones.Values)
        {
            // Changes a copy, so the setting object the field came with keeps its usual count.
            var usual = field.huntingZoneCustomSetting;
            field.huntingZoneCustomSetting = usual with { _monsterSpawnCount = usual._monsterSpawnCount * crowding };
        }
    }

    private void Hunt()
    {
        const float closeEnough = 0.8f;
        var feet = _game.Stage.PlayerTransform.Position;
        // The squared length of this start value overflows to infinity, so the first monster
        // replaces it.
        var way = new Vector2(float.MaxValue);
        foreach (var monster in _field.CurrentSpawnedMonsters)
        {
            if (Vector2.DistanceSquared(monster.Transform.Position, feet) < way.LengthSquared())
                way = monster.Transform.Position - feet;
        }

        // Heads straight for the nearest monster without planning a path, and lets go of the keys
        // once within reach.
        Walking.Steer(way.Length() > closeEnough ? way : Vector2.Zero);
    }
}
