namespace Hollowmere.UI;

/// <summary>A spell's card with a button that takes the spell out of its slot.</summary>
public sealed class RemoveSpellDetailPopup : SpellDetailPopup
{
    public readonly Button removeButton = Ui.MainButton("BTN_REMOVE");

    protected override Widget[] Actions => [removeButton];

    public void InitRemoveSpellDetailPopup(int spellId, Action? onRemove)
    {
        InitSpellDetailPopup(spellId);
        removeButton.OnClick = () =>
        {
            onRemove?.Invoke();
            ClickClose();
        };
    }
}
