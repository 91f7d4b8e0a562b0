namespace Hollowmere.Battle;

/// <summary>What a unit does each frame until the targeting tick decides again.</summary>
public enum UnitState
{
    Idle,
    Tracking,
    Patrol,
    Attack,
    Death,
}
