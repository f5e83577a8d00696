using Dapper;
using Microsoft.Data.Sqlite;

namespace Trovik.Server.Storage;

/// <summary>The one SQLite file. Work runs one piece at a time, each in a transaction of its own.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly SemaphoreSlim turn = new(1);

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "trovik.db"), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        connection.Execute("CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, sign_in_hash TEXT UNIQUE)");
    }

    public async Task<T> RunAsync<T>(Func<SqliteConnection, T> work)
    {
        await turn.WaitAsync();
        try
        {
            return work(connection);
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose() => connection.Dispose();
}
