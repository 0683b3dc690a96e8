/*
 * Fills the DataManager with one data asset for each kind of creature, plus the item data and the
 * drop range of the hunting zones. Each helper joins a template and looks that are built in code
 * with numbers read by name from the CreatureValues table, under the subject that Fill passes in.
 * Monsters also get a death effect for each ingredient and a health for each stage and material.
 */
using Noren.Content.Buildings;
using Noren.Content.Stages;
using Noren.Content.Villages;

namespace Noren.Content.Creatures;

/// <summary>The data assets of everything that walks or flies.</summary>
internal static class CreatureData
{
    public static void Fill(DataManager data)
    {
        data.PlayerDataSo = Player(new("Player"));
        data.GuestDataSo = Guest(new("Guest"));
        data.DeliveryManDataSo = DeliveryMan(new("DeliveryMan"));
        data.HunterDataSo = Hunter(new("Hunter"), CreatureLooks.Hunters());
        // Reads the same "Hunter" subject as the line above, so both kinds of hunter share their
        // numbers and differ in looks alone. Tuning one tunes the other.
        data.SuperHunterDataSo = Hunter(new("Hunter"), CreatureLooks.SuperHunter());
        data.MonsterDataSo = Monster(new("Monster"));
        data.ItemDataSo = ItemData.Create();

        var zone = new CreatureValues("HuntingZone");
        data.HuntingZoneDataSo = new() { ItemDropMinimumRange = zone["NearestDrop"], ItemDropMaximumRange = zone["FarthestDrop"] };
    }

    /// <summary>
    /// The table holds floats, so the casts to int here and in the other helpers cut off any
    /// fraction: 12.9 would become 12.
    /// </summary>
    private static PlayerDataSO Player(CreatureValues values) => new()
    {
        template = PlayerTemplate.Cook,
        CreatureSprites = CreatureLooks.Hero(),
        BaseMovementSpeed = values["Speed"],
        BaseInventorySize = (int)values["BagSize"],
        BaseInteractionStandbySecond = values["StandbySeconds"],
        BaseHealth = (int)values["Health"],
        BaseDamage = (int)values["Damage"],
        BaseAttackDelay = values["AttackDelay"],
        ItemPickupRange = values["PickupRange"],
        BasePaymentDelay = values["PaymentDelay"],
    };

    private static GuestDataSO Guest(CreatureValues values) => new()
    {
        template = VillagerTemplates.Guest,
        CreatureSprites = CreatureLooks.Guests(),
        BaseMovementSpeed = values["Speed"],
        BaseInteractionStandbySecond = values["StandbySeconds"],
    };

    private static DeliveryManDataSO DeliveryMan(CreatureValues values) => new()
    {
        template = VillagerTemplates.DeliveryMan,
        CreatureSprites = CreatureLooks.DeliveryMen(),
        BaseMovementSpeed = values["Speed"],
        BaseInventorySize = (int)values["BagSize"],
    };

    private static HunterDataSO Hunter(CreatureValues values, CreatureSprite look) => new()
    {
        template = VillagerTemplates.Hunter,
        CreatureSprites = look,
        BaseMovementSpeed = values["Speed"],
        BaseInventorySize = (int)values["BagSize"],
        BaseHealth = (int)values["Health"],
        BaseDamage = (int)values["Damage"],
        BaseAttackDelay = values["AttackDelay"],
        ItemPickupRange = values["PickupRange"],
    };

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two ingredients may share a Kind. The last
    /// character of a hunting zone's key must parse as an EMaterialType, or Enum.Parse throws. Each
    /// pair of level and material needs its own number in the table: level 2 with material M reads
    /// "HealthInStage2_M".
    /// </summary>
    private static MonsterDataSO Monster(CreatureValues values) => new()
    {
        template = DarumaTemplate.Daruma,
        MonsterSprites = [.. Ingredient.All.Select(ingredient => ingredient.Daruma)],
        BaseMovementSpeed = values["Speed"],
        BaseHealth = (int)values["Health"],
        DeathEffectTemplates = Ingredient.All.ToDictionary(
            ingredient => ingredient.Kind, ingredient => DarumaBurst.Of(ingredient.Daruma, ingredient.Shard)),
        StageHealth = new(
            from level in StageTemplates.Levels
            from zone in StageLayout.Load(level).HuntingZones.Keys
            let material = Enum.Parse<EMaterialType>(zone[^1..])
            select KeyValuePair.Create((level, material), (int)values[$"HealthInStage{level}_{material}"])),
    };
}
