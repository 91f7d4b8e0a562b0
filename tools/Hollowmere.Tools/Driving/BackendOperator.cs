using System.Text.Json;
using Hollowmere.Core;
using Hollowmere.Online;
using Microsoft.Data.Sqlite;

namespace Hollowmere.Tools;

/// <summary>Works on a driven game's backend file from outside, as its operator would. The game must have created it.</summary>
public sealed class BackendOperator(GameDriver game)
{
    public string FilePath { get; } = Path.Combine(game.DataFolder, game.App.Settings.GetString(nameof(GameSettings.BackendFile)));

    private string UserId => Run("SELECT user_id FROM accounts")[0];

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        connection.Open();

        // The sqlite3 shell has this function built in.
        connection.CreateFunction("readfile", (string name) => File.ReadAllBytes(Path.Combine(game.DataFolder, name)));
        return connection;
    }

    /// <summary>Runs statements with the parameters $1, $2 and so on. Each row comes back with bars between its columns.</summary>
    public List<string> Run(string sql, params string[] values)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);

        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        do
        {
            while (reader.Read())
                rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        }
        while (reader.NextResult());
        return rows;
    }

    /// <summary>The game reads it at its next start.</summary>
    public void Configure(string key, string value) => Run("INSERT OR REPLACE INTO config VALUES ($1, $2)", key, value);

    public void OpenMailbox()
    {
        Configure(FirebaseManager.KEY_MAILBOX_ENABLED, "true");
        Configure(FirebaseManager.KEY_MAILBOX_TARGET_UIDS, UserId);
    }

    public void SendMail(string id, string rewardsJson, string title = "", string body = "", DateTimeOffset? expireAt = null) =>
        Write($"mailboxes/{UserId}/mails", id, new { title, body, rewardsJson, expireAt, claimed = false });

    public void IssueRestoreCode(string code, string saveJson, DateTimeOffset? expireAt = null) =>
        Write("restores", code, new { saveJson, expireAt });

    private void Write(string collection, string id, object fields) =>
        Run("INSERT INTO documents VALUES ($1, $2, $3)", collection, id, JsonSerializer.Serialize(fields));
}
