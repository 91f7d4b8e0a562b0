namespace Hollowmere.Data;

/// <summary>Whether a spell picks one unit or an area.</summary>
public enum TargetingType
{
    Unit = 0,
    Position = 1,
}
