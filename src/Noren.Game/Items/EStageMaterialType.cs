namespace Noren.Game.Items;

/// <summary>The ingredients, shown to the player as salmon, herring and octopus.</summary>
public enum EStageMaterialType
{
    Tomato,
    Cucumber,
    Bean,
}
