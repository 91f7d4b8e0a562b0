namespace Hollowmere.Online;

/// <summary>For calls whose failure is worth a line in the log and no more.</summary>
internal static class ServiceCall
{
    /// <summary>Answers whether the call succeeded. If not, it warns with the given words and the reason.</summary>
    public static async Task<bool> Try(Func<Task> call, string failure)
    {
        try
        {
            await call();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"{failure}: {error.Message}");
            return false;
        }
    }
}
