namespace Noren.Game.Buildings;

public sealed record ManagementDeskDefaultSetting
{
    /// <summary>The coin pile.</summary>
    public required Transform managementDeskInventory { get; init; }

    public required Transform TradeZone_Player { get; init; }
    public required Transform PaymentZone_Player { get; init; }
    public required Transform PaymentZone_NPC { get; init; }
    public required Transform UpgradeZone_Player { get; init; }
    public Animator? Animator { get; init; }
}

/// <summary>The desk's currency, its cashiers in hiring order and one picture for each size of its coin pile.</summary>
public sealed record ManagementDeskCustomSetting(ECurrencyType CurrencyType, List<Cashier> Cashier, List<SceneObject> SpawnedItem);
