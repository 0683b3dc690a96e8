using Noren.LiveOps.Notices;
using Tavro.UI;

namespace RuraDe;

/// <summary>The badge that screens carry.</summary>
public sealed class UINoticeItem : UINoticeItem<NoticeKey>;
