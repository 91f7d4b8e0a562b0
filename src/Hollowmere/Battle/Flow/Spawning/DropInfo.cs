using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>One thing that one monster may drop.</summary>
/// <param name="BudgetMinTier">The lowest tier of spawn that can carry it.</param>
public sealed record DropInfo(ItemDataEntity Item, float DropRate, int MinCount, int MaxCount, EnemyBudget BudgetMinTier);
