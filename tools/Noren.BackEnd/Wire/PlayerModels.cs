/*
 * Data shapes shared by the client's JSON and the player state in the database, so renaming a
 * member affects both.
 */
namespace Noren.BackEnd.Wire;

internal sealed record Status(
    Dictionary<string, int> IntStatus, Dictionary<string, long> LongStatus, Dictionary<string, double> DoubleStatus);

internal sealed record GameData(Dictionary<string, string?> Datas, Dictionary<string, double> DataNumbers);

internal sealed record MailInventory(Dictionary<string, MailModel> Mails, int Limit);

internal sealed record MailModel(
    string MailId, string Title, string Desc, MailType MailType, string StartDate, string EndDate, string LstRewards)
{
    public bool IsRead { get; set; }

    public bool IsClaim { get; set; }

    public bool IsDelete { get; set; }
}

/// <summary>
/// Serialised as numbers, Personal being 0 and ChangeLog 3, so reordering the names would change
/// the meaning of stored mails.
/// </summary>
internal enum MailType
{
    Personal,
    Global,
    System,
    ChangeLog,
}
