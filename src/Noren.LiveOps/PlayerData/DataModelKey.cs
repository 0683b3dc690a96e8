/*
 * Names the player's data models; Login looks up three of them by member name.
 */
namespace RuraDe.PlayerData;

public enum DataModelKey
{
    IAPOrder,
    Status,
    StatusLog,
    MailInventory,
    Task,
    Achievement,
    Friend,
    Giftcode,
    LockRequest,
    IdleReward,
    Energy,
    GameData,
    UserInfo,
    BattlePassQuest,
    BattlePass,
}
