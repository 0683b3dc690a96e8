namespace RuraDe.Shop;

/// <summary>Marks a countdown of the shop. Whoever knows the end time starts it.</summary>
public sealed class UIShopCountdown : Component
{
    [Designer] public UITimeLeft TimeLeft = null!;
}
