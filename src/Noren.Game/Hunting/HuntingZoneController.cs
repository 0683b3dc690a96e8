using System.Runtime.InteropServices;

namespace Noren.Game.Hunting;

/// <summary>Places and starts a stage's hunting zones, and looks after what their monsters drop.</summary>
public sealed class HuntingZoneController : Component, IHuntingZoneController
{
    private const float maintainedTime = 60;

    [Designer] internal HuntingZoneSpawnData _huntingZoneSpawnData = null!;

    internal readonly List<DropItem> _droppedItems = [];
    private const int Nobody = -2;
    private const int ThePlayer = -1;

    /// <summary>How far the side-by-side distances may be off and still leave the verdict to the full search.</summary>
    private const float Slack = 0.01f;

    private readonly List<Collector> _hunters = [];

    /// <summary>The places of <see cref="_hunters"/>, side by side, for the questions that only need those.</summary>
    private readonly List<Vector2> _hunterPlaces = [];

    /// <summary>The places of those hunters whose baskets had room when the frame began, from left to right.</summary>
    private readonly List<Vector2> _openHunters = [];

    // Hunters with full baskets gather round what they cannot carry, and a drop goes to the nearest of all or to no one. Most
    // drops lie among full hunters, so each is asked about both sets of hunters, which is quickest with their places in rows.
    private readonly PlacesSideBySide _openPlaces = new();
    private readonly PlacesSideBySide _everyPlace = new();
    // Drops pile up round hunters whose baskets are full, and there most of them can go to nobody. All of them are first
    // looked at side by side, against every hunter at once, and only those that someone with room may get are looked at
    // one by one.
    private readonly List<Vector2> _dropPlaces = [];
    private readonly PlacesSideBySide _dropRows = new();
    private float[] _toOpenHunter = [];
    private float[] _toAnyHunter = [];
    private readonly List<bool> _hunterIsOpen = [];
    private ICreatureController _creatureController = null!;
    private IItemFactory itemFactory = null!;
    private IPlayer? _player;
    private float _playerItemPickupRange;
    private float _hunterItemPickupRange;
    private Vector2 _playerPlace;
    private bool _playerHasRoom;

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
            _hunters.Add(new Collector(hunter.Transform.Position, hunter.HunterInventoryModule));
        SortLeftToRight(CollectionsMarshal.AsSpan(_hunters));
        _openHunters.Clear();
        _hunterPlaces.Clear();
        foreach (var hunter in _hunters)
        {
            _hunterPlaces.Add(hunter.Place);
            if (hunter.IsOpen)
                _openHunters.Add(hunter.Place);
        }

        _openPlaces.Fill(CollectionsMarshal.AsSpan(_openHunters));
        _everyPlace.Fill(CollectionsMarshal.AsSpan(_hunterPlaces));
        _playerPlace = _player?.Transform.Position ?? default;
        // Room is only used up here, so once nobody has any, no drop can change hands this frame.
        _playerHasRoom = PlayerHasRoom();
        if (_openHunters.Count == 0 && !_playerHasRoom)
            return;

