namespace Hollowmere.Data;

/// <summary>How far the player has come with a quest.</summary>
public enum QuestState
{
    Unaccepted = 0,
    InProgress = 1,
    Completed = 2,
}
