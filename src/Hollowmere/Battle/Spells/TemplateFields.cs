using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hollowmere.Battle;

/// <summary>Checks the fields that an effect cannot work without.</summary>
internal static class TemplateFields
{
    /// <summary>Logs an error when the effect's template has left the field out.</summary>
    public static bool Requires(
        this Component effect,
        [NotNullWhen(true)] Template? template,
        [CallerArgumentExpression(nameof(template))] string field = "")
    {
        if (template is null)
            Log.Error($"[{effect.GetType().Name}] {field} is not assigned.");
        return template is not null;
    }
}
