namespace Hollowmere.Engine;

/// <summary>Content could not be loaded. It carries every fault that was found.</summary>
public sealed class ContentException(params IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public IReadOnlyList<ContentError> Errors => errors;

    public static void ThrowIfAny(IReadOnlyList<ContentError> errors)
    {
        if (errors.Count > 0)
            throw new ContentException(errors);
    }
}
