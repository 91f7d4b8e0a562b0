using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>A battle that the player means to fight.</summary>
public abstract record Outing(int EnergyCost);

/// <summary>A stage, by its number from 1, and the food to take along.</summary>
public sealed record StageOuting(int Number, int Food, int EnergyCost) : Outing(EnergyCost)
{
    public override string ToString() => $"stage {Number} with {Food} food";
}

/// <summary>A dungeon at one of its difficulties.</summary>
public sealed record DungeonOuting(DungeonDataEntity Dungeon, string Difficulty) : Outing(Dungeon.EnergyCost)
{
    public override string ToString() => $"{Dungeon.StringId} {Difficulty}";
}
