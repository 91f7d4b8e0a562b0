using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>What came of looking for a save.</summary>
/// <param name="Record">The verified record, if there is one.</param>
/// <param name="IsCopy">The record comes from the temporary or the backup file.</param>
/// <param name="IsDamaged">The main file was read and failed verification.</param>
/// <param name="IsUnreadable">A file could not be read, so a better record than this one may exist.</param>
/// <param name="IsCopyUnreadable">The temporary or the backup file is such a file.</param>
public readonly record struct SaveReading(
    UserData? Record = null, bool IsCopy = false, bool IsDamaged = false, bool IsUnreadable = false, bool IsCopyUnreadable = false);
