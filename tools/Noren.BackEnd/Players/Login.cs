/*
 * Turns a custom id into a player and a session, registering unknown ids on the spot. A player
 * whose ban still holds gets the ban's details with an empty ticket and no models. Others get a
 * fresh ticket, their stored state, the gem packs, the current season and the payment address.
 */
using System.Security.Cryptography;
using Noren.BackEnd.Mail;
using Noren.BackEnd.Shop;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

internal static class Login
{
    private const int SeasonDays = 14;

    public static Answer Run(PlayerTables players, Request request, DateTimeOffset now)
    {
        // There is no host application here that could vouch for a token.
        if (string.IsNullOrWhiteSpace(request.CustomId))
            throw new Refusal("This server only accepts a custom id");

        var player = players.FindByCustomId(request.CustomId) ?? Register(players, request.CustomId, now);
        // Returning before IssueTicket leaves the sessions table untouched. A ban without an end
        // is sent with an empty EndTime.
        if (player.Ban is { } ban && ban.HoldsAt(now))
            return new Banned(new PlayerData(player.Id, "", []), new BanInfo(ban.Reason, ban.Until is { } end ? Json.Date(end) : ""));

        // Each value is itself JSON text, so it is serialised here and once more as a string
        // within the answer.
        var models = new Dictionary<string, string>
        {
            ["GameData"] = Json.Write(player.GameData),
            ["Status"] = Json.Write(player.Status),
            ["MailInventory"] = Json.Write(player.Mail),
        };
        var season = SeasonAt(now);
        return new Welcome(
            new PlayerData(player.Id, players.IssueTicket(player), models),
            Catalogue.GemPacks,
            new TitleConfig(new() { [season.Id] = season }),
            new GameConfig(new WalletConfig(Catalogue.PaymentAddress)));
    }

    private static Player Register(PlayerTables players, string customId, DateTimeOffset now)
    {
        var status = new Status([], new() { [Call.Gem] = 50, ["Energy"] = 20, ["CO"] = 2000 }, new() { [Call.Token] = 100 });
        var player = new Player(RandomNumberGenerator.GetHexString(16), status, new GameData([], []), FirstMails.Send(now), []);
        // Add serialises the player at once and login does not call Save, so the player must be
        // complete by this point.
        players.Add(customId, player);
        return player;
    }

    /// <summary>Seasons follow each other without a gap, so an event is running whenever anyone looks.</summary>
    private static TimedEvent SeasonAt(DateTimeOffset now)
    {
        // Integer division rounds the days since 1970 down to a multiple of 14. On day 20000,
        // 20000 / 14 gives 1428, so the season began on day 19992 and ends on day 20006, both at
        // midnight UTC.
        var start = DateTimeOffset.UnixEpoch.AddDays((now - DateTimeOffset.UnixEpoch).Days / SeasonDays * SeasonDays);
        var end = start.AddDays(SeasonDays);
        // The id is 1 for each season, so the dates are what tells one from the next. ClaimTime
        // lies two days after the end, when the following season is already running.
        return new TimedEvent(1, "Lantern Festival", "BattlePass", Json.Date(start), Json.Date(end), Json.Date(end.AddDays(2)));
    }

    public sealed record Request(string? CustomId);

    private sealed record Welcome(
        PlayerData PlayerData, IReadOnlyList<GemPack> IAPConfig, TitleConfig DctServerTitleModels, GameConfig ServerGameConfig) : Answer;

    private sealed record Banned(PlayerData PlayerData, BanInfo BanInfo) : Answer;

    private sealed record PlayerData(string PlayFabId, string SessionTicket, Dictionary<string, string> UserReadOnlyData)
    {
        /// <summary>
        /// Needs an id of at least four characters, or the slice throws; Register makes ids of
        /// sixteen. An id starting with 3FA9 gives "Cook 3FA9".
        /// </summary>
        public string DisplayName => $"Cook {PlayFabId[..4]}";

        public Dictionary<string, int> Statistics { get; } = [];

        public Dictionary<string, int> VirtualCurrency { get; } = [];
    }

    private sealed record BanInfo(string Reason, string EndTime);

    private sealed record TitleConfig(Dictionary<int, TimedEvent> ConfigEvent);

    private sealed record TimedEvent(int Id, string Name, string EventType, string StartTime, string EndTime, string ClaimTime);

    private sealed record GameConfig(WalletConfig WorldAppConfig);

    private sealed record WalletConfig(string PaymentAddress);
}
