/*
 * Ties a kitchen to the hunting zone of its material and the stand that takes its dish, and turns
 * that into errands. Open builds the list afresh from the village on each call, keeping those with
 * all three parts open. Planner reads the stock counts to choose between Fetch, Cook, Collect and
 * Serve, and ScriptedPlayer then asks the chosen errand where to go and whether it is done.
 */
using static Noren.Playtest.Playing.Village;

namespace Noren.Playtest.Playing;

/// <summary>The field, kitchen and stand of one dish, and the errands that keep it going.</summary>
internal sealed record Chain(HuntingZone Field, Kitchen Kitchen, Stand Stand)
{
    private const float BladeReach = 1.1f;

    /// <summary>Those that are open from end to end.</summary>
    public static List<Chain> Open =>
    [
        .. from kitchen in Buildings.Values.OfType<Kitchen>()
           let zone = Stage.HuntingZoneController.HuntingZones[$"HuntingZone_{kitchen.MaterialType}"]
           join stand in Buildings.Values.OfType<Stand>() on kitchen.OutputItemKey equals stand.InputItemKey
           where kitchen.IsUnlocked && stand.IsUnlocked && zone.ActiveStatus == EActiveStatus.Active
           select new Chain(zone, kitchen, stand),
    ];

    public string Material => Kitchen.InputItemKey!;

    public string Dish => Kitchen.OutputItemKey!;

    public int InPot => Input(Kitchen, Material);

    public int OnTable => Output(Kitchen, Dish);

    public int OnStand => Output(Stand, Dish);

    /// <summary>
    /// Leaves out what the player carries, so a full bag does not make a chain look well supplied.
    /// </summary>
    public int Stock => InPot + OnTable + OnStand;

    public bool PotHasRoom => InPot < DataManager.Instance.KitchenADataSo.BaseInventorySize;

    public bool StandHasRoom => OnStand < DataManager.Instance.StandADataSo.BaseInventorySize;

    /// <summary>
    /// Matches the quest's second type by name against the material, the dish or the stand's key.
    /// The kitchen's own key does not count.
    /// </summary>
    public bool Serves(ParsedQuestData quest) =>
        !quest.IsAboutBuilding && $"{quest.QuestType2}" is var key && (key == Material || key == Dish || key == Stand.BuildingKey);

    public Errand Fetch()
    {
        // A trip to the warehouse has to offer at least half a bag, otherwise the player hunts.
        // Hunting gets 35 seconds of patience instead of the usual 25.
        if (Village.WareHouse is not { IsUnlocked: true } store || Output(store, Material) < Bag.MaxInventorySize / 2)
            return new Errand($"hunt {Material}", Prey, () => !Bag.CanReceiveItem()) { Patience = 35 };

        var pad = store.DefaultSetting.InteractionModule.Transform;
        var button = store.DefaultSetting.uiCanvasWareHouseView.Require<WareHouseView>().buttons[(int)Kitchen.MaterialType];
        return Errand.At(pad, $"pick up {Material}", () => !Bag.CanReceiveItem() || Output(store, Material) == 0) with
        {
            Control = () => IsOn(pad) && !Bag.IsItemReceiving ? button : null,
        };
    }

    /// <summary>With nobody to carry them, the player waits for the bowls.</summary>
    public Errand Cook() => Errand.At(Kitchen.DefaultSetting.TradeZone_Player, $"cook {Dish}", () =>
        (Carried(Material) == 0 || !PotHasRoom) && !Bag.IsItemReceiving && IsOn(Kitchen.DefaultSetting.TradeZone_Player)
        && (HasDeliveryMen || !Bag.CanReceiveItem() || (InPot + OnTable == 0 && Carried(Dish) > 0) || (OnTable == 0 && Carried(Dish) > 5)));

    /// <summary>
    /// Shares its pad with Cook but pays no heed to the material carried. It is not over while
    /// items are still on their way into the bag.
    /// </summary>
    public Errand Collect() => Errand.At(Kitchen.DefaultSetting.TradeZone_Player, $"collect {Dish}", () =>
        !Bag.IsItemReceiving && (!Bag.CanReceiveItem() || OnTable == 0));

    public Errand Serve() => Errand.At(Stand.DefaultSetting.TradeZone_Player, $"serve {Dish}", () => Carried(Dish) == 0 || !StandHasRoom);

    /// <summary>
    /// Asked anew on each step of the walk, so the target changes as monsters move and drops
    /// appear.
    /// </summary>
    private Vector2 Prey()
    {
        var middle = Field.Transform.Position;
        var drops = Stage.HuntingZoneController._droppedItems.Select(drop => drop.Item).Where(item => item.Type == Material);
        var nearest = Field.CurrentSpawnedMonsters.Select(monster => monster.Transform).Concat(drops.Select(item => item.Transform))
            .Where(prey => NavMesh.IsClear(middle, prey.Position))
            .MinBy(DistanceTo);
        // Nothing within a clear line of the field's middle: wait there for more.
        if (nearest is null)
            return middle;
        // Answering with the player's own feet makes ScriptedPlayer let go of the stick and stand
        // still. Prey 1.0 away is close enough for that, but if something blocks the way to it the
        // walk goes on.
        return DistanceTo(nearest) < BladeReach && NavMesh.IsClear(Feet, nearest.Position) ? Feet : nearest.Position;
    }
}
