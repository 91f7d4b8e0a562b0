namespace Hollowmere.Engine;

/// <summary>A fault in a content file, and where it is.</summary>
public sealed record ContentError(string File, int Line, int Column, string Message)
{
    public override string ToString() => $"{File}({Line},{Column}): {Message}";
}
