/*
 * Adds a choice of difficulty to the dungeon card. OnInit restores the stored index, and a click
 * on a tab stores the new one and calls UpdateUI, so that the level lock and the subclass's
 * details follow it.
 */
namespace Hollowmere.UI;

/// <summary>The door of a dungeon that has three difficulties, and remembers the one chosen last.</summary>
public abstract class DungeonDifficultyPopup : DungeonDetailPopup
{
    private static readonly IReadOnlyList<string> DifficultyKeys = ["Easy", "Normal", "Hard"];

    protected DungeonDifficultyPopup() =>
        DifficultyButtons = Ui.Tabs(SelectDifficulty, [.. DifficultyKeys.Select(key => $"DIFFICULTY_{key}")]);

    protected TabStrip DifficultyButtons { get; }

    /// <summary>
    /// The clamp keeps the index inside DifficultyKeys: a stored 5 selects 2, "Hard".
    /// </summary>
    protected override void OnInit() =>
        DifficultyButtons.Selected = Math.Clamp(Data.GetDungeonDifficultyIndex(dungeonData.StringId), 0, DifficultyKeys.Count - 1);

    protected override string GetSelectedDifficulty() => DifficultyKeys[DifficultyButtons.Selected];

    private void SelectDifficulty(int index)
    {
        DifficultyButtons.Selected = index;
        Data.SetDungeonDifficultyIndex(dungeonData.StringId, index);
        UpdateUI();
    }
}