        MeasureDrops();
        for (var i = _droppedItems.Count - 1; i >= 0; i--)
        {
            if (!MayChangeHands(i))
                continue;

            var (item, position) = (_droppedItems[i].Item, _droppedItems[i].Place);
            // The cook counts with a full bag too: nearest, she keeps the drop from everyone. Most drops lie round full baskets,
            // and one of those strictly nearer than every taker settles it before the full search.
            var (toPlayer, toOpenHunter) = (PlayerReach(position), _openPlaces.Nearest(position, _hunterItemPickupRange));
            var taker = MathF.Min(toPlayer, toOpenHunter);
            if (float.IsPositiveInfinity(taker) || (toPlayer <= toOpenHunter && !_playerHasRoom) || _everyPlace.AnyNearer(position, taker))
                continue;

            var nearest = NearestCollector(position);
            if (nearest == ThePlayer && _playerHasRoom)
            {
                var player = _player!.ItemReceiver!;
                player.ReceiveItemThroughTransfer(item.Type, item.Count, position);
                _playerHasRoom = player.CanReceiveItem();
            }
            else if (nearest >= 0 && CollectionsMarshal.AsSpan(_hunters)[nearest] is { IsOpen: true } hunter)
            {
                // A basket's room is asked for once and then kept up to date: most drops lie near a hunter whose basket is full.
                hunter.Basket.ReceiveItemThroughTransfer(item.Type, item.Count, position);
                CollectionsMarshal.AsSpan(_hunters)[nearest].IsOpen = hunter.Basket.CanReceiveItem();
            }
            else
            {
                continue;
            }

            RemoveDrop(i);
        }
    }

    private void InstantiateHuntingZones(ObjectTrackingTargetModule? spawner, Template? template)
    {
        if (spawner is null || template is null)
            return;

        var zone = template.Instantiate<HuntingZone>(spawner.Transform);
        zone.RegisterReference(_creatureController, itemFactory, item => _droppedItems.Add(new DropItem(0, item)));

        // A field fills slowly from empty, but a player coming back expects it as it was left. The first frame would already
        // start it filling.
        zone.RestoreMonsters();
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

    /// <summary>How near each drop lies to the nearest hunter, and to the nearest hunter with room.</summary>
    private void MeasureDrops()
    {
        _dropPlaces.Clear();
        foreach (var drop in _droppedItems)
            _dropPlaces.Add(drop.Place);
        _dropRows.Fill(CollectionsMarshal.AsSpan(_dropPlaces));
        if (_toAnyHunter.Length < _dropRows.Padded)
        {
            var length = Math.Max(_dropRows.Padded, 2 * _toAnyHunter.Length);
            (_toOpenHunter, _toAnyHunter) = (new float[length], new float[length]);
        }

        _hunterIsOpen.Clear();
        foreach (var hunter in _hunters)
            _hunterIsOpen.Add(hunter.IsOpen);
        _dropRows.SquaredNearest(
            CollectionsMarshal.AsSpan(_hunterPlaces), CollectionsMarshal.AsSpan(_hunterIsOpen), _hunterItemPickupRange + Slack, _toAnyHunter, _toOpenHunter);
    }

    /// <summary>
    /// False only where nobody with room is within reach, or a hunter stands clearly nearer than each who has: such a drop
    /// can go to nobody this frame. Room is only ever used up while drops are handed out, so the answers stay good meanwhile.
    /// </summary>
    private bool MayChangeHands(int drop)
    {
        var playerReach = _playerItemPickupRange + Slack;
        var toPlayer = _playerHasRoom && Vector2.DistanceSquared(_playerPlace, _dropPlaces[drop]) is var square && square <= playerReach * playerReach
            ? square
            : float.PositiveInfinity;
        var taker = MathF.Min(_toOpenHunter[drop], toPlayer);

        // (t - s)² is at least t² - 2ts, so this never turns away a drop whose nearest hunter of all is at least t - s away.
        var farthest = MathF.Max(_hunterItemPickupRange, _playerItemPickupRange) + Slack;
        return !float.IsPositiveInfinity(taker) && _toAnyHunter[drop] >= taker - (2 * Slack * farthest);
    }

    /// <summary>The cook's distance from the drop, or infinity if she is out of reach.</summary>
    private float PlayerReach(Vector2 position) =>
        _player is not null && Vector2.Distance(_playerPlace, position) is var reach && reach <= _playerItemPickupRange
            ? reach
            : float.PositiveInfinity;

    private bool PlayerHasRoom() => _player?.ItemReceiver is { } bag && bag.CanReceiveItem();

    /// <summary>The index of the nearest hunter within reach, <see cref="ThePlayer"/> or <see cref="Nobody"/>. A tie goes to the player.</summary>
    private int NearestCollector(Vector2 position)
    {
        var (nearest, best) = (Nobody, float.PositiveInfinity);
        if (_player is not null && Vector2.Distance(_playerPlace, position) is var reach && reach <= _playerItemPickupRange)
            (nearest, best) = (ThePlayer, reach);

        // Outwards from the drop, to the right and then to the left, until no one further along could be nearer.
        var hunters = CollectionsMarshal.AsSpan(_hunterPlaces);
        var first = FirstRightOf(hunters, position.X);
        for (var i = first; i < hunters.Length && hunters[i].X - position.X <= MathF.Min(best, _hunterItemPickupRange); i++)
            Consider(hunters[i], i, position, ref nearest, ref best);
        for (var i = first - 1; i >= 0 && position.X - hunters[i].X <= MathF.Min(best, _hunterItemPickupRange); i--)
            Consider(hunters[i], i, position, ref nearest, ref best);

        return nearest;
    }

    private void Consider(Vector2 place, int index, Vector2 position, ref int nearest, ref float best)
    {
        var distance = Vector2.Distance(place, position);
        if (distance < best && distance <= _hunterItemPickupRange)
            (nearest, best) = (index, distance);
    }

    /// <summary>Stable, so that of two hunters on one spot the one that came first still wins.</summary>
    private static void SortLeftToRight(Span<Collector> hunters)
    {
        for (var i = 1; i < hunters.Length; i++)
        {
            for (var j = i; j > 0 && hunters[j].Place.X < hunters[j - 1].Place.X; j--)
                (hunters[j], hunters[j - 1]) = (hunters[j - 1], hunters[j]);
        }
    }

    private static int FirstRightOf(ReadOnlySpan<Vector2> sorted, float x)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (sorted[middle].X < x)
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

    private struct Collector(Vector2 place, IItemReceiver basket)
    {
        public readonly Vector2 Place = place;
        public readonly IItemReceiver Basket = basket;
        public bool IsOpen = basket.CanReceiveItem();
    }
}
