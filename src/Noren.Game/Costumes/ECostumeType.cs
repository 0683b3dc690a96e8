namespace Noren.Game.Costumes;

/// <summary>The slot that a costume is worn in.</summary>
public enum ECostumeType
{
    Clothes,
    Bag,
    Hat,
    Weapon,
}
