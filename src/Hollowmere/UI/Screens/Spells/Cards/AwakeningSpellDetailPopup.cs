using Hollowmere.Battle;

namespace Hollowmere.UI;

/// <summary>A spell's card with the buttons that awaken it and that reset its awakenings.</summary>
public sealed class AwakeningSpellDetailPopup : SpellDetailPopup
{
    public readonly Button awakeningButton = Ui.MainButton("BTN_AWAKEN");
    public readonly Button resetButton = Ui.DangerButton("BTN_AWAKEN_RESET");

    private readonly SpellManager spellManager = SpellManager.Instance;

    public int currentSpellId { get; private set; }

    protected override Widget[] Actions => [resetButton, awakeningButton];

    public AwakeningSpellDetailPopup InitAwakeningSpellDetailPopup(int spellId, Action? onAwaken, Action? onReset)
    {
        currentSpellId = spellId;
        InitSpellDetailPopup(spellId);
        awakeningButton.OnClick = onAwaken;
        resetButton.OnClick = onReset;
        UpdateResetButtonVisibility();
        return this;
    }

    public void Refresh()
    {
        UpdateSpellDetail();
        UpdateResetButtonVisibility();
    }

    protected override void OnEnable() => spellManager.OnAwakeningChanged += OnAwakeningChanged;

    protected override void OnDisable() => spellManager.OnAwakeningChanged -= OnAwakeningChanged;

    private void UpdateResetButtonVisibility() => resetButton.SetActive(spellManager.GetCurrentAwakeningStep(currentSpellId) > 0);

    private void OnAwakeningChanged(int spellId)
    {
        if (spellId == currentSpellId)
            Refresh();
    }
}
