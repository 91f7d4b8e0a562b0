namespace Hollowmere.Online;

/// <summary>SQL and the values of its parameters $1, $2 and so on.</summary>
internal sealed class Statement(string sql, params string?[] values)
{
    public string Sql => sql;

    public string?[] Values => values;
}
