namespace Noren.Game.Buildings;

public sealed record StandDefaultSetting
{
    public required StandView standView { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>The counter, on which bowls land.</summary>
    public required Transform standInventory { get; init; }

    public required Transform TradeZone_Player { get; init; }

    /// <summary>Shared by the delivery men, who bring bowls, and the guests, who take them.</summary>
    public required Transform TradeZone_NPC { get; init; }

    public required Transform UnlockZone_Player { get; init; }
}

/// <summary>What a stand sells, and one picture of its counter for each number of bowls.</summary>
public sealed record StandCustomSetting(
    EMaterialType MaterialType, EItemType InputItemType, EItemType OutputItemType, List<SceneObject> SpawnedItem);
