namespace RuraDe;

public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

/// <summary>How one grade looks.</summary>
public sealed class RarityInfo
{
    [Designer] internal Rarity _rarity;
    [Designer] internal int _starNumber = 1;
    [Designer] internal Sprite? _starIcon;
    [Designer] internal Color _color;
    [Designer] internal Sprite? _productMaterial;

    public Rarity Rarity => _rarity;

    public int StarNumber => _starNumber;

    public Sprite? StarIcon => _starIcon;

    public Color Color => _color;

    /// <summary>The surface that a product of this grade is shown on.</summary>
    public Sprite? ProductMaterial => _productMaterial;
}
