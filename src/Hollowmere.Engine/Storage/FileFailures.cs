namespace Hollowmere.Engine;

/// <summary>Tells a disk that refuses from a fault in the code.</summary>
public static class FileFailures
{
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
