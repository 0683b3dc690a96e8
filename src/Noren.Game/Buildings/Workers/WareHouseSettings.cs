namespace Noren.Game.Buildings;

public sealed record WareHouseDefaultSetting
{
    public required SceneObject uiCanvasWareHouseView { get; init; }
    public required Transform wareHouseInventory { get; init; }
    public required Transform TradeZone_NPC { get; init; }
    public required Transform UnlockZone_Player { get; init; }
    public required Transform UpgradeZone_Player { get; init; }

    /// <summary>The area in which the pick buttons show.</summary>
    public required InteractionModule InteractionModule { get; init; }

    public Animator? Animator { get; init; }
}

/// <summary>Pictures of the stock, from nearly empty to full.</summary>
public sealed record WareHouseCustomSetting(List<SceneObject> SpawnedItem);
