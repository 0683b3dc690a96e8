namespace Noren.Game.Costumes;

/// <summary>The card that a costume's icon lies on, by slot and grade.</summary>
public sealed class CardFronts : Dictionary<(ECostumeType Type, ECostumeGrade Grade), Sprite>
{
    public void Show(CostumeItemData costume, Image background, Image icon)
    {
        background.Sprite = this[(costume.CostumeType, costume.CostumeGrade)];
        icon.Sprite = costume.Icon;
    }
}
