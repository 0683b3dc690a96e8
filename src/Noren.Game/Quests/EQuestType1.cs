namespace Noren.Game.Quests;

/// <summary>What a quest asks the player to do.</summary>
public enum EQuestType1
{
    Build,
    Get,
    LevelUpOption1,
    Product,
    Selling,
    Display,
    LevelUpOption2,
    Open,
    Equip,
    Upgrade,
}
