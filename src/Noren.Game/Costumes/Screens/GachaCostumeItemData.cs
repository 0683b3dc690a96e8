namespace Noren.Game.Costumes;

/// <summary>One card of the gacha screen, which the box's animation turns from its back to its front.</summary>
public sealed class GachaCostumeItemData
{
    [Designer] internal Image backBackgroundImage = null!;
    [Designer] internal Image frontBackgroundImage = null!;
    [Designer] internal Image iconImage = null!;
    [Designer] internal Label nameText = null!;
}
