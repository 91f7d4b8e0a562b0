using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Asks whether to clear a spell's awakenings for gold.</summary>
public sealed class AwakeningResetPopup : Popup
{
    private readonly AwakeningPreview preview = new();
    private readonly CostLabel costText = Ui.Cost().OnPill().Named("Cost");
    private Action? onResetComplete;

    public int currentSpellId { get; private set; }

    public void InitAwakeningResetPopup(int spellId, Action? onResetComplete)
    {
        currentSpellId = spellId;
        this.onResetComplete = onResetComplete;
        preview.Show(spellId, stepAfter: 0);
        var cost = SpellManager.Instance.GetAwakeningResetGoldCost(spellId);
        costText.Show(cost, affordable: DataManager.Instance.userData.Gold >= cost);
    }

    protected override Widget Build() => Card(
        "AWAKEN_RESET_TITLE",
        Ui.Column(
            preview,
            Ui.Label("AWAKEN_RESET_INFO").CenterText().Padded(2, 4),
            Ui.Panel(Ui.Fact("AWAKEN_RESET_COST", costText))),
        Ui.Button("BTN_CANCEL", ClickClose),
        Ui.DangerButton("BTN_AWAKEN_RESET", OnClickReset));

    private void OnClickReset()
    {
        if (!SpellManager.Instance.TryResetAwakening(currentSpellId))
            return;

        DataManager.Instance.SaveUserData();
        UIManager.Instance.ShowToast(Texts.Get("AWAKEN_RESET_SUCCESS"), UIManager.ToastDirection.Bottom, -1);
        onResetComplete?.Invoke();
        Destroy();
    }
}
