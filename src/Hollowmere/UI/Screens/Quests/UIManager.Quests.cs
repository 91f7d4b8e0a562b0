/*
 * Opens the quest detail popup and binds it to one quest.
 */
namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowQuestDetailPopup(string questStringId) => InstantiatePopup<QuestDetailPopup>().InitQuestDetailPopup(questStringId);
}
