namespace Hollowmere.Data;

/// <summary>An unlocked stage, with its progress and the food last taken along.</summary>
public sealed class Stage(int stageId, int progress, int food)
{
    public int StageId { get; set; } = stageId;
    public int Progress { get; set; } = progress;
    public int Food { get; set; } = food;
}
