namespace Hollowmere.Data;

/// <summary>The player's progress in one quest.</summary>
public sealed class Quest(int id, QuestState state, int progress)
{
    public int Id { get; set; } = id;
    public QuestState State { get; set; } = state;
    public int Progress { get; set; } = progress;
}
