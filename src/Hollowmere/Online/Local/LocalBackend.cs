/*
 * Answers the game's account, configuration and document calls from a single SQLite file. Each
 * database call builds a Statement, with the current time where it needs one, and hands the file
 * work to app.Offload. CheckDependenciesAsync has to come first, because it opens the file that
 * the other calls use, and it also restores the user id of an earlier sign-in. When the app ends,
 * Close sends the last batch and then releases the file.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowmere.Online;

/// <summary>The backend in one SQLite file, worked off the main thread. docs/operating.md describes its tables.</summary>
public sealed partial class LocalBackend : IBackend
{
    /// <summary>
    /// Ten bytes of the hash are written as twenty hex digits.
    /// </summary>
    private const int UserIdBytes = 10;

    private readonly App app;
    private readonly BackendFile file;

    /// <summary>Tells apart the games that share one file. Being relative, it survives a move of the data folder.</summary>
    private readonly string device;

    public LocalBackend(App app, string path)
    {
        this.app = app;
        file = new BackendFile(path);
        // Measured from the folder that holds the database file, so a game whose data folder is
        // that same folder gets ".".
        device = Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(path))!, app.DataFolder);
        app.Ended += Close;
    }

    public string? CurrentUserId { get; private set; }

    /// <summary>In the form of SQLite's own datetime(), so that the operator's statements can compare them.</summary>
    private string Now => app.Clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public async Task<BackendStatus> CheckDependenciesAsync()
    {
        try
        {
            CurrentUserId = await app.Offload(() =>
            {
                file.Open();
                return FindAccount();
            });
            return BackendStatus.Available;
        }
        catch (BackendFileException error) when (error.Code is BackendFileException.Busy or BackendFileException.Corrupt or BackendFileException.NotADatabase)
        {
            // The filter admits three codes, so what is not Busy here is Corrupt or NotADatabase.
            // Other errors go on to the caller.
            return error.Code == BackendFileException.Busy ? BackendStatus.Locked : BackendStatus.Corrupt;
        }
    }

    public async Task<string> SignInAnonymouslyAsync()
    {
        // Made from the clock and not at random, so that a headless run repeats to the last byte of its save.
        var moment = Encoding.UTF8.GetBytes($"{device} {app.Clock.GetUtcNow().Ticks}");
        var userId = Convert.ToHexStringLower(Sha256.HashData(moment), 0, UserIdBytes);
        // OR IGNORE skips a row that would break a uniqueness rule of the table, where a plain
        // INSERT would throw.
        var create = new Statement("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", userId, device, Now);
        return CurrentUserId = await app.Offload(() =>
        {
            file.Execute(create);
            // Reads the id back instead of returning the new one, since an ignored insert leaves
            // the earlier account in force.
            return FindAccount()!;
        });
    }

    public Task<IReadOnlyDictionary<string, string>> FetchConfigAsync(IReadOnlyDictionary<string, string> defaults) =>
        app.Offload<IReadOnlyDictionary<string, string>>(() =>
        {
            // Works on a copy, so the caller's defaults stay as they are. A key that the defaults
            // lack is added too.
            var config = defaults.ToDictionary();
            foreach (var (key, value) in file.Query(new("SELECT key, value FROM config"), row => (row.GetString(0), row.GetString(1))))
                config[key] = value;
            return config;
        });

    public Task<Document?> GetDocumentAsync(string collection, string id)
    {
        var query = new Statement("SELECT id, fields FROM documents WHERE collection = $1 AND id = $2", collection, id);
        return app.Offload(() => file.Query(query, ReadDocument).FirstOrDefault());
    }

    public Task<IReadOnlyList<Document>> QueryDocumentsAsync(string collection, string field, bool value)
    {
        // For a JSON true or false, ->> gives the integer 1 or 0, while the parameter arrives as
        // text, hence the CAST: without it the two would never be equal. A document without the
        // field yields NULL and is left out, even when the value asked for is false.
        var query = new Statement(
            "SELECT id, fields FROM documents WHERE collection = $1 AND fields ->> $2 = CAST($3 AS INTEGER) ORDER BY rowid",
            collection, field, value ? "1" : "0");
        return app.Offload<IReadOnlyList<Document>>(() => file.Query(query, ReadDocument));
    }

    public Task SetDocumentAsync(string collection, string id, IReadOnlyDictionary<string, string> fields, string timestampField)
    {
        var json = new JsonObject();
        foreach (var (name, value) in fields)
            json[name] = value;
        // Set after the caller's fields, so the time wins if one of them has the same name.
        json[timestampField] = Now;
        var write = new Statement("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", collection, id, json.ToJsonString());
        return app.Offload(() => file.Execute(write));
    }

    public Task<bool> SetFlagAsync(string collection, string id, string field, bool value, string? timestampField = null)
    {
        // In a patch a null removes the field, which leaves a lowered flag's document as the operator wrote it.
        var patch = new JsonObject { [field] = value };
        if (timestampField is not null)
            patch[timestampField] = value ? Now : null;
        // The test and the change are one statement, so of two callers raising the same flag one
        // alone gets true. With value true, $5 is "0": a missing field coalesces to 0, matches,
        // and one row changes. A second call finds 1, matches nothing and answers false, as does a
        // call for a document that does not exist.
        var update = new Statement(
            "UPDATE documents SET fields = json_patch(fields, $4) "
            + "WHERE collection = $1 AND id = $2 AND coalesce(fields ->> $3, 0) = CAST($5 AS INTEGER)",
            collection, id, field, patch.ToJsonString(), value ? "0" : "1");
        return app.Offload(() => file.Execute(update) > 0);
    }

    private static Document ReadDocument(BackendRow row) => new(row.GetString(0), JsonElement.Parse(row.GetString(1)));

    private string? FindAccount() =>
        file.Query(new("SELECT user_id FROM accounts WHERE device = $1", device), row => row.GetString(0)).FirstOrDefault();

    private void Close()
    {
        // Comes before Dispose, while the file is still open.
        SendLastBatch();
        file.Dispose();
    }
}
