/*
 * Names the notices that badges can show. The numbers are explicit and have gaps.
 */
namespace Noren.LiveOps.Notices;

public enum NoticeKey
{
    None = 0,
    Quest = 2,
    Mail = 5,
    SpecialOffer = 6,
    BattlePass = 7,
    AgentOffer = 8,
    AgentTab = 9,
    AgentHire = 10,
    AgentWork = 11,
    Collection = 12,
    QuestDaily = 100,
    QuestWeekly = 101,
    QuestSeason = 102,
}
