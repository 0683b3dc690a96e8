using System.Runtime.InteropServices;

namespace Noren.Game.Hunting;

/// <summary>Places and starts a stage's hunting zones, and looks after what their monsters drop.</summary>
public sealed class HuntingZoneController : Component, IHuntingZoneController
{
    private const float maintainedTime = 60;

    [Designer] internal HuntingZoneSpawnData _huntingZoneSpawnData = null!;

    internal readonly List<DropItem> _droppedItems = [];
    private readonly List<(Vector2 Place, IItemReceiver Basket)> _hunters = [];
    private ICreatureController _creatureController = null!;
    private IItemFactory itemFactory = null!;
    private IPlayer? _player;
    private float _playerItemPickupRange;
    private float _hunterItemPickupRange;

    public HuntingZoneSpawnData HuntingZoneSpawnData => _huntingZoneSpawnData;

    public Dictionary<string, HuntingZone> HuntingZones { get; } = [];

    public void RegisterReference(ICreatureController creatureController, IItemFactory itemFactory, IPlayer? player)
    {
        (_creatureController, this.itemFactory, _player) = (creatureController, itemFactory, player);
        var data = DataManager.Instance;
        _playerItemPickupRange = data.PlayerDataSo.ItemPickupRange;
        _hunterItemPickupRange = data.HunterDataSo.ItemPickupRange;

        var templates = data.levelTemplateSo.Levels[GameManager.Instance.ES3Saver.CurrentStageLevel - 1].HuntingZones;
        foreach (var (spawner, template) in _huntingZoneSpawnData.HuntingZoneSpawners.Zip(templates))
            InstantiateHuntingZones(spawner, template);
    }

    public void Initialize()
    {
        if (GameManager.Instance.ES3Saver.CurrentStageLevel == 2)
        {
            Log.Info("Stage 2 detected - Starting delayed hunting zone initialization");
            StartRoutine(DelayedHuntingZoneInit());
            return;
        }

        foreach (var zone in HuntingZones.Values)
            zone.Initialize();
    }

    public void HandleOnRegisterPlayer(IPlayer player, bool registered) => _player = registered ? player : null;

    public void SpawnMonsters()
    {
        foreach (var (_, zone) in HuntingZones)
            zone.SpawnMonsters();
    }

    public void ControlDroppedItem()
    {
        for (var i = _droppedItems.Count - 1; i >= 0; i--)
        {
            var drop = _droppedItems[i];
            if (drop.Timer + Time.Delta >= maintainedTime)
                RemoveDrop(i);
            else
                _droppedItems[i] = drop with { Timer = drop.Timer + Time.Delta };
        }
    }

    public void SendDroppedItem(HashSet<IHunter> hunters)
    {
        _hunters.Clear();
        foreach (var hunter in hunters)
            _hunters.Add((hunter.Transform.Position, hunter.HunterInventoryModule));
        SortLeftToRight(_hunters);

        for (var i = _droppedItems.Count - 1; i >= 0; i--)
        {
            var item = _droppedItems[i].Item;
            var position = item.Transform.Position;
            if (NearestCollector(position) is not { } collector || !collector.CanReceiveItem())
                continue;

            collector.ReceiveItemThroughTransfer(item.Type, item.Count, position);
            RemoveDrop(i);
        }
    }

    private void InstantiateHuntingZones(ObjectTrackingTargetModule? spawner, Template? template)
    {
        if (spawner is null || template is null)
            return;

        var zone = template.Instantiate<HuntingZone>(spawner.Transform);
        zone.RegisterReference(_creatureController, itemFactory, item => _droppedItems.Add(new DropItem(0, item)));
        HuntingZones.TryAdd(zone.HuntingZoneKey, zone);
        VolatileDataManager.Instance.HuntingZoneActiveStatuses[zone] = zone.ActiveStatus;
    }

    private IEnumerator<Wait> DelayedHuntingZoneInit()
    {
        // The prices must not wait for the monsters.
        foreach (var zone in HuntingZones.Values)
            zone.UnlockZoneModule.UpdateViewModel();

        yield return Wait.Seconds(2.5f);
        Log.Info("Starting delayed hunting zone initialization...");
        var started = 0;
        foreach (var (key, zone) in HuntingZones)
        {
            yield return Wait.Seconds(2);
            Log.Info($"Initializing hunting zone {++started}/{HuntingZones.Count}: {key}");
            zone.Initialize();
            if (started < HuntingZones.Count)
                yield return Wait.Seconds(3);
        }

        Log.Info("All hunting zones initialized successfully!");
    }

    /// <summary>A tie goes to the player.</summary>
    private IItemReceiver? NearestCollector(Vector2 position)
    {
        IItemReceiver? nearest = null;
        var best = float.PositiveInfinity;
        if (_player is not null && Vector2.Distance(_player.Transform.Position, position) is var reach && reach <= _playerItemPickupRange)
            (nearest, best) = (_player.ItemReceiver, reach);

        // Only those within reach to the left and right need to be measured.
        var hunters = CollectionsMarshal.AsSpan(_hunters);
        for (var i = FirstRightOf(hunters, position.X - _hunterItemPickupRange); i < hunters.Length; i++)
        {
            var (place, basket) = hunters[i];
            if (place.X > position.X + _hunterItemPickupRange)
                break;

            var distance = Vector2.Distance(place, position);
            if (distance < best && distance <= _hunterItemPickupRange)
                (nearest, best) = (basket, distance);
        }

        return nearest;
    }

    /// <summary>Stable, so that of two hunters on one spot the one that came first still wins.</summary>
    private static void SortLeftToRight(List<(Vector2 Place, IItemReceiver Basket)> hunters)
    {
        var span = CollectionsMarshal.AsSpan(hunters);
        for (var i = 1; i < span.Length; i++)
        {
            for (var j = i; j > 0 && span[j].Place.X < span[j - 1].Place.X; j--)
                (span[j], span[j - 1]) = (span[j - 1], span[j]);
        }
    }

    private static int FirstRightOf(ReadOnlySpan<(Vector2 Place, IItemReceiver Basket)> hunters, float x)
    {
        var (low, high) = (0, hunters.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (hunters[middle].Place.X < x)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private void RemoveDrop(int index)
    {
        itemFactory.ReturnItem(_droppedItems[index].Item);
        _droppedItems.RemoveAt(index);
    }
}
