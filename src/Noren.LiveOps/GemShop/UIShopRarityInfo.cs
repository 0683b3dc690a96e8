namespace RuraDe.Shop;

/// <summary>The place for a grade's earnings and drop rate. The catalogue holds neither, so its operations draw nothing.</summary>
public sealed class UIShopRarityInfo : Component
{
    [Designer] public Label? TextName;
    [Designer] public Label? TextInfo;
    [Designer] public RarityDatabase? RarityDatabase;
    [Designer] public SceneObject? ViewDailyEarn;

    public void ShowDailyEarn(Rarity rarity)
    {
    }

    public void ShowRate(Rarity rarity)
    {
    }
}
