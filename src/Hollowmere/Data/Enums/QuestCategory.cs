namespace Hollowmere.Data;

/// <summary>The quest line that a quest belongs to.</summary>
public enum QuestCategory
{
    Campaign = 0,
    Daily = 1,
}
