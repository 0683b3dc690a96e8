/*
 * Runs one monster field: it spawns monsters up to a limit, turns each fallen one into a dropped
 * ingredient, and collects the gold that unlocks the zone. RegisterReference must come first, as
 * it sets the key, factories and modules the rest relies on. Initialize then fills the field at
 * once or step by step. SpawnMonster hands ReturnMonster to each monster as its callback, and both
 * store the new count in the record, from which RestoreMonsters can refill the field.
 */
namespace Noren.Game.Hunting;

/// <summary>A fenced field that keeps its monsters topped up and drops an ingredient for each that falls.</summary>
public sealed class HuntingZone : Component, IHuntingZone
{
    private const float monsterSfxDelay = 0.01f;

    [Designer] internal HuntingZoneDefaultSetting HuntingZoneDefaultSetting = null!;
    [Designer] internal HuntingZoneCustomSetting huntingZoneCustomSetting = null!;
    [Designer] internal string effectKey = "";

    private readonly Wait _waitForSpawnMonster = Wait.Seconds(2);
    private ICreatureController _creatureController = null!;
    private HuntingZoneDataSO _huntingZoneDataSo = null!;
    private IHuntingZoneInventoryModule _huntingZoneInventoryModule = null!;
    private ITradeZone _unlockZonePlayer = null!;
    private IItemFactory itemFactory = null!;
    private string _itemKey = "";
    private CameraController? _cameraController;
    private Action<IItem>? OnDroppedItem;
    /// <summary>
    /// Set while SpawnGradually runs, so that repeated calls of SpawnMonsters do not start a second
    /// routine.
    /// </summary>
    private bool _isSpawningMonsters;
    private bool _isPlayerPresent;

    /// <summary>Never raised: each monster looks out for the player itself.</summary>
    public event Action? HandleOnPlayerEncounter
    {
        add { }
        remove { }
    }

    public string HuntingZoneKey { get; private set; } = "";

    public HuntingZoneUnlockZoneModule UnlockZoneModule { get; private set; } = null!;

    public HashSet<IMonster> CurrentSpawnedMonsters { get; } = [];

    public EUnlockZoneType UnlockZoneType => UnlockZoneModule.UnlockZoneType;

    public EActiveStatus ActiveStatus => UnlockZoneModule.ActiveStatus;

    public int RequiredGoldForUnlock => UnlockZoneModule.RequiredGoldForUnlock;

    /// <summary>
    /// The unlock module owns the sum; the zone only passes it through.
    /// </summary>
    public int CurrentGoldForUnlock
    {
        get => UnlockZoneModule.CurrentGoldForUnlock;
        set => UnlockZoneModule.CurrentGoldForUnlock = value;
    }

    private EMaterialType Material => huntingZoneCustomSetting._materialType;

    private static ES3Saver Record => GameManager.Instance.ES3Saver;

    /// <summary>
    /// Worked out afresh on each check, because the limit can rise as the quests advance.
    /// </summary>
    private bool HasRoom => CurrentSpawnedMonsters.Count < GetMonsterMaxCount();

    public void RegisterReference(ICreatureController creatureController, IItemFactory itemFactory, Action<IItem> onDroppedItem)
    {
        _huntingZoneDataSo = DataManager.Instance.HuntingZoneDataSo;
        _creatureController = creatureController;
        this.itemFactory = itemFactory;
        _cameraController = Camera.Main?.GetComponent<CameraController>();
        OnDroppedItem += onDroppedItem;
        _itemKey = ItemKeys.Of(EItemType.Material, Material);
        // This key names the zone in the unlock module, the inventory, the trade zone and the
        // stored monster counts, so it must be set before they are registered.
        HuntingZoneKey = $"HuntingZone_{Material}";
        UnlockZoneModule = SceneObject.Require<HuntingZoneUnlockZoneModule>();
        UnlockZoneModule.RegisterReference(HuntingZoneKey);

        var pad = HuntingZoneDefaultSetting.UnlockZone_Player;
        _huntingZoneInventoryModule = new HuntingZoneInventoryModule(pad, pad, itemFactory, null, "", "", HuntingZoneKey);
        _huntingZoneInventoryModule.OnMoneyReceived += HandleOnMoneyReceived;
        _unlockZonePlayer = pad.SceneObject.Require<ITradeZone>();
        _unlockZonePlayer.RegisterReference(this, pad, _huntingZoneInventoryModule, null, HuntingZoneKey, ItemKeys.Money);
    }

