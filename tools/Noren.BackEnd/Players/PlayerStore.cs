using Microsoft.Data.Sqlite;

namespace Noren.BackEnd.Players;

/// <summary>The database file. All work on it is done in transactions, one at a time.</summary>
internal sealed class PlayerStore : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, custom_id_hash TEXT NOT NULL UNIQUE, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (player_id TEXT PRIMARY KEY REFERENCES players, ticket_hash TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS payments (transaction_id TEXT PRIMARY KEY, reference TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS change_log (id INTEGER PRIMARY KEY, player_id TEXT NOT NULL REFERENCES players, entry TEXT NOT NULL);
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    public PlayerStore(string folder)
    {
        Directory.CreateDirectory(folder);

        // A pooled connection would keep the file open after the back end has stopped.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "players.db"), Pooling = false };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
        using var create = new SqliteCommand(Schema, _connection);
        create.ExecuteNonQuery();
    }

    /// <summary>Keeps all that the work wrote, or nothing if it throws.</summary>
    public T Transact<T>(Func<PlayerTables, T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new PlayerTables(transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose() => _connection.Dispose();
}
