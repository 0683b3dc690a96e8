/*
 * Reads and writes players, sessions, payments and the change log inside the transaction it is
 * given. A player is stored as one JSON text, so a lookup returns a fresh copy, and changes to
 * that copy last only once Save writes it back. The public methods hold the SQL, while Read, Write
 * and Command bind the values and run it. PlayerStore commits afterwards, or rolls everything back
 * if the work throws.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Noren.BackEnd.Wire;

namespace Noren.BackEnd.Players;

/// <summary>The database as one transaction sees it. Custom ids and tickets are credentials, so only their hashes are kept.</summary>
internal sealed class PlayerTables(SqliteTransaction transaction)
{
    public Player? FindByCustomId(string customId) =>
        Read<Player>("SELECT state FROM players WHERE custom_id_hash = $1", Hash(customId)).SingleOrDefault();

    public Player? FindByTicket(string ticket) =>
        Read<Player>("SELECT state FROM players JOIN sessions ON player_id = id WHERE ticket_hash = $1", Hash(ticket)).SingleOrDefault();

    /// <summary>
    /// The values follow the column order of the schema. A custom id that is already registered
    /// breaks the UNIQUE rule and throws.
    /// </summary>
    public void Add(string customId, Player player) =>
        Write("INSERT INTO players VALUES ($1, $2, $3)", player.Id, Hash(customId), Json.Write(player));

    /// <summary>
    /// An unknown id updates no row and raises no error.
    /// </summary>
    public void Save(Player player) => Write("UPDATE players SET state = $2 WHERE id = $1", player.Id, Json.Write(player));

    /// <summary>Ends the player's earlier session: two clients would overwrite each other's game data.</summary>
    public string IssueTicket(Player player)
    {
        var ticket = RandomNumberGenerator.GetHexString(64);
        // player_id is the primary key, so REPLACE drops the player's old row and the earlier
        // ticket stops matching.
        Write("REPLACE INTO sessions VALUES ($1, $2)", player.Id, Hash(ticket));
        return ticket;
    }

    /// <returns>False when the wallet transaction has already paid for something.</returns>
    public bool TryRecordPayment(string transactionId, string reference) =>
        Write("INSERT OR IGNORE INTO payments VALUES ($1, $2)", transactionId, reference) == 1;

    public void Log(Player player, LoggedChange change) =>
        Write("INSERT INTO change_log (player_id, entry) VALUES ($1, $2)", player.Id, Json.Write(change));

    public List<LoggedChange> ChangeLogOf(Player player) =>
        Read<LoggedChange>("SELECT entry FROM change_log WHERE player_id = $1 ORDER BY id", player.Id);

    /// <summary>
    /// The same text must give the same hash each time, because rows are looked up by it.
    /// </summary>
    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>
    /// Takes the first column of each row, which must hold JSON for T. The list is filled before
    /// returning, since the reader is disposed here.
    /// </summary>
    private List<T> Read<T>(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(JsonSerializer.Deserialize<T>(reader.GetString(0), Json.Options)!);
        return rows;
    }

    /// <summary>
    /// Returns the number of rows changed; TryRecordPayment relies on an ignored insert giving 0.
    /// </summary>
    private int Write(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, string[] values)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        // Names start at 1, so values[0] becomes $1 wherever that stands in the SQL; Save passes
        // the id first although its WHERE comes last.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
