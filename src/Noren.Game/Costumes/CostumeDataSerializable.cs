namespace Noren.Game.Costumes;

/// <summary>What is saved of an owned costume; the rest comes from the catalogue entry of that name.</summary>
public sealed class CostumeDataSerializable
{
    public string CostumeName = "";
    public int CurrentLevel = 1;
    public int CurrentExp;
    public bool IsEquipped;
}
