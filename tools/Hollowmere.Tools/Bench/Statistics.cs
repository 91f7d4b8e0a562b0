/*
 * Sorts a series and picks one element by its rank.
 */
namespace Hollowmere.Tools;

/// <summary>Summaries of a series of measurements.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Nothing is interpolated: for four values, 4 * 50 / 100 gives index 2, the third
        // smallest. The series must not be empty, and percent must stay below 100.
        return sorted[sorted.Count * percent / 100];
    }
}
