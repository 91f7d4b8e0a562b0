namespace Hollowmere.UI;

/// <summary>One slot of the loadout. While it is empty it shows its turn or its threshold.</summary>
public sealed class MemorizeSlot : SpellBookSlot
{
    public readonly Label conditionText = Ui.Label().Colored(Theme.Muted).Centered().Named("Condition");

    public MemorizeSlot() => AddChild(conditionText);

    public void InitMemorizeSlot(int spellId, string condition)
    {
        var isFilled = spellId >= 0;
        InitSpellBookSlot(spellId, stackCount: 0, active: isFilled);
        focus.SetActive(isFilled);
        conditionText.Text = condition;
        conditionText.SetActive(!isFilled && condition.Length > 0);
    }
}
