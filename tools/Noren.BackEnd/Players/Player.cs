using Noren.BackEnd.Shop;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

/// <summary>All that is known of one player. It is read, changed and written whole, so a call can never half happen.</summary>
internal sealed record Player(string Id, Status Status, GameData GameData, MailInventory Mail, List<Order> Orders)
{
    public GameData GameData { get; set; } = GameData;

    public Ban? Ban { get; set; }
}

internal sealed record Ban(string Reason, DateTimeOffset? Until)
{
    public bool HoldsAt(DateTimeOffset now) => Until is null || now < Until;
}
