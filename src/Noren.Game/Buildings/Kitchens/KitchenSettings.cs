namespace Noren.Game.Buildings;

public sealed record KitchenDefaultSetting
{
    public required KitchenView KitchenView { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>The pot, into which material flies and out of which bowls come.</summary>
    public required Transform KitchenFactory { get; init; }

    /// <summary>The serving table.</summary>
    public required Transform KitchenInventory { get; init; }

    public required Animator FactoryAnimator { get; init; }
    public required Transform TradeZone_Player { get; init; }
    public required Transform TradeZone_NPC { get; init; }
    public required Transform UnlockZone_Player { get; init; }
    public required Transform UpgradeZone_Player { get; init; }
}

/// <summary>What a kitchen cooks, and one picture of its serving table for each number of bowls.</summary>
public sealed record KitchenCustomSetting(
    EMaterialType MaterialType, EItemType InputItemType, EItemType OutputItemType, List<SceneObject> SpawnedItem);
