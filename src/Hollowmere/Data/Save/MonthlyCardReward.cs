namespace Hollowmere.Data;

/// <summary>A day's reward of the monthly card that has not been claimed yet.</summary>
public sealed class MonthlyCardReward(int utcDay)
{
    public int UtcDay { get; set; } = utcDay;
}
