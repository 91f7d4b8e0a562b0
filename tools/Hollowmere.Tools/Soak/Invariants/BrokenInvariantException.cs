/*
 * Require throws when its condition is false, and builds the message only then, so passing checks
 * format nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hollowmere.Tools;

/// <summary>Something that must always hold does not.</summary>
internal sealed class BrokenInvariantException(string message) : Exception(message)
{
    public static void Require([DoesNotReturnIf(false)] bool holds, Func<string> otherwise)
    {
        if (!holds)
            throw new BrokenInvariantException(otherwise());
    }
}
