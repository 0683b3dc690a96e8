/*
 * Works out how long a mail has left, its end date less the current UTC time, as text for the rows
 * and the open letter.
 */
namespace Mail;

internal static class MailTimeLeft
{
    public static string Text(MailModel mail)
    {
        var left = DateUtils.ParseStringToDate(mail.EndDate, Define.FormatDateTime) - TimeManager.UtcNow;
        return GameUtils.ParseTimeSpanToText(left, needLocalize: false, toSecond: false);
    }
}
