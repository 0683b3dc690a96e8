using Noren.LiveOps.Notices;
using Tavro.UI;
using Zenfo.UI;

namespace RuraDe;

public static class UIManagerExtensions
{
    /// <summary>Reports to the badges that are keyed by text, under the key's name.</summary>
    public static void UpdateNotice(this UIManager manager, NoticeKey noticeKey, NoticeStatus status, bool hasNotice) =>
        UINoticeManager<string>.Instance.UpdateNotice(noticeKey.ToString(), hasNotice ? status : NoticeStatus.None);
}
