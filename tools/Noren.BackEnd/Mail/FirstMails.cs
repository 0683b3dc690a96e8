/*
 * Builds the mailbox of a newly registered player: four fixed mails, dated from the moment passed
 * in and keyed by mail id. Login stores the result with the player, and Mailbox lists, claims and
 * deletes from it.
 */
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Mail;

/// <summary>What a new player finds in the mailbox.</summary>
internal static class FirstMails
{
    private const int Limit = 50;

    public static MailInventory Send(DateTimeOffset now)
    {
        MailModel[] mails =
        [
            Mail("welcome", MailType.System, daysAgo: 0, daysLeft: 30, "GE_100;CO_500", "Welcome to the village",
                "The curtain is up and the broth is warm. Here is a little something to get your shop started."),
            Mail("pantry", MailType.Personal, daysAgo: 1, daysLeft: 14, "Booster1_2;Booster2_1;Energy_10", "From Granny's pantry",
                "I cooked for this village for fifty years, dear. Take these, and never let the noodles wait."),
            Mail("festival", MailType.Global, daysAgo: 2, daysLeft: 7, "", "The Lantern Festival",
                "Lanterns are going up along the river. Expect hungry guests until late in the evening!"),
            Mail("changes", MailType.ChangeLog, daysAgo: 3, daysLeft: 60, "", "What's new",
                "The post office has opened, and the shop now sells energy and boosters."),
        ];
        // ToDictionary throws on a repeated key, so two mails with the same id would make every
        // registration fail.
        return new MailInventory(mails.ToDictionary(mail => mail.MailId), Limit);

        // Both offsets count from now, not from each other: "festival" starts two days ago and
        // ends seven days ahead, a span of nine.
        MailModel Mail(string id, MailType type, int daysAgo, int daysLeft, string rewards, string title, string text) =>
            new(id, title, text, type, Json.Date(now.AddDays(-daysAgo)), Json.Date(now.AddDays(daysLeft)), rewards);
    }
}
