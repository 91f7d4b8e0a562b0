using SQLitePCL;

namespace Hollowmere.Online;

/// <summary>The backend's SQLite file. Its methods block, and take turns whichever threads call them.</summary>
/// <remarks>
/// SQLite is called directly rather than through ADO.NET, whose connection classes bring in a dozen libraries (regular
/// expressions and type converters among them) and several megabytes of memory for the handful of statements below.
/// </remarks>
internal sealed class BackendFile(string path) : IDisposable
{
    private const int LockWaitMilliseconds = 1000;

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

    private static readonly Lazy<bool> Loaded = new(() =>
    {
        Batteries_V2.Init();
        return true;
    });

    private readonly Lock turn = new();
    private sqlite3? connection;
    private bool disposed;

    private sqlite3 Connection => connection ?? throw new InvalidOperationException("The backend file is not open.");

    /// <summary>Opens the file, creating it if need be, and proves that it can be written.</summary>
    public void Open()
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            _ = Loaded.Value;
            connection?.Dispose();
            var opened = raw.sqlite3_open_v2(path, out var database, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
            connection = database;
            try
            {
                Check(opened);
                raw.sqlite3_busy_timeout(database, LockWaitMilliseconds);

                // With a write-ahead log no commit waits for the disk, and the operator can read while the game runs.
                Execute(new("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL"));
                InTransaction(() =>
                {
                    if (Query(new("PRAGMA user_version"), row => row.GetInt32(0)) is [0])
                        Execute(new(Schema));
                    return 0;
                });
            }
            catch (BackendFileException)
            {
                database.Dispose();
                connection = null;
                throw;
            }
        }
    }

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(Statement statement)
    {
        lock (turn)
            return Run(statement, static _ => { });
    }

    /// <summary>Runs all of them, or none.</summary>
    public int ExecuteTogether(IEnumerable<Statement> statements)
    {
        lock (turn)
            return InTransaction(() => statements.Sum(Execute));
    }

    public List<T> Query<T>(Statement statement, Func<BackendRow, T> read)
    {
        lock (turn)
        {
            var rows = new List<T>();
            Run(statement, row => rows.Add(read(row)));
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

    /// <summary>Runs each statement of the text in turn, and returns how many rows those that write changed.</summary>
    private int Run(Statement statement, Action<BackendRow> take)
    {
        var changed = 0;
        var rest = statement.Sql;
        while (!string.IsNullOrWhiteSpace(rest))
        {
            Check(raw.sqlite3_prepare_v2(Connection, rest, out var prepared, out rest));
            using (prepared)
            {
                // A text that ends in a comment or a semicolon leaves nothing to run.
                if (prepared.IsInvalid)
                    continue;

                Bind(prepared, statement.Values);
                int stepped;
                while ((stepped = raw.sqlite3_step(prepared)) == raw.SQLITE_ROW)
                    take(new BackendRow(prepared));
                Check(stepped);
                if (raw.sqlite3_stmt_readonly(prepared) == 0)
                    changed += raw.sqlite3_changes(Connection);
            }
        }

        return changed;
    }

    private static void Bind(sqlite3_stmt prepared, string?[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var index = raw.sqlite3_bind_parameter_index(prepared, $"${i + 1}");
            if (index == 0)
                continue;

            _ = values[i] is { } value ? raw.sqlite3_bind_text(prepared, index, value) : raw.sqlite3_bind_null(prepared, index);
        }
    }

    // Taking the write lock at the start means a busy file fails here, before anything has been done.
    private T InTransaction<T>(Func<T> work)
    {
        Execute(new("BEGIN IMMEDIATE"));
        try
        {
            var result = work();
            Execute(new("COMMIT"));
            return result;
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(Connection) == 0)
                Execute(new("ROLLBACK"));
            throw;
        }
    }

    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
            throw new BackendFileException(result & 0xFF, raw.sqlite3_errmsg(Connection).utf8_to_string());
    }
}
