namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowAwakeningPopup(int spellId) => InstantiatePopup<AwakeningPopup>().InitAwakeningPopup(spellId);

    public void ShowAwakeningResetPopup(int spellId, Action? onResetComplete) =>
        InstantiatePopup<AwakeningResetPopup>().InitAwakeningResetPopup(spellId, onResetComplete);
}
