/*
 * Pictures the stage list, the stage cards and the dungeon doors. New player entries cut the saved
 * progress down in Prepare, and the dungeon cards are generated from a list of string ids, each
 * opened by OpenDoor.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The way into battle: the lists, a stage's card and the doors of the dungeons.</summary>
internal sealed class StageScreens : IGalleryScreens
{
    /// <summary>
    /// The plain stage card shows the newest progress entry, ^1, and the new player's shows entry
    /// 0, so stageProgress must not be empty for either.
    /// </summary>
    public IEnumerable<GalleryScreen> Screens =>
    [
        GalleryScreen.Popup("Stages"),
        GalleryScreen.Popup("Stages") with { Name = "Stages-NewPlayer", Prepare = _ => StartOver() },
        new("Stages-Dungeons", OpenDungeons) { Prepare = _ => Data.userData.Level = 16 },
        new("StageDetailPopup", _ => UIManager.Instance.ShowStageDetailPopup(Data.userData.stageProgress[^1].StageId)),
        new("StageDetailPopup-NewPlayer", _ => UIManager.Instance.ShowStageDetailPopup(Data.userData.stageProgress[0].StageId))
        {
            Prepare = _ => StartOver(),
        },
        .. new[] { "DungeonGold", "DungeonQuarry", "DungeonGuild", "DungeonSpire", "DungeonArchive" }
            .Select(dungeon => new GalleryScreen($"{dungeon}DetailPopup", _ => OpenDoor(dungeon))),
        new("DungeonGoldDetailPopup-Locked", game =>
        {
            OpenDoor("DungeonGold");
            game.Click("DIFFICULTY_Hard");
        }),
    ];

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The popup takes a numeric or table id rather than the string, so the dungeon is looked up
    /// first and must exist.
    /// </summary>
    private static void OpenDoor(string dungeon) => UIManager.Instance.ShowDungeonDetailPopup(Data.DungeonTemplate.Find(dungeon)!.Id);

    private static void OpenDungeons(GameDriver game)
    {
        UIManager.Instance.ShowPopup("Stages");
        game.Click("TAB_DUNGEON");
    }

    private static void StartOver()
    {
        // Keeps one entry, for the first stage in the table, because the stage card reads
        // stageProgress[0] afterwards.
        Data.userData.stageProgress = [new Stage(Data.StageTemplate.Entities[0].Id, 0, 0)];
        Data.userData.questProgress.Clear();
        Data.userData.inventory.Clear();
    }
}
