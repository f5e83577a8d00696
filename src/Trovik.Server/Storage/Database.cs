using Microsoft.Data.Sqlite;

namespace Trovik.Server.Storage;

/// <summary>The one SQLite file. Work runs one piece at a time, each in a transaction of its own.</summary>
internal sealed class Database : IAsyncDisposable
{
    // With a write-ahead log, NORMAL keeps every commit through a killed process. Only a power cut can undo the last few.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS server (opening_day INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sign_ins (hash TEXT NOT NULL UNIQUE, player_id INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sign_ins_by_player ON sign_ins (player_id);
        CREATE TABLE IF NOT EXISTS matches (
            player_id INTEGER NOT NULL, room_id TEXT NOT NULL, state TEXT NOT NULL, UNIQUE (player_id, room_id));
        CREATE TABLE IF NOT EXISTS standings (
            season INTEGER NOT NULL, player_id INTEGER NOT NULL, games INTEGER NOT NULL, wins INTEGER NOT NULL,
            draws INTEGER NOT NULL, streak INTEGER NOT NULL, score INTEGER NOT NULL,
            PRIMARY KEY (season, player_id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS standings_by_score ON standings (season, score DESC);
        CREATE TABLE IF NOT EXISTS purchases (
            token TEXT PRIMARY KEY, player_id INTEGER NOT NULL, month INTEGER NOT NULL, yen INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS purchases_by_player ON purchases (player_id, month);
        INSERT INTO server SELECT @today WHERE NOT EXISTS (SELECT * FROM server);
        SELECT opening_day FROM server;
        """;

    private readonly SqliteConnection _connection;

    // A queue rather than a lock: its one worker goes from piece to piece without waiting to be woken in between.
    private readonly ConcurrentExclusiveSchedulerPair _queue = new();

    /// <exception cref="IOException">The file cannot be opened, or is not a database. It is left as it is.</exception>
    public Database(string folder, TimeProvider time)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "trovik.db");
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            using var command = new SqliteCommand(Schema, _connection);
            command.Parameters.AddWithValue("@today", Calendar.DayOf(time.UnixNow()));
            using var reader = command.ExecuteReader();
            reader.NextResult();
            reader.Read();
            OpeningDay = reader.GetInt32(0);
        }
        catch (SqliteException e)
        {
            _connection.Dispose();
            throw new IOException($"{path}: {e.Message}", e);
        }
    }

    /// <summary>The day on which this file was created.</summary>
    public int OpeningDay { get; }

    /// <summary>Commits before it returns. Work that throws changes nothing.</summary>
    public Task<T> RunAsync<T>(Func<Store, T> work) => Task.Factory.StartNew(
        () =>
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new Store(_connection));
            transaction.Commit();
            return result;
        },
        CancellationToken.None, TaskCreationOptions.RunContinuationsAsynchronously, _queue.ExclusiveScheduler);

    public async ValueTask DisposeAsync()
    {
        _queue.Complete();
        await _queue.Completion.ConfigureAwait(false);
        _connection.Dispose();
    }
}
