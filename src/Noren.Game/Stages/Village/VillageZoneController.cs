/*
 * Wires up the village in RegisterReference, places the player in Initialize, and then drives
 * three dispatchers and the hunting zones from OnFrame. RegisterReference has to run first, since
 * it stores the creature controller that Initialize asks for the player and builds the dispatchers
 * that OnFrame updates. Hunters link the two halves of a frame: their dispatcher holds the set of
 * hunters that the hunting zones are then given for dropped items.
 */
namespace Noren.Game.Stages;

/// <summary>Places the village and the player, and every frame keeps workers, guests and monsters coming.</summary>
public sealed class VillageZoneController : Component, IVillageZoneController
{
    [Designer] internal VillageSpawnData _villageSpawnData = null!;

    private ICreatureController _creatureController = null!;
    private IBuildingController _buildingController = null!;
    private IHuntingZoneController? _huntingZoneController;

    public event Action<IPlayer, bool>? OnRegisterPlayer;

    public VillageSpawnData VillageSpawnData => _villageSpawnData;

    public SceneObject Village { get; private set; } = null!;

    public IPlayer? Player { get; private set; }

    public DeliveryDispatcher DeliveryMen { get; private set; } = null!;

    public HunterDispatcher Hunters { get; private set; } = null!;

    public GuestDispatcher Guests { get; private set; } = null!;

    public void RegisterReference(
        ICreatureController creatureController,
        IBuildingController buildingController,
        HuntingZoneController huntingZoneController,
        StageCustomSettings stageCustomSettings)
    {
        _creatureController = creatureController;
        _buildingController = buildingController;
        _huntingZoneController = huntingZoneController;

        var buildings = _buildingController.Buildings;
        // A building that is missing, or of another type, becomes null here. Its dispatcher is
        // still built with that null, and its idle workers are left where they are.
        var lodging = buildings.GetValueOrDefault(nameof(EBuildingType.DeliveryLodging)) as DeliveryLodging;
        var wareHouse = buildings.GetValueOrDefault(nameof(EBuildingType.WareHouse)) as WareHouse;
        DeliveryMen = new DeliveryDispatcher(creatureController, buildings, lodging);
        Hunters = new HunterDispatcher(creatureController, wareHouse);
        Guests = new GuestDispatcher(this, creatureController, buildings, stageCustomSettings.MaxGuestCount);

        ParkIdle<IGuest>(GuestFactory.PoolKey, _villageSpawnData.GuestSpawner[0]);
        ParkIdle<IDeliveryMan>(DeliveryManFactory.PoolKey, lodging?.Transform);
        ParkIdle<IHunter>(HunterFactory.PoolKey, wareHouse?.Transform);
        InstantiateLevels();
    }

    public void Initialize()
    {
        // Player is set before the event is raised, so a handler can already read it. The local
        // copy lets the later callback report this same player. A handler added after this method
        // has missed the call with true.
        var player = Player = _creatureController.GetPlayer();
        player.Initialize(_villageSpawnData.PlayerSpawner.Position, () => OnRegisterPlayer?.Invoke(player, false));
        OnRegisterPlayer?.Invoke(player, true);
    }

    protected override void OnFrame()
    {
        // Frames may come before RegisterReference; until then this field is null, and so are the
        // dispatchers used below.
        if (_huntingZoneController is null)
            return;

        // Workers and guests wait for the opening tutorial to be cleared, while monsters and
        // dropped items are handled from the first wired frame.
        if (GameManager.Instance.ES3Saver.InitialTutorialClear)
        {
            DeliveryMen.Update();
            Hunters.Update();
            Guests.Update();
        }

        _huntingZoneController.SpawnMonsters();
        _huntingZoneController.SendDroppedItem(Hunters.currentSpawnedHunters);
        _huntingZoneController.ControlDroppedItem();
    }

    private static void ParkIdle<T>(string poolKey, Transform? home) where T : IPoolable, ICreature
    {
        if (home is null)
            return;

        foreach (var unit in ObjectPoolManager.Instance.GetAllObjects<T>(poolKey))
            unit.Transform.Position = home.Position;
    }

    private void InstantiateLevels()
    {
        var templates = DataManager.Instance.levelTemplateSo;
        // Stage levels count from 1 and the list from 0, so stage 1 takes Levels[0].
        var level = templates.Levels[GameManager.Instance.ES3Saver.CurrentStageLevel - 1];
        Village = level.Village.Instantiate(_villageSpawnData.VillageSpawner);
        foreach (var spawner in _villageSpawnData.GuestSpawner)
            templates.GuestSpawner.Instantiate(spawner);
        templates.PlayerSpawner.Instantiate(_villageSpawnData.PlayerSpawner);
    }
}
