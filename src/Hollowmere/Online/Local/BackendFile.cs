using Microsoft.Data.Sqlite;

namespace Hollowmere.Online;

/// <summary>The backend's SQLite file. Its methods block, and take turns whichever threads call them.</summary>
internal sealed class BackendFile(string path) : IDisposable
{
    private const int LockWaitSeconds = 1;

    private const string Schema = """
        CREATE TABLE accounts (user_id TEXT PRIMARY KEY, device TEXT NOT NULL UNIQUE, created_at TEXT NOT NULL);
        CREATE TABLE config (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE documents (
            collection TEXT NOT NULL,
            id TEXT NOT NULL,
            fields TEXT NOT NULL CHECK (json_type(fields) = 'object'),
            PRIMARY KEY (collection, id));
        CREATE TABLE events (user_id TEXT NOT NULL, logged_at TEXT NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL);
        CREATE TABLE user_properties (user_id TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (user_id, name));
        PRAGMA user_version = 1;
        """;

    private readonly Lock turn = new();
    private SqliteConnection? connection;
    private bool disposed;

    private SqliteConnection Connection => connection ?? throw new InvalidOperationException("The backend file is not open.");

    /// <summary>Opens the file, creating it if need be, and proves that it can be written.</summary>
    public void Open()
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            connection?.Dispose();
            var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds };
            connection = new SqliteConnection(options.ToString());
            try
            {
                connection.Open();

                // With a write-ahead log no commit waits for the disk, and the operator can read while the game runs.
                Execute(new("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL"));
                using var transaction = connection.BeginTransaction();
                if (Query(new("PRAGMA user_version"), row => row.GetInt32(0)) is [0])
                    Execute(new(Schema));
                transaction.Commit();
            }
            catch (SqliteException)
            {
                connection.Dispose();
                connection = null;
                throw;
            }
        }
    }

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(Statement statement)
    {
        lock (turn)
        {
            using var command = statement.CommandFor(Connection);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Runs all of them, or none.</summary>
    public int ExecuteTogether(IEnumerable<Statement> statements)
    {
        lock (turn)
        {
            using var transaction = Connection.BeginTransaction();
            var changed = statements.Sum(Execute);
            transaction.Commit();
            return changed;
        }
    }

    public List<T> Query<T>(Statement statement, Func<SqliteDataReader, T> read)
    {
        lock (turn)
        {
            using var command = statement.CommandFor(Connection);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            disposed = true;
            connection?.Dispose();
            connection = null;
        }
    }
}
