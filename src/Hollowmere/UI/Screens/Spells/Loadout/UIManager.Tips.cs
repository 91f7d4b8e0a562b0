/*
 * Opens the help popup and fills it with the given tip.
 */
namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowTipPopup(TipType tip) => InstantiatePopup<TipPopup>().InitTipPopup(tip);
}
