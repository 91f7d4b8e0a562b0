namespace Hollowmere.Online;

/// <summary>An error that SQLite reported about the backend file, with its primary result code.</summary>
internal sealed class BackendFileException(int code, string message) : Exception(message)
{
    public const int Busy = 5;
    public const int Corrupt = 11;
    public const int NotADatabase = 26;

    public int Code => code;
}
