/*
 * Creates the stage detail popup and fills it for the given stage id.
 */
namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowStageDetailPopup(int stageId) => InstantiatePopup<StageDetailPopup>().InitStageDetailPopup(stageId);
}
