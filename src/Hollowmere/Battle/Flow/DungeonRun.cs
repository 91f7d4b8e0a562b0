using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>The dungeon that a battle is fought in. It outlasts the game's dungeon context, which the result clears.</summary>
public sealed record DungeonRun(string StringId, string Difficulty)
{
    /// <summary>The dungeon that was entered, or null for a stage.</summary>
    public static DungeonRun? Entered => GameManager.Instance is { IsDungeonBattle: true } game
        ? new DungeonRun(game.currentDungeonStringId ?? "", game.currentDungeonDifficulty ?? "")
        : null;

    public DungeonVictoryType VictoryType { get; } = DungeonVictory.GetVictoryType(StringId);

    public DungeonDifficultyDataEntity? DifficultyRow =>
        DataManager.Instance.DungeonDifficultyTemplate.Entities.FirstOrDefault(row => Is(row.DungeonStringId, row.Difficulty));

    public bool Is(string dungeonStringId, string difficulty) => dungeonStringId == StringId && difficulty == Difficulty;
}
