/*
 * The mail and its mailbox as data, with dates and rewards kept as text. The converter writes mail
 * types by name, so renaming a member breaks the match with existing JSON.
 */
using System.Text.Json.Serialization;

[JsonConverter(typeof(JsonStringEnumConverter<MailType>))]
public enum MailType
{
    Personal,
    Global,
    System,

    /// <summary>Counted and listed apart from the others.</summary>
    ChangeLog,
}

public class MailModel
{
    public string MailId = "";
    public string Title = "";
    public string Desc = "";
    public MailType MailType;
    public string StartDate = "";
    public string EndDate = "";

    /// <summary>A reward text; empty for news.</summary>
    public string LstRewards = "";

    public bool IsRead;
    public bool IsClaim;
    /// <summary>
    /// Marks the mail as deleted while it stays in the dictionary; MailQueries leaves it out unless
    /// asked.
    /// </summary>
    public bool IsDelete;
}

public sealed class MailInventoryServerModel
{
    public Dictionary<string, MailModel> Mails = [];
    public int Limit;
}

public static class MailModelDefine;
