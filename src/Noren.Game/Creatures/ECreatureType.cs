namespace Noren.Game.Creatures;

/// <summary>Also the order in which a building serves its line: the player comes first.</summary>
public enum ECreatureType
{
    Player,
    NPC,
    Monster,
}
