/*
 * Sets up a stage in two steps. RegisterReference builds the factories, wires the controllers and
 * restores the zones' statuses; Initialize then starts the controllers and managers and opens
 * zones that are already paid for. After that, HandleOnChangeActiveStatus carries each reported
 * opening on to the unlock order, the building's animation, the quests and the analytics.
 * RegisterReference must come first, because it creates the unlock order that the others use.
 */
namespace Noren.Game.Stages;

public interface IStageController : IRegisterReference<Joystick>, IInitializable
{
    Transform PlayerTransform { get; }
}

/// <summary>The root of a stage, which wires its factories and controllers together.</summary>
public sealed class StageController : Component, IStageController
{
    public const int SnowStage = 2;

    [Designer] internal StageDefaultSettings _stageDefaultSettings = null!;
    [Designer] internal StageCustomSettings _stageCustomSettings = null!;

    private UnlockOrder _unlockOrder = null!;

    public CreatureController CreatureController => _stageDefaultSettings.stageReferences.CreatureController;
    public BuildingController BuildingController => _stageDefaultSettings.stageReferences.BuildingController;
    public HuntingZoneController HuntingZoneController => _stageDefaultSettings.stageReferences.HuntingZoneController;
    public Transform PlayerTransform => CreatureController.PlayerTransform;
    public Player Player => CreatureController.Player!;
    public SceneObject Village => _villageZoneController.Village;

    private IVillageZoneController _villageZoneController => _stageDefaultSettings.stageReferences.VillageZoneController;
    private int StageLevel => _stageCustomSettings.StageLevel;

    /// <summary>
    /// Order matters here: the hunting zones take the player from the village, so the village is
    /// wired before them, and the unlock order looks zones up in the controllers, so it comes last.
    /// </summary>
    public void RegisterReference(Joystick joystick)
    {
        var record = GameManager.Instance.ES3Saver;
        record.CurrentStageLevel = StageLevel;
        // The OR only ever turns the flag on: the snow stage sets it, and other stages leave it as
        // saved.
        record.UpgradeZoneTrigger |= StageLevel == SnowStage;

        var mappings = _stageCustomSettings.materialMappings;
        // Published before the factories and controllers are set up, so that they find this
        // stage's mappings and not those of the stage before.
        VolatileDataManager.Instance.MaterialMappings =
            ListParerModule.ConvertListToDictionary(mappings, mapping => mapping.MaterialType, mapping => mapping.StageMaterialType);

        // One item factory serves the player, the villagers, the buildings and the hunting zones,
        // so they share one item pool.
        var itemFactory = new ItemFactory(Transform, mappings);
        CreatureController.RegisterReference(
            new PlayerFactory(joystick, itemFactory),
            new MonsterFactory(mappings),
            new GuestFactory(itemFactory),
            new DeliveryManFactory(itemFactory),
            new HunterFactory(itemFactory));
        BuildingController.RegisterReference(itemFactory);
        _villageZoneController.RegisterReference(CreatureController, BuildingController, HuntingZoneController, _stageCustomSettings);
        HuntingZoneController.RegisterReference(CreatureController, itemFactory, _villageZoneController.Player);
        _villageZoneController.OnRegisterPlayer += HuntingZoneController.HandleOnRegisterPlayer;

        _unlockOrder = new UnlockOrder(_stageCustomSettings.activeStatusSettings, BuildingController, HuntingZoneController);
        _unlockOrder.InitializeZone(HandleOnChangeActiveStatus);
    }

    public void Initialize()
    {
        BuildingController.Initialize();
        HuntingZoneController.Initialize();
        _villageZoneController.Initialize();
        ObjectTrackerManager.Instance.Initialize();
        QuestManager.Instance.Initialize();
        Camera.Main?.GetComponent<CameraController>()?.ToggleSnowParticle(StageLevel == SnowStage);

        var record = GameManager.Instance.ES3Saver;
        // These flags stay true once set, even after the player has moved to another stage.
        record.first_CurrentStage |= StageLevel == 1;
        record.second_CurrentStage |= StageLevel == SnowStage;

        // Only now, so that the quests hear of it.
        _unlockOrder.OpenPaidZones();
    }

    /// <summary>
    /// InitializeZone subscribes this after it has set the restored status, so loading a zone that
    /// was already open does not count as a new unlock.
    /// </summary>
    public void HandleOnChangeActiveStatus(string targetKey, EActiveStatus status)
    {
        _unlockOrder.Advance(targetKey, status);
        // A hunting zone's key is not among the buildings, so it skips the birth animation but
        // still counts for quests and analytics.
        if (BuildingController.Buildings.TryGetValue(targetKey, out var building))
            building.HandleOnTriggerBuildingAnimation(EBuildingAnimatorParameter.Birth);

        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Build, targetKey, 1);
        AnalyticManager.LogUnlock(targetKey, StageLevel);
    }

    /// <summary>
    /// Items still in flight are landed when the game quits. The handler is removed on disable, so
    /// that a stage left behind does not stay subscribed to an event that outlives it.
    /// </summary>
    protected override void OnEnabled() => Application.Quitting += Item.LandAll;

    protected override void OnDisabled() => Application.Quitting -= Item.LandAll;
}
