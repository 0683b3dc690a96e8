using Tavro.UI;

namespace Noren.LiveOps.Notices;

/// <summary>A short way to the registry of <see cref="NoticeKey"/> badges.</summary>
public sealed class UINoticeManagerWrapper : UINoticeManager<NoticeKey>;
