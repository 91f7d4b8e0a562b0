using SQLitePCL;

namespace Hollowmere.Online;

/// <summary>The row of the backend file that a query stands on. It is good only until the query moves on.</summary>
internal readonly struct BackendRow(sqlite3_stmt statement)
{
    public string GetString(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string();

    public int GetInt32(int column) => raw.sqlite3_column_int(statement, column);
}
