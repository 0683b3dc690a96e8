/*
 * Reads the running game's live singletons and the saver's stock tables, working out each answer
 * anew and keeping no state of its own. Buildings are looked up in the stage's dictionary, which
 * is keyed by type name. Questions about stock all end in Count, which goes from an owner to an
 * item.
 */
namespace Noren.Playtest.Playing;

/// <summary>What the scripted player can see of the running stage. It only reads.</summary>
internal static class Village
{
    public static ES3Saver Record => GameManager.Instance.ES3Saver;

    public static StageController Stage => MainSceneManager.Instance.StageController;

    public static Vector2 Feet => Stage.PlayerTransform.Position;

    public static PlayerInventoryModule Bag => VolatileDataManager.Instance.Player.PlayerInventoryModule;

    /// <summary>
    /// The indexer and the cast both throw when the desk is absent, whereas WareHouse gives null
    /// for a missing building.
    /// </summary>
    public static ManagementDesk Desk => (ManagementDesk)Buildings[nameof(ManagementDesk)];

    public static WareHouse? WareHouse => Buildings.GetValueOrDefault(nameof(WareHouse)) as WareHouse;

    public static Dictionary<string, BuildingZone> Buildings => Stage.BuildingController.Buildings;

    public static int Till => Output(Desk, ItemKeys.Money);

    public static int Cashiers => (int)VolatileDataManager.Instance.ManagementDeskStatsModule!.CurrentBuildingOption2Value;

    /// <summary>
    /// False both for a lodging that is not in the dictionary and for one that is still locked.
    /// </summary>
    public static bool HasDeliveryMen => Buildings.GetValueOrDefault(nameof(DeliveryLodging)) is DeliveryLodging { IsUnlocked: true };

    /// <summary>The guests who have a bowl and have not paid for it yet.</summary>
    public static int Debtors => SceneObject.FindAll<Guest>().Count(guest => guest.GetItem() is not null && !guest.IsOnLastDestination);

    /// <summary>What is left to do of the current list, in its order.</summary>
    public static List<ParsedQuestData> OpenQuests => QuestManager.Instance is { CurrentStage: { } stage, CurrentList: { } list }
        ? [.. list.ParsedQuestDataIndex.Select(index => stage.ParsedQuestDatas[index]).Where(quest => !quest.IsReached)]
        : [];

    public static int Carried(string item) => Count(Record.CreatureItems, nameof(Player), item);

    public static int Input(BuildingZone building, string item) => Count(Record.BuildingInputItems, building.BuildingKey, item);

    public static int Output(BuildingZone building, string item) => Count(Record.BuildingOutputItems, building.BuildingKey, item);

    public static float DistanceTo(Transform place) => Vector2.Distance(Feet, place.Position);

    /// <summary>
    /// The limit is exclusive: at a distance of 0.79 the player is on the pad, at 0.8 not.
    /// </summary>
    public static bool IsOn(Transform pad) => DistanceTo(pad) < 0.8f;

    /// <summary>
    /// An unknown owner or an unknown item counts as 0, so callers need not tell "none" from "never
    /// had".
    /// </summary>
    private static int Count(Dictionary<string, Dictionary<string, int>> stocks, string owner, string item) =>
        stocks.GetValueOrDefault(owner)?.GetValueOrDefault(item) ?? 0;
}
