namespace Hollowmere.Battle;

/// <summary>The tier of a spawn, and of the pool that its monster is drawn from.</summary>
public enum EnemyBudget
{
    Low,
    Middle,
    High,
    Boss,
}
