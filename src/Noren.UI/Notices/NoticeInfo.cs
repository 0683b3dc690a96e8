/*
 * Holds one key's notice, which UINoticeManager rewrites in place and passes to badges.
 */
namespace Tavro.UI;

public enum NoticeStatus
{
    None,
    Green,
    Yellow,
    Red,
}

public sealed class NoticeInfo
{
    public NoticeStatus Status;
    public int Number;
}
