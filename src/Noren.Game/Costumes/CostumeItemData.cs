namespace Noren.Game.Costumes;

/// <summary>A costume of the catalogue, or the player's own copy of one.</summary>
public sealed class CostumeItemData
{
    public bool IsEquipped;
    public string CostumeName = "";

    /// <summary>The icon, the worn layer and, for clothes, the leg.</summary>
    public List<Sprite> CostumeSprites = [];

    public ECostumeType CostumeType;
    public ECostumeGrade CostumeGrade;
    public int SpriteIndex;
    public int CurrentLevel = 1;
    public int MaxLevel = 1;
    public int CurrentExp;

    /// <summary>The experience that completes each level, from level 1.</summary>
    public List<int> MaxExps = [];

    /// <summary>The experience that this costume gives when it is consumed at each level, from level 1.</summary>
    public List<int> MaterialValues = [];

    public List<CostumeItemOptionData> CostumeItemOptionDatas = [];

    public Sprite Icon => CostumeSprites[0];

    public int MaterialValue => MaterialValues[CurrentLevel - 1];

    public int MaxExpAt(int level) => MaxExps[level - 1];

    public List<float> GetCurrentOptionValue() => CostumeItemOptionDatas.ConvertAll(option => option.ValueAt(CurrentLevel));

    public bool CanConsume(CostumeItemData material) => material != this && material.CostumeType == CostumeType && !material.IsEquipped;

    /// <summary>Spare experience carries into the next level, and keeps piling up at the last one.</summary>
    public void GainExp(int exp)
    {
        CurrentExp += exp;
        while (CurrentLevel < MaxLevel && CurrentExp >= MaxExpAt(CurrentLevel))
        {
            CurrentExp -= MaxExpAt(CurrentLevel);
            CurrentLevel++;
        }
    }

    public CostumeItemData Clone()
    {
        var copy = (CostumeItemData)MemberwiseClone();
        copy.CostumeSprites = [.. CostumeSprites];
        copy.MaxExps = [.. MaxExps];
        copy.MaterialValues = [.. MaterialValues];
        copy.CostumeItemOptionDatas = CostumeItemOptionDatas.ConvertAll(option => option with { });
        return copy;
    }
}
