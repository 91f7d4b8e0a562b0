using Microsoft.Data.Sqlite;

namespace Hollowmere.Online;

/// <summary>SQL and the values of its parameters $1, $2 and so on.</summary>
internal sealed class Statement(string sql, params string?[] values)
{
    public SqliteCommand CommandFor(SqliteConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? (object)DBNull.Value);
        return command;
    }
}
