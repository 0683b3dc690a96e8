namespace Noren.LiveOps.Icons;

/// <summary>Tags that put a picture into a text.</summary>
public static class SpriteAsset
{
    public const string Coin = "<sprite name=\"Coin\">";
    public const string Meat = "<sprite name=\"icon_meat\">";
    public const string Exp = "<sprite name=\"map_exp\">";
}