    public void Initialize()
    {
        UnlockZoneModule.UpdateViewModel();
        // In stage 2 one monster appears now and the others follow over time; in the other stages
        // the field is filled at once.
        if (Record.CurrentStageLevel != 2)
        {
            CheckSpawnMonster();
            return;
        }

        Log.Info($"Stage 2 - Using gradual monster spawning for {HuntingZoneKey}");
        SpawnMonsters();
    }

    /// <summary>Puts back at once the daruma that stood in the field when the record was stored; the rest come as usual.</summary>
    public void RestoreMonsters()
    {
        // Read before the loop, since every spawn overwrites the stored count: with 3 stored and
        // an empty field, the first spawn writes 1. For the same reason this must run before
        // anything else spawns. A zone with no entry counts as 0, and a stored count above the
        // limit is cut to it.
        var left = Math.Min(Record.HuntingZoneMonsterCounts.GetValueOrDefault(HuntingZoneKey), GetMonsterMaxCount());
        while (CurrentSpawnedMonsters.Count < left)
            SpawnMonster();
    }

    public void SpawnMonsters()
    {
        if (_isSpawningMonsters)
            return;

        // An empty field gets its first monster without waiting for the routine.
        if (CurrentSpawnedMonsters.Count == 0)
            SpawnMonster();
        if (HasRoom)
            StartRoutine(SpawnGradually());
    }

    public void TriggerHuntingZone(bool isPlayerPresent) => _isPlayerPresent = isPlayerPresent;

    /// <summary>The player feels the fights nearby, not the hunters' work elsewhere.</summary>
    public void HandleMonsterDamage(bool isDead)
    {
        // Without the player in the zone there is no vibration, shake or sound.
        if (!_isPlayerPresent)
            return;

        VibrateManager.Instance.PlayVibrate(isDead ? VibrateType.Medium : VibrateType.Light);
        if (isDead)
            SetCameraEffects(Transform.Position);
        AudioManager.Instance?.PlaySFXDebounced(nameof(AudioName.HitMonster), monsterSfxDelay);
    }

    /// <summary>The whole view shakes, wherever the blow fell.</summary>
    public void SetCameraEffects(Vector2 position) => _cameraController.OrNull()?.ShakeCameraEffect();

    /// <summary>Does nothing: a monster brings its own flash and burst.</summary>
    public void SetEffects(Vector2 position)
    {
    }

    /// <summary>
    /// True beyond the first stage, or within it once the quest to sell salmon is reached.
    /// </summary>
    private static bool CanSpawnMonster() =>
        Record.CurrentStageLevel > TutorialManager.FirstStateIndex || Record.CurrentListQuestIndex >= QuestManager.QuestSellSalmonIndex;

    private int GetMonsterMaxCount()
    {
        // The tutorial's limit holds only for material A, in the first stage, up to and including
        // the quest to gather salmon; after that the designer's count applies.
        var isFirstHunt = Material == EMaterialType.A
            && Record.CurrentStageLevel <= TutorialManager.FirstStateIndex
            && Record.CurrentListQuestIndex <= QuestManager.QuestGatherSalmonIndex;
        return isFirstHunt ? TutorialManager._tutorialMonsterMaxCount : huntingZoneCustomSetting._monsterSpawnCount;
    }

    /// <summary>
    /// Fills the field in one go and, unlike SpawnGradually, does not ask CanSpawnMonster.
    /// </summary>
    internal void CheckSpawnMonster()
    {
        while (HasRoom)
            SpawnMonster();
    }

