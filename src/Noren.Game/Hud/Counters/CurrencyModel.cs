/*
 * Holds the three currency counts. Each setter goes through SetField under its own property name,
 * and SetValues assigns them in turn.
 */
namespace Units.Stages.UI;

public sealed class CurrencyModel : BaseModel
{
    public int DiamondCount { get; set => SetField(ref field, value, nameof(DiamondCount)); }

    public int RedGemCount { get; set => SetField(ref field, value, nameof(RedGemCount)); }

    public int GoldCount { get; set => SetField(ref field, value, nameof(GoldCount)); }

    public void SetValues(int diamond, int redGem, int gold) => (DiamondCount, RedGemCount, GoldCount) = (diamond, redGem, gold);
}
