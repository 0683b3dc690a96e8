/*
 * Lists, claims and deletes the calling player's mails. Claim and Delete take their candidates
 * from Choose and sort them by HoldsRewards, so a mail with unclaimed rewards cannot be deleted.
 * Both set flags on the stored mails and then put the whole inventory into the call's Modifiers
 * for the client.
 */
using Noren.BackEnd.Players;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Mail;

internal static class Mailbox
{
    /// <summary>
    /// The inventory goes out unfiltered, with deleted and expired mails in it.
    /// </summary>
    public static Answer Get(Call call)
    {
        call.Modifiers.MailInventory = call.Player.Mail;
        return new Listed(call.Player.Mail);
    }

    public static Answer Claim(Call call, ClaimRequest request)
    {
        // ToList matters: a lazy query would run again for the answer below, after IsClaim is set,
        // and find no rewards.
        var mails = Choose(call, request.ClaimAll, request.MailId).Where(HoldsRewards).ToList();
        if (mails.Count == 0)
            throw new Refusal("Nothing to claim");

        foreach (var mail in mails)
        {
            mail.IsRead = mail.IsClaim = true;
            call.Grant(mail.LstRewards);
        }

        call.Modifiers.MailInventory = call.Player.Mail;
        return new Claimed(request.MailId, string.Join(';', mails.Select(mail => mail.LstRewards)));
    }

    public static Answer Delete(Call call, DeleteRequest request)
    {
        var mails = Choose(call, request.DeleteAll, request.MailId).Where(mail => !HoldsRewards(mail)).ToList();
        // Deleting all succeeds even when nothing qualifies; a single mail that still holds
        // rewards is refused.
        if (mails.Count == 0 && !request.DeleteAll)
            throw new Refusal("Claim the rewards first");

        foreach (var mail in mails)
            mail.IsDelete = true;
        call.Modifiers.MailInventory = call.Player.Mail;
        return new Deleted(request.MailId);
    }

    private static IEnumerable<MailModel> Choose(Call call, bool all, string? mailId)
    {
        // Dates on the wire sort as their texts do.
        var now = Json.Date(call.Now);
        // The end date is inclusive: a mail ending in the current second is still present.
        var present = call.Player.Mail.Mails.Values.Where(mail => !mail.IsDelete && string.CompareOrdinal(mail.EndDate, now) >= 0);
        return all ? present : [present.FirstOrDefault(mail => mail.MailId == mailId) ?? throw new Refusal("Mail not found")];
    }

    private static bool HoldsRewards(MailModel mail) => mail.LstRewards != "" && !mail.IsClaim;

    public sealed record ClaimRequest(string? MailId, bool ClaimAll) : PlayerRequest;

    public sealed record DeleteRequest(string? MailId, bool DeleteAll) : PlayerRequest;

    private sealed record Listed(MailInventory MailInventoryServerModel) : Answer;

    private sealed record Claimed(string? MailId, string Rewards) : Answer;

    private sealed record Deleted(string? MailId) : Answer;
}