    private IEnumerator<Wait> SpawnGradually()
    {
        _isSpawningMonsters = true;
        // While spawning is held back the loop keeps checking every two seconds, so it picks up
        // again by itself when the quest advances.
        while (HasRoom)
        {
            // Until the first sale an emptied field stays nearly empty, which nudges a new player on to the kitchen.
            if (CanSpawnMonster() || CurrentSpawnedMonsters.Count == 0)
                SpawnMonster();
            yield return _waitForSpawnMonster;
        }

        // Cleared when the field is full, so a later call can start the routine again.
        _isSpawningMonsters = false;
    }

    private void SpawnMonster()
    {
        var area = HuntingZoneDefaultSetting.monsterSpawnPoint.Bounds;
        var spawnPoint = new Vector2(Chance.Range(area.X, area.Right), Chance.Range(area.Y, area.Top));
        // The controller gets ReturnMonster as the way to report this monster's fall.
        var monster = _creatureController.GetMonster(spawnPoint, Material, ReturnMonster);
        monster.SetHuntingZone(this);
        CurrentSpawnedMonsters.Add(monster);
        KeepCount();
    }

    /// <summary>
    /// Must follow each change to the set, or the record would restore a wrong number.
    /// </summary>
    private void KeepCount() => Record.HuntingZoneMonsterCounts[HuntingZoneKey] = CurrentSpawnedMonsters.Count;

    /// <summary>
    /// Takes the fallen monster out of the set and throws its ingredient. It spawns no replacement:
    /// a running SpawnGradually sees the free place, and otherwise SpawnMonsters or
    /// CheckSpawnMonster has to be called.
    /// </summary>
    private void ReturnMonster(IMonster monster)
    {
        Record.first_monster_kill = true;
        CurrentSpawnedMonsters.Remove(monster);
        KeepCount();

        var distance = Chance.Range(_huntingZoneDataSo.ItemDropMinimumRange, _huntingZoneDataSo.ItemDropMaximumRange);
        var position = monster.Transform.Position;
        var drop = itemFactory.GetItem(_itemKey, 1, position, atRoot: false);
        // The item starts where the monster fell, and the drop action goes along with the
        // transfer.
        drop.Transfer(position, Landing(position, Chance.Direction * distance), OnDroppedItem);
    }

    /// <summary>
    /// Where a drop lands: among the living monsters, where the cook can walk, so that one who fell against the fence throws its
    /// sashimi back into the field rather than onto or over the fence.
    /// </summary>
    private Vector2 Landing(Vector2 from, Vector2 throwing)
    {
        var field = HuntingZoneDefaultSetting.monsterSpawnPoint.Bounds;
        var landing = from + throwing;
        // A throw is turned back only if it leads out of the field. With X from 0 to 10, a throw
        // of +3 from 9 would land at 12, so it becomes -3 and lands at 6. Each axis is judged on
        // its own.
        if ((landing.X < field.X && throwing.X < 0) || (landing.X > field.Right && throwing.X > 0))
            throwing.X = -throwing.X;
        if ((landing.Y < field.Y && throwing.Y < 0) || (landing.Y > field.Top && throwing.Y > 0))
            throwing.Y = -throwing.Y;
        // Turning may not be enough for a monster already outside: from 14, a throw of +1 becomes
        // -1 and reaches 13, which the clamp brings to 10.
        return field.Clamp(from + throwing);
    }

    private void HandleOnMoneyReceived(int value)
    {
        CurrentGoldForUnlock += value;
        UnlockZoneModule.UpdateViewModel();
        // With 90 of 100 paid, another 10 activates the zone. The status check keeps later
        // payments from activating it again.
        if (CurrentGoldForUnlock >= RequiredGoldForUnlock && ActiveStatus != EActiveStatus.Active)
            UnlockZoneModule.SetCurrentState(EActiveStatus.Active);
    }
}
