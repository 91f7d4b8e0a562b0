/*
 * Opens the dungeon card that matches an id. An unknown id is ignored, while a missing template is
 * logged.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowDungeonDetailPopup(int dungeonId)
    {
        if (DataManager.Instance.DungeonTemplate.Find(dungeonId) is not { } dungeon)
            return;

        // The template is found by this name, and it must hold a DungeonDetailPopup or the cast
        // below throws.
        var popupName = dungeon.StringId + "DetailPopup";
        if (PopupTemplates.Find(PopupTemplates.Folder + popupName) is null)
        {
            Log.Error($"[UIManager] 던전 상세 팝업 프리팹 없음: {PopupTemplates.Folder}{popupName}");
            return;
        }

        ((DungeonDetailPopup)ShowPopup(popupName)).InitDungeonDetailPopup(dungeonId);
    }
}
